namespace Ziriv.Engine;

/// <summary>Shows its sky behind the scene, and lights and fogs the scene by it; without one the scene keeps a plain sky.</summary>
public sealed class SkyRenderer : Behaviour
{
    private Sky? sky;

    public Sky? Sky
    {
        get => sky;
        set
        {
            sky = value;
            Apply();
        }
    }

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        if (IsLive)
        {
            Atmosphere.Current.Sky = sky ?? new Sky();
        }
    }
}
