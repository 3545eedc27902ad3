namespace Ziriv.Game.Progression;

/// <summary>The loading card's line under the logo that says, on the way to a daily race, what the race asks.</summary>
public sealed class DailyGoalCard : Behaviour
{
    public SceneObject box = null!;
    public LocalizedLabel goal = null!;

    protected override void OnEnable()
    {
        var today = Global.isDailyRace && Global.sceneToLoad != SceneFlow.Menu ? DailyGoal.Today : null;
        box.SetActive(today is not null);
        if (today is var (id, args))
        {
            goal.Refresh(id, args);
        }
    }
}
