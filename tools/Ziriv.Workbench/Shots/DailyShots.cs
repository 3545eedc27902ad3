namespace Ziriv.Workbench;

internal static class DailyShots
{
    /// <summary>The two small result screens that pay by fixed rules, over a finished ride.</summary>
    [Shot]
    private static void FixedRateResults(Studio studio)
    {
        using var player = studio.Launch(Saves.Rich.AtStage(6).OnBike(3, level: 2)).ToMap().StartRace().Autopilot().RideToResult();
        player.Do(() =>
        {
            var results = GameInterface.instance._ShowResultsOrVideo;
            results._StageSummary.Owner.SetActive(false);
            Global.playModeType = Global.PlayModeType.one_line;
            results._ScoreWindow.Show();
        });
        studio.Snap(player, "score-window", settle: 8);
        player.Do(() =>
        {
            var results = GameInterface.instance._ShowResultsOrVideo;
            results._ScoreWindow.Owner.SetActive(false);
            results._ResultBonusWindow.Show();
        });
        studio.Snap(player, "bonus-window", settle: 1);
    }
}
