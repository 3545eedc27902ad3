namespace Ziriv.Game.Progression;

/// <summary>The main menu's way into the timed events.</summary>
[Placeholder]
public sealed class LiveOpsButton : Behaviour
{
    public void ShowInternetError() { }
}
