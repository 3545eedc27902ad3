namespace Ziriv.Game.Menus;

/// <summary>Greys everything on and below its object.</summary>
public sealed class GrayableUIElement : Behaviour
{
    private const float GrayedAlpha = 0.8f;

    public bool isGrayed { get; private set; }

    public void GrayOut() => Show(grayed: true);

    public void Color() => Show(grayed: false);

    private void Show(bool grayed)
    {
        var look = Owner.Get<GraphicGroup>() ?? Owner.Add<GraphicGroup>();
        (isGrayed, look.Grey, look.Alpha) = (grayed, grayed ? 1 : 0, grayed ? GrayedAlpha : 1);
    }
}
