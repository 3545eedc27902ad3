namespace Ziriv.Game.Race;

/// <summary>Names the clock for what it counts down to.</summary>
public sealed class TimeGameplay : Behaviour
{
    public LocalizedLabel title = null!;

    protected override void OnEnable() => title.Refresh(ObjectivesController.IsElimination ? "elimination" : "time");
}
