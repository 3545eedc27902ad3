namespace Ziriv.Game.Menus;

/// <summary>Grows a centred fill from its left edge.</summary>
public sealed class ProgressBarController : Behaviour
{
    public SceneObject fill = null!;
    public float maxPosByX;
    public float maxSizeByX;

    public void SetProgress(float progress) => (fill.LocalScale, fill.LocalX) = (fill.LocalScale with { X = maxSizeByX * progress }, maxPosByX * progress);
}
