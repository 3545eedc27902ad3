namespace Ziriv.Game.Menus;

/// <summary>Orbits the bike on show: turned by a finger, and, if asked, swinging back and forth by itself between two yaws.</summary>
public sealed class ShowcaseCamera : Behaviour
{
    public Camera? _Camera;

    /// <summary>Where the bike stands.</summary>
    public SceneObject? _Spawn;
    public SceneObject _Pivot = null!;
    public float _LR_Rotation;
    public float _TD_Rotation;
    public float _MaxLeft;
    public float _MaxRight;
    public float _MaxTop;
    public float _MaxBottom;
    public bool _AutoRotate;

    /// <summary>Its sign is the way it swings now.</summary>
    public float _AutoRotateSpeed = 5;

    /// <summary>The pace of a swing, from one end at 0 to the other at 1.</summary>
    public Curve _Curve = new((0, 0.2f), (0.5f, 1), (1, 0.2f));
    public float step, speed, timer;

    public Vector3 _CameraPosition, _CameraRotation, _CarRotation, _CarPosition;
    public float _CameraFOV;
    public Vector3 _CameraSavedPosition, _CameraSavedRotation, _CarSavedRotation, _CarSavedPosition;
    public float _CameraSavedFOV;

    /// <summary>The angles last put on the pivot; the roll follows the pitch.</summary>
    public Vector3 angle;

    public void Rotate(float dx, float dy)
    {
        _LR_Rotation += dx * -0.5f;
        _TD_Rotation += dy * -0.2f;
        if (_AutoRotate)
        {
            if (timer > 1)
            {
                (_AutoRotateSpeed, timer) = (-_AutoRotateSpeed, 0);
            }
            else
            {
                timer += Time.Delta * step;
            }

            speed = _AutoRotateSpeed * _Curve.Evaluate(timer);
        }

        _TD_Rotation = Maths.Clamp(_TD_Rotation, _MaxTop, _MaxBottom);
        _Pivot.LocalEuler = angle = new Vector3(_TD_Rotation, _LR_Rotation, _TD_Rotation);
    }

    public void MaxLeft() => _MaxLeft = _LR_Rotation;

    public void MaxRight() => _MaxRight = _LR_Rotation;

    public void MaxTop() => _MaxTop = _TD_Rotation;

    public void MAxBottom() => _MaxBottom = _TD_Rotation;

    public void SavePositions() =>
        (_CameraSavedPosition, _CameraSavedRotation, _CameraSavedFOV, _CarSavedRotation, _CarSavedPosition) = (_CameraPosition, _CameraRotation, _CameraFOV, _CarRotation, _CarPosition);

    public void LoadPositions()
    {
        if (_Camera is { } camera)
        {
            (camera.Owner.LocalPosition, camera.Owner.LocalEuler, camera.FieldOfView) = (_CameraSavedPosition, _CameraSavedRotation, _CameraSavedFOV);
        }

        (_LR_Rotation, _TD_Rotation) = (0, 0);
        if (_Spawn is { } spawn)
        {
            (spawn.LocalPosition, spawn.LocalEuler) = (_CarSavedPosition, _CarSavedRotation);
        }
    }

    protected override void OnCreate() => Rotate(0, 0);

    protected override void OnStart()
    {
        // Two equal ends leave nothing to swing between.
        step = _MaxLeft == _MaxRight ? 0 : _AutoRotateSpeed / (_MaxLeft - _MaxRight);
        timer = step * (_MaxLeft - _LR_Rotation);
    }

    protected override void OnUpdate()
    {
        if (_AutoRotate)
        {
            Rotate(Time.Delta * speed, 0);
        }
    }
}
