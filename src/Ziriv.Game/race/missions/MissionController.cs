namespace Ziriv.Game.Race;

/// <summary>Counts the daily race's goals and keeps a row of the HUD for each.</summary>
public sealed class MissionController : Behaviour
{
    private MissionBase[] missions = [];

    public void Init(MissionBase[] _missions)
    {
        missions = _missions;
        Array.ForEach(missions, mission => GameInterface.instance.missionRow.Spawn(GameInterface.instance.missionRows).mission = mission);
    }

    public void OnOverTake() => Array.Find(missions, mission => mission.missionType == MissionType.OVERTAKE)?.progress += 1;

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

    private void Progress(MissionType type, int progress) => Array.ForEach(missions, mission => mission.progress = mission.missionType == type ? progress : mission.progress);
}
