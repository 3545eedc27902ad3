namespace Ziriv.Workbench;

/// <summary>
/// Plays a week of daily races through the real scenes: each day's races until the day is complete, skipping a
/// cool-down by its video, and then on to the next morning.
/// </summary>
public sealed class DailyWeek(int seed)
{
    public const int Days = 7;

    /// <summary>A day's losses after which the rider gives the day up.</summary>
    private const int MostLosses = 3;

    public const string Heading = "  day race setting    targets          result  left near misses wrong way  income  balance";

    public IEnumerable<(string Line, bool Won)> Play(AutoRider.Aim aim)
    {
        using var player = Player.WithSave(Saves.Veteran, new LaunchOptions { Seed = seed }).ToMainMenu();
        for (var day = 1; day <= Days; day++)
        {
            for (var losses = 0; losses < MostLosses && !DayIsDone(player);)
            {
                var (line, won) = Race(player, day, aim);
                yield return (line, won);
                losses += won ? 0 : 1;
                if (!won && player.Sees("DailySkip"))
                {
                    player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.DAILY_SKIP)).Tap("DailySkip").WaitUntilGame(() => !AdManager.blockUI).Wait(0.5f);
                }
            }

            // The next morning at ten.
            var toMorning = player.Ask(() => Clock.Today.AddDays(1).AddHours(10) - Clock.Now);
            CloseUntil(player.MoveCalendar(toMorning), "DailyPlay");
        }
    }

    /// <summary>Takes what the menu hands out on the way back, and closes what it offers, until the main menu is in reach.</summary>
    private static void BackToMenu(Player player) => CloseUntil(player, "Play");

    /// <summary>Takes or closes what the menu shows, such as the morning's event, until a control is in reach.</summary>
    private static void CloseUntil(Player player, string control)
    {
        while (!player.Within(2, () => player.CanTap(control)))
        {
            var close = new[] { "Claim", "ClaimEvent", "CloseCrossPromo", "Cancel" }.FirstOrDefault(player.CanTap);
            (close is null ? player.Press(Key.Escape) : player.Tap(close)).Wait(0.5f);
        }
    }

    private static bool DayIsDone(Player player) => player.Ask(() => DailyQuestsManager.winDailyAmount >= DailyQuestsManager.DailyRacesAmount);

    private static (string Line, bool Won) Race(Player player, int day, AutoRider.Aim aim)
    {
        var coins = player.Balance(Saves.Coins);
        player.RideDaily(aim);
        var (race, setting, targets, won, left, nearMisses, wrongWay) = player.Ask(() =>
        {
            var (info, game) = (DailyQuestsManager.currentDailyQuestMissionInfo!, GameController.instance);
            var row = info.dailyQuestRaceInfo;
            var goals = string.Join(' ', new[] { (row.overtake_mission, "nm"), (row.one_wheel_mission, "1w"), (row.wrong_way_mission, "ww") }.Where(goal => goal.Item1 > 0).Select(goal => $"{goal.Item1}{goal.Item2}").Append(row.id_ai > 0 ? "rival" : ""));
            return (info.raceId, $"{Global.sceneType}", goals, GameInterface.instance.dailyQuestSummaryController.win, game.gameTime, game.playerObj.overTaked, (int)game.wrongWayDistance);
        });
        BackToMenu(player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu));
        var income = player.Balance(Saves.Coins) - coins;
        return ($"{day,5} {race,4} {setting,-10} {targets,-16} {(won ? "won" : "LOST"),-6} {left,5:0.0} {nearMisses,11} {wrongWay,9} {income,7} {player.Balance(Saves.Coins),8}", won);
    }
}
