namespace Ziriv.Game.Race;

/// <summary>The HUD's rows of the daily race's goals: one for each, with the icon of its kind.</summary>
public sealed class MissionControllerGUI : Behaviour
{
    public Template<MissionUI> row = null!;

    /// <summary>By <see cref="MissionType"/>.</summary>
    public Sprite[] missionSprites = [];

    public MissionUI[] activeMissions { get; private set; } = [];

    public void SetMissions(MissionBase[] missionBase) => activeMissions = [.. missionBase.Select(SetMission)];

    /// <summary>One goal's row, which joins the others under this display.</summary>
    public MissionUI SetMission(MissionBase missionBase)
    {
        var ui = row.Spawn(Owner);
        ui.Set(missionBase.conditional, missionBase.progress, missionSprites.ElementAtOrDefault((int)missionBase.missionType), missionBase.missionType);
        return ui;
    }

    /// <summary>Every row of the goal's kind shows how far it has come, up to its target.</summary>
    public void UpdateProgress(MissionBase missionBase)
    {
        foreach (var ui in activeMissions.Where(ui => ui.missionType == missionBase.missionType))
        {
            ui.Set(missionBase.conditional, Math.Min(missionBase.progress, missionBase.conditional), null, missionBase.missionType);
        }
    }
}
