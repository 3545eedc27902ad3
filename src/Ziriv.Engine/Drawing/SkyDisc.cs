namespace Ziriv.Engine;

/// <summary>Shows the sky's own sun or moon, just in front of its dome and behind its clouds and hills, while it is enabled.</summary>
public sealed class SkyDisc : Behaviour
{
    private Mesh? shown;

    protected override void OnEnable()
    {
        var sky = Atmosphere.Current.Sky;
        if (sky.Disc is { } disc && !sky.Backdrop.Contains(disc))
        {
            shown = disc;
            Atmosphere.Current.Sky = sky with { Backdrop = [.. sky.Backdrop.Take(1), disc, .. sky.Backdrop.Skip(1)] };
        }
    }

    protected override void OnDisable()
    {
        if (shown is { } disc)
        {
            var sky = Atmosphere.Current.Sky;
            Atmosphere.Current.Sky = sky with { Backdrop = [.. sky.Backdrop.Where(layer => layer != disc)] };
            shown = null;
        }
    }
}
