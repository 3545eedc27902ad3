namespace Ziriv.Game.Menus;

/// <summary>Orbits the bike on show.</summary>
public sealed class ShowcaseCamera : Behaviour
{
    public SceneObject _Pivot = null!;
    public float _LR_Rotation;
    public float _MaxTop;
    public float _MaxBottom;

    private float _TD_Rotation;

    public void Rotate(float dx, float dy)
    {
        _LR_Rotation -= 0.5f * dx;
        _TD_Rotation = Maths.Clamp(_TD_Rotation - 0.2f * dy, _MaxTop, _MaxBottom);
        _Pivot.LocalEuler = new Vector3(_TD_Rotation, _LR_Rotation, _TD_Rotation);
    }

    protected override void OnCreate() => Rotate(0, 0);
}
