namespace Ziriv.Game.Race;

/// <summary>The riders of a finished race in the order they finished, or what the race asked when it had no rivals.</summary>
public sealed class WindowsResultIntro : Behaviour
{
    public PlayerSummary localPlayer = null!;

    /// <summary>One a rival.</summary>
    public PlayerSummary[] Opponents = [];
    public MissionSummary mission = null!;

    protected override void OnEnable()
    {
        localPlayer.Init();
        var rivals = ModeManager.Active?.carParameter ?? [];
        if (rivals.Count == 0 && Global.isVipMode)
        {
            mission.InitVipMode();
        }
        else if (rivals.Count == 0 && Global.isStageRace)
        {
            mission.InitObjective();
        }

        foreach (var (row, rival) in Opponents.Zip(rivals))
        {
            row.Init(rival);
        }

        // The column lists the rows from first to last.
        var rows = Opponents.Prepend(localPlayer).Where(row => row.Owner.ActiveSelf && row.place >= 0).OrderBy(row => row.place).ToList();
        foreach (var (index, row) in rows.Index())
        {
            row.Owner.SiblingIndex = index;
        }
    }
}
