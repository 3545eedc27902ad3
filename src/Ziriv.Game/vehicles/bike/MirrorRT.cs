namespace Ziriv.Game.Vehicles;

/// <summary>Shows the road behind in the mirror, under a short fog of its own, while effects are on.</summary>
public sealed class MirrorRT : Behaviour
{
    private const float FogEnd = 30;

    // A strip the shape of the glass: a square picture would be squeezed, and cost more to draw.
    private const int RtWidth = 256;
    private const int RtHeight = 96;

    public static Action<int>? RefreshFX;

    public Camera mirrorCam = null!;
    public MeshRenderer model = null!;
    public Material mirrorMat = null!;
    public Material mirrorMatOff = null!;

    private RenderTexture? rt;
    private bool initialized;

    public void Refresh(int on)
    {
        if (!initialized)
        {
            Initialize();
        }

        mirrorCam.Enabled = on == 1;
        model.Material = on == 1 ? mirrorMat : mirrorMatOff;
    }

    public void Initialize()
    {
        rt = new RenderTexture(RtWidth, RtHeight);
        mirrorCam.Target = rt;
        mirrorMat.Texture = rt;
        initialized = true;
    }

    public void Release()
    {
        mirrorCam.Target = null;
        mirrorMat.Texture = null;
        (rt, initialized) = (null, false);
    }

    protected override void OnCreate()
    {
        Preferences.SetInt(Global.SavedKeyNames.fxEnabled, GameConstants.FxEnabled ? 1 : 0);
        mirrorCam.Atmosphere = new Atmosphere { Fog = true, FogStart = 0, FogEnd = FogEnd };
    }

    protected override void OnEnable()
    {
        Release();
        Initialize();
        RefreshFX += Refresh;
        Refresh(GameConstants.FxEnabled ? 1 : 0);
    }

    protected override void OnDisable() => RefreshFX -= Refresh;

    protected override void OnDestroy() => Release();

    protected override void OnLateUpdate()
    {
        var (own, scene) = (mirrorCam.Atmosphere!, Atmosphere.Current);
        (own.Sky, own.Tint, own.Night, own.Wet, own.Overcast) = (scene.Sky, scene.Tint, scene.Night, scene.Wet, scene.Overcast);
    }
}
