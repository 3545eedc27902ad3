/*
 * Supplies a made-up event list and prints the event's table to the log. PrintDebugJSON replaces
 * only the announced list: its event becomes current when RefreshLiveOps next runs with no saved
 * event and no unclaimed result in the way. DebugLeaderboard asks for the current event's table
 * and hands the rows to LogLiveOpsLeaderboard.
 */
namespace Ziriv.Game.Progression;

/// <summary>For trying an event out by hand; the game never calls these.</summary>
public sealed partial class LiveOpsController
{
    /// <summary>One distance event from now for three days: three tasks, three milestones, and no reward for third place.</summary>
    public void PrintDebugJSON()
    {
        var now = DT;
        // The tasks are for bikes 5, 7 and 9 and are worth 100 + 300 + 600 = 1000 points, so the
        // first alone reaches the milestone at 100 and the second alone the one at 200. A final
        // rank of 3 falls in no band, which makes LoadScoreSuccess drop the result.
        liveops = new AvailableLiveOps
        {
            liveops =
            [
                new LiveOps
                {
                    id = 2,
                    timeStart = now.Ticks,
                    timeEnd = now.AddDays(3).Ticks,
                    leaderboardsID = $"liveops-{now:yyyyMMddHHmm}-{now.AddDays(3):yyyyMMddHHmm}",
                    type = LiveOpsType.DistanceChallenge,
                    task =
                    [
                        new LiveOpsTask { order = 0, car_id = 5, requiredAmount = 10, rewardsPoint = 100 },
                        new LiveOpsTask { order = 1, car_id = 7, requiredAmount = 30, rewardsPoint = 300 },
                        new LiveOpsTask { order = 2, car_id = 9, requiredAmount = 50, rewardsPoint = 600 },
                    ],
                    rewardsPoint =
                    [
                        new LiveOpsRewardsPoint { minPoint = 100, soft = 10 },
                        new LiveOpsRewardsPoint { minPoint = 200, hard = 10 },
                        new LiveOpsRewardsPoint { minPoint = 400, soft = 10, hard = 10, lootbox = 2 },
                    ],
                    liveOpsRewardsPos =
                    [
                        new LiveOpsRewardsPos { minPos = 1, maxPos = 1, soft = 10, hard = 10, lootbox = 1 },
                        new LiveOpsRewardsPos { minPos = 2, maxPos = 2, soft = 10, hard = 10 },
                        new LiveOpsRewardsPos { minPos = 4, maxPos = 10, soft = 10, hard = 10, lootbox = 1 },
                    ],
                },
            ],
        };
        Log.Info($"[LiveOpsController] {Json.Write(liveops)}");
    }

    public void DebugLeaderboard()
    {
        if (currentLiveOps is { } lo)
        {
            GameServicesManager.Instance.LoadLeaderboardLiveOps(lo.leaderboardsID, LogLiveOpsLeaderboard, () => Log.Info("[LiveOpsController] The event's table did not load."));
        }
    }

    public void LogLiveOpsLeaderboard(List<LiveOpsLeaderboardUser> users)
    {
        foreach (var user in users)
        {
            // The invariant culture keeps numbers alike on every device; a null rank or score
            // prints as nothing.
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[LiveOpsController] {0} {1} {2} {3} {4}", user.id, user.local, user.name, user.rank, user.score));
        }
    }
}
