namespace Ziriv.Game.Menus;

/// <summary>A question and two answers.</summary>
public sealed class TwoButtonsPopupController : Behaviour
{
    public TextLabel text = null!;
    public TextLabel left = null!;
    public TextLabel right = null!;

    /// <summary>The ordinary pair of buttons.</summary>
    public SceneObject normalButton = null!;

    /// <summary>The sign-in pair, which only the menu's popup has.</summary>
    public SceneObject? gpsButton;
}
