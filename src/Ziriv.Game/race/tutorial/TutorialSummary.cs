namespace Ziriv.Game.Race;

/// <summary>Shows a newcomer's hint on the result of the first race since launch.</summary>
public sealed class TutorialSummary : Behaviour
{
    public SceneObject box = null!;

    protected override void OnEnable() => box.SetActive(Global.TutorialProgress < 3 && Global.gameCounter == 1);
}
