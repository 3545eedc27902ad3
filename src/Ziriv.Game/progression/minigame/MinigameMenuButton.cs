namespace Ziriv.Game.Progression;

/// <summary>The menu's way into the minigame, shown only while the minigame is offered.</summary>
public sealed class MinigameMenuButton : Behaviour
{
    protected override void OnEnable() => Owner.SetActive(MinigameConfig.isMinigameEnabled);
}
