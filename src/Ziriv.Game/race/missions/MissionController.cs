namespace Ziriv.Game.Race;

/// <summary>Counts the daily race's goals and keeps a row of the HUD for each.</summary>
public sealed class MissionController : Behaviour
{
    private MissionBase[] missions = [];

    private static MissionControllerGUI Rows => GameInterface.instance.missionControllerGUI;

    public void Init(MissionBase[] _missions)
    {
        missions = _missions;
        Rows.SetMissions(missions);
    }

    public void OnOverTake()
    {
        if (Array.Find(missions, mission => mission.missionType == MissionType.OVERTAKE) is { } mission)
        {
            mission.progress++;
            Rows.UpdateProgress(mission);
        }
    }

    /// <summary>While the bike rides on one wheel: the one-wheel metres so far, the run under way included.</summary>
    public void OnDistanceTravelled_ONE_WHEEL() => Progress(MissionType.ONE_WHEEL, (int)OneWheelDrivingButton.DistanceSoFar);

    /// <summary>Every step of the race: the wrong-way distance, once there is any.</summary>
    public void OnDistanceTravelled_WRONG_WAY()
    {
        if (GameController.instance.wrongWayDistance > 0)
        {
            Progress(MissionType.WRONG_WAY, (int)GameController.instance.wrongWayDistance);
        }
    }

    /// <summary>At the finish: the rival is beaten when the player has crossed the line first.</summary>
    public void OnRaceFinished(bool rivalBeaten) => Progress(MissionType.AI, rivalBeaten ? 1 : 0);

    /// <summary>Whether every goal of a kind is met; a race without one meets it.</summary>
    public bool Met(MissionType type) => Array.TrueForAll(missions, mission => mission.missionType != type || mission.progress >= mission.conditional);

    private void Progress(MissionType type, int progress)
    {
        foreach (var mission in missions.Where(mission => mission.missionType == type && mission.progress != progress))
        {
            mission.progress = progress;
            Rows.UpdateProgress(mission);
        }
    }
}
