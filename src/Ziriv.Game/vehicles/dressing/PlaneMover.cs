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

    private float restY;

    protected override void OnStart() => restY = Owner.Y;

    protected override void OnLateUpdate()
    {
        var (camera, bend) = (_Camera ?? GameController.instance.carCamera.Owner, CurveWorldManager.Instance.CurrentBend);
        var z = _MoveLR ? Maths.Clamp(Owner.Z + bend.X * _MoveLRFactor, -FarthestSideways, FarthestSideways) : Owner.Z;
        Owner.Position = new Vector3(camera.X + _Offset, restY + bend.Y * _MoveUDFactor, z);
    }
}
