namespace Ziriv.Game.Race;

/// <summary>Keeps a row of the HUD for each side goal that the stage offers.</summary>
public sealed class StageMissions : Behaviour
{
    public Template<MissionUI> _MissionUI = null!;

    private readonly List<(StageMission Mission, MissionBase Shown)> rows = [];

    public void SetMissions(IEnumerable<StageMission> missions)
    {
        foreach (var mission in missions.Where(mission => mission.IsAvailable))
        {
            rows.Add((mission, _MissionUI.Spawn(Owner).mission = new MissionBase(mission.Type, mission.Condition)));
        }
    }

    protected override void OnStart() => SetMissions(Global.isStageRace && !Global.isDailyRace ? StageController.Current.Missions : []);

    protected override void OnUpdate() => rows.ForEach(static row => row.Shown.progress = row.Mission.Progress);
}
