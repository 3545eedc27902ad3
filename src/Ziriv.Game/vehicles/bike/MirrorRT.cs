namespace Ziriv.Game.Vehicles;

/// <summary>Shows the road behind in the mirror, under a short fog of its own, while effects are on.</summary>
public sealed class MirrorRT : Behaviour
{
    private const float FogEnd = 30;

    public static Action<int>? RefreshFX;

    public Camera mirrorCam = null!;
    public MeshRenderer model = null!;
    public Material mirrorMat = null!;
    public Material mirrorMatOff = null!;

    public void Refresh(int on)
    {
        mirrorCam.Enabled = on == 1;
        model.Material = on == 1 ? mirrorMat : mirrorMatOff;
    }

    protected override void OnCreate()
    {
        Preferences.SetInt(Global.SavedKeyNames.fxEnabled, GameConstants.FxEnabled ? 1 : 0);
        mirrorMat.Texture = mirrorCam.Target;
        mirrorCam.Atmosphere = new Atmosphere { Fog = true, FogStart = 0, FogEnd = FogEnd };
    }

    protected override void OnEnable()
    {
        RefreshFX += Refresh;
        Refresh(GameConstants.FxEnabled ? 1 : 0);
    }

    protected override void OnDisable() => RefreshFX -= Refresh;

    protected override void OnLateUpdate()
    {
        var (own, scene) = (mirrorCam.Atmosphere!, Atmosphere.Current);
        (own.Sky, own.Tint, own.Night, own.Wet, own.Overcast) = (scene.Sky, scene.Tint, scene.Night, scene.Wet, scene.Overcast);
    }
}
