namespace Ziriv.Game.Race;

/// <summary>A needle that turns in the plane of its dial, from its angle at rest.</summary>
public sealed class ArrowIndicator : Behaviour
{
    public ValueRefference _ValueRefference;
    public float _MinAngle;
    public float _MaxAngle;
    public SceneObject _Transform = null!;
    public Vector3 _Rotation;
    public float _Magnitude;
    public int _GearsCount;
    public float _MaxRPM = 5000;
    public float _RotateAngle;

    public enum ValueRefference { SPEED, RPM, GEAR }

    protected override void OnCreate() => _Transform ??= Owner;

    protected override void OnStart()
    {
        (_Rotation, _Magnitude) = (_Transform.LocalEuler, _MaxAngle - _MinAngle);
        TakeGears(GameController.instance.playerObj);
    }

    protected override void OnUpdate()
    {
        var bike = GameController.instance.playerObj;
        if (_GearsCount == 0)
        {
            TakeGears(bike);
        }

        _RotateAngle = _ValueRefference switch
        {
            ValueRefference.SPEED => bike.currentSpeed / bike.GetMaxSpeedArrow(),
            ValueRefference.RPM => bike.currRMP / _MaxRPM,
            ValueRefference.GEAR => (float)bike.GetCurrentGear() / _GearsCount,
            _ => _RotateAngle,
        };
        _Transform.LocalEuler = _Rotation with { Z = _MinAngle + _Magnitude * Maths.Clamp01(_RotateAngle) };
    }

    /// <summary>A bike whose gears are not fitted yet leaves the needle at its defaults until they are.</summary>
    private void TakeGears(PlayerCarControl bike)
    {
        if (bike.gears.Count > 1)
        {
            (_GearsCount, _MaxRPM) = (bike.gears.Count, bike.MaxRPM);
        }
    }
}
