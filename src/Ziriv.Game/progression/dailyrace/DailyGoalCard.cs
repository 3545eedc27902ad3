namespace Ziriv.Game.Progression;

/// <summary>The loading card's line under the logo that says, on the way to a daily race, what the race asks and against what clock.</summary>
public sealed class DailyGoalCard : Behaviour
{
    public SceneObject box = null!;
    public LocalizedLabel goal = null!;
    public LocalizedLabel clock = null!;

    protected override void OnEnable()
    {
        var row = Global.isDailyRace && Global.sceneToLoad != SceneFlow.Menu ? DailyGoal.TodayRow : null;
        box.SetActive(row is not null);
        if (row is null)
        {
            return;
        }

        var (id, args) = DailyGoal.Of(row);
        goal.Refresh(id, args);
        clock.Owner.SetActive(DailyGoal.ClockOf(row) is not null);
        if (DailyGoal.ClockOf(row) is var (clockId, clockArgs))
        {
            clock.Refresh(clockId, clockArgs);
        }
    }
}
