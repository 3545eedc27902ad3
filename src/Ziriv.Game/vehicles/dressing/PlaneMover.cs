namespace Ziriv.Game.Vehicles;

/// <summary>Holds a backdrop ahead of the camera, and shifts it with the road's bend.</summary>
public sealed class PlaneMover : Behaviour
{
    private const float FarthestSideways = 100;

    /// <summary>The race's camera, unless another is given.</summary>
    public SceneObject? _Camera;
    public float _MoveLRFactor = -0.05f;
    public float _MoveUDFactor = -30;
    public float _Offset = 179;
    public bool _MoveLR;

    private SceneObject _Trans = null!;
    private SceneObject _CamTrans = null!;
    private Vector3 _InitPos;
    private Vector3 _CurrentBend;

    protected override void OnStart()
    {
        (_Trans, _InitPos) = (Owner, Owner.Position);
        _CamTrans = _Camera ?? GameController.instance.carCamera.Owner;
    }

    protected override void OnLateUpdate()
    {
        _CurrentBend = CurveWorldManager.Instance.CurrentBend;
        var z = _MoveLR ? Maths.Clamp(_Trans.Z + _CurrentBend.X * _MoveLRFactor, -FarthestSideways, FarthestSideways) : _Trans.Z;
        _Trans.Position = new Vector3(_CamTrans.X + _Offset, _InitPos.Y + _CurrentBend.Y * _MoveUDFactor, z);
    }
}
