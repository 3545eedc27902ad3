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

    public void OnDistanceTravelled()
    {
        foreach (var mission in missions)
        {
            mission.progress = mission.missionType switch
            {
                MissionType.ONE_WHEEL => (int)OneWheelDrivingButton.DistanceSoFar,
                MissionType.WRONG_WAY => (int)GameController.instance.wrongWayDistance,
                _ => mission.progress,
            };
        }
    }
}
