namespace Ziriv.Game.Race;

/// <summary>Keeps a row of the HUD for each side goal that the stage offers, and shows how far each has come.</summary>
public sealed class StageMissions : Behaviour
{
    /// <summary>An icon for each <see cref="MissionType"/>.</summary>
    public Sprite[] missionSprites = [];
    public Template<MissionUI> _MissionUI = null!;

    /// <summary>Shows or hides the rows; the column they stand in lays them out.</summary>
    public void Show() => Rows(shown: true);

    public void Hide() => Rows(shown: false);

    /// <summary>A row for each mission of the current stage that is on offer, starting from nothing.</summary>
    public void SetMissions()
    {
        foreach (var mission in StageController.Current.AvailableMissions)
        {
            var row = _MissionUI.Spawn(Owner);
            row.Set(mission.MissionName, mission.Condition, 0, SpriteOf(mission.Type));
            mission.RegisterUI(row);
        }
    }

    public void SetProgress(MissionType type, int progress)
    {
        if (Array.Find(StageController.Current.AvailableMissions, mission => mission.Type == type) is { } mission)
        {
            mission.Progress = progress;
            mission.UI?.SetProgess(mission.Progress, mission.Condition);
        }
    }

    public void SetProgress(MissionType type, float progress) => SetProgress(type, Maths.RoundToInt(progress));

    /// <summary>The icon of a kind of mission, if the display has one.</summary>
    public Sprite? SpriteOf(MissionType type) => (int)type < missionSprites.Length ? missionSprites[(int)type] : null;

    protected override void OnCreate()
    {
        if (Global.isStageRace)
        {
            StageController.RegisterMissionsController(this);
        }
    }

    protected override void OnStart()
    {
        if (Global.isStageRace)
        {
            SetMissions();
        }
    }

    private void Rows(bool shown) => Array.ForEach(StageController.Current.AvailableMissions, mission => mission.UI?.Owner.SetActive(shown));
}
