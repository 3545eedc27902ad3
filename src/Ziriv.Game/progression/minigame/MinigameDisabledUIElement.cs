namespace Ziriv.Game.Progression;

/// <summary>Hides a piece of the race's screen that has no place in a minigame race.</summary>
public sealed class MinigameDisabledUIElement : Behaviour
{
    protected override void OnEnable()
    {
        if (Global.isMinigameMode)
        {
            Owner.SetActive(false);
        }
    }
}
