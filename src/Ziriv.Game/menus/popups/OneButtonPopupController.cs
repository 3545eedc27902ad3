namespace Ziriv.Game.Menus;

/// <summary>A message and one button.</summary>
public sealed class OneButtonPopupController : Behaviour
{
    public TextLabel text = null!;
    public TextLabel button = null!;
}
