namespace Ziriv.Game.Menus;

/// <summary>A question and two answers.</summary>
public sealed class TwoButtonsPopupController : Behaviour
{
    public TextLabel text = null!;
    public TextLabel left = null!;
    public TextLabel right = null!;
}
