namespace Ziriv.Game.Progression;

/// <summary>The minigame's screen in the menu.</summary>
[Placeholder]
public sealed class MinigamePane : Behaviour
{
    public void SetFromMenu() { }
}
