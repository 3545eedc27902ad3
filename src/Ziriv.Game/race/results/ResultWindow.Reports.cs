/*
 * Writes out a finished race in two independent ways: the stage's side goals as spawned rows in
 * the window, and a plain-text summary for the race log.
 */
namespace Ziriv.Game.Race;

public sealed partial class ResultWindow
{
    private const float MissionRowHeight = 70;

    public Template<MissionUI> _Mission = null!;
    public SceneObject missionRows = null!;
    public StageMissions stageMissions = null!;

    /// <summary>Lists the stage's side goals and how far each came.</summary>
    public void ShowMissions()
    {
        var missions = StageController.Current.AvailableMissions;
        foreach (var (i, mission) in missions.Index())
        {
            var row = _Mission.Spawn(missionRows);
            // The last row always lands at 0 and earlier ones step down by 70: three missions give
            // -140, -70 and 0.
            row.Owner.LocalY = MissionRowHeight - MissionRowHeight * missions.Length + MissionRowHeight * i;
            var name = mission.MissionName.ToUpper(LanguageCulture.Current).Replace('\n', ' ');
            row.Set(name, mission.Condition, mission.Progress, stageMissions.SpriteOf(mission.Type));
            row.Owner.SetActive(true);
        }
    }

    public void LogToFile()
    {
        var (log, cash) = (LoggerGame.Logger.Instance, sessionTotalMoney);
        // Without a logger the null-conditional call skips building the text too, so
        // log.RaceDuration is never read on null.
        log?.Log($"Car ID = {PlayerCarControl.carID}\nDistance = {Race.distanceTravelled:F2}\nDifficulty = {Difficulty._CurrentDifficulty}\nTime = {log.RaceDuration}\n"
            + $"Cash = {cash}\nPoints = {Race.score:N0}\nNear Misses = {Race.playerObj.overTaked:N0}\n----------------------\n");
    }
}
