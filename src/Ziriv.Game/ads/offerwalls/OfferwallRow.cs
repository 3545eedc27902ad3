namespace Ziriv.Game.Ads;

/// <summary>One offer's line on the stand-in screen.</summary>
public sealed class OfferwallRow : Behaviour
{
    public TextLabel text = null!;
    public TextLabel reward = null!;
    public TextLabel progress = null!;
    public TextLabel taken = null!;
    public SceneObject take = null!;
}
