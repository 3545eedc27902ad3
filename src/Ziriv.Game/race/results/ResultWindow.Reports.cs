namespace Ziriv.Game.Race;

public sealed partial class ResultWindow
{
    private const float MissionRowHeight = 70;

    public SceneObject missionRows = null!;

    /// <summary>Lists the stage's side goals and how far each came.</summary>
    public void ShowMissions()
    {
        var missions = StageController.Current.Missions.Where(mission => mission.IsAvailable).ToList();
        foreach (var (index, mission) in missions.Index())
        {
            var row = GameInterface.instance.missionRow.Spawn(missionRows);
            row.Owner.LocalY = MissionRowHeight * (1 - missions.Count + index);
            row.mission = new MissionBase(mission.Type, mission.Condition) { progress = mission.Progress };
        }
    }

    public void LogToFile()
    {
        var (log, cash) = (LoggerGame.Logger.Instance, totalMoneyCount * (Global.isStageRace ? Global.CashFactor : 1));
        log?.Log($"Car ID = {PlayerCarControl.carID}\nDistance = {Race.distanceTravelled:F2}\nDifficulty = {Difficulty.CurrentDifficulty}\nTime = {log.RaceDuration}\n"
            + $"Cash = {cash}\nPoints = {Race.score:N0}\nNear Misses = {Race.playerObj.overTaked:N0}\n----------------------\n");
    }
}
