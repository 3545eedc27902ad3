namespace Ziriv.Platform;

/// <summary>
/// The timed events that the local configuration announces: back to back from a fixed Monday, three days and then
/// four, so that two fill a week. Each has its own table, tasks on the first bikes, and rewards from its milestones
/// and its final position. An absent reward is -1.
/// </summary>
public static class EventSchedule
{
    public const string Key = "live_ops_json_1v27";

    /// <summary>Where the events start counting, on the local clock.</summary>
    public static readonly DateTime Epoch = new(2026, 1, 5);

    /// <summary>So many are announced: the one before now, the one of now and those that follow.</summary>
    private const int Ahead = 3;

    /// <summary>The kinds of task, by the value the game gives them: how much each of three tasks asks.</summary>
    private static readonly int[][] Amounts =
    [
        [30, 90, 200],          // seconds at top speed
        [2000, 10000, 30000],   // metres ridden
        [1, 3, 5],              // stages unlocked
        [3, 8, 15],             // the stage unlocked, by its number
        [1, 3, 6],              // duels won
        [1, 3, 6],              // upgrades bought
        [1, 1, 1],              // the bike bought
        [20, 60, 150],          // near misses
        [100, 400, 1000],       // metres on one wheel
        [120, 600, 1500],       // seconds raced
    ];

    private static readonly int[] TaskPoints = [100, 300, 600];

    /// <summary>The three bikes that the tasks of an event name; a player has the first from the start.</summary>
    private static readonly int[][] Bikes = [[0, 0, 1], [0, 1, 2], [1, 1, 2]];

    public static int IndexAt(DateTime now)
    {
        var days = (now - Epoch).TotalDays;
        var weeks = (int)Math.Floor(days / 7);
        return 2 * weeks + (days - 7 * weeks >= 3 ? 1 : 0);
    }

    public static DateTime StartOf(int index) => Epoch.AddDays(7 * Math.Floor(index / 2.0) + (Mod(index, 2) == 1 ? 3 : 0));

    /// <summary>The last second of the event: the next one starts a second later.</summary>
    public static DateTime EndOf(int index) => StartOf(index + 1).AddSeconds(-1);

    public static string Json(DateTime now)
    {
        var first = IndexAt(now) - 1;
        // The records are anonymous, so their read-only members are written, which the engine's own writer leaves out.
        return System.Text.Json.JsonSerializer.Serialize(new { liveops = Enumerable.Range(first, Ahead + 2).Select(Event).ToArray() });
    }

    private static object Event(int index)
    {
        var (start, end) = (StartOf(index), EndOf(index));
        var type = Mod(index * 7 + 3, Amounts.Length);
        var bikes = Bikes[Mod(index, Bikes.Length)];
        var garage = type == 6;
        return new
        {
            id = index,
            timeStart = start.Ticks,
            timeEnd = end.Ticks,
            leaderboardsID = $"liveops-{start:yyyyMMddHHmm}-{end.AddSeconds(1):yyyyMMddHHmm}",
            type,
            task = Enumerable.Range(0, 3).Select(i => new
            {
                order = i,
                car_id = garage ? i + 1 : bikes[i],
                requiredAmount = Amounts[type][i],
                rewardsPoint = TaskPoints[i],
                multiple = i == 0 && type is 0 or 1 or 7 or 8 or 9,
            }).ToArray(),
            rewardsPoint = new object[]
            {
                Milestone(100, soft: 500),
                Milestone(300, hard: 5),
                Milestone(600, soft: 1500, lootbox: 1),
                Milestone(1000, hard: 15, lootbox: 2),
            },
            liveOpsRewardsPos = new object[]
            {
                Band(1, 1, soft: 5000, hard: 50, lootbox: 2),
                Band(2, 3, soft: 3000, hard: 25, lootbox: 1),
                Band(4, 10, soft: 1500, hard: 10),
                Band(11, 25, soft: 800),
                Band(26, int.MaxValue, soft: 300),
            },
        };
    }

    private static object Milestone(int minPoint, int soft = -1, int hard = -1, int lootbox = -1) => new { minPoint, soft, hard, lootbox };

    private static object Band(int minPos, int maxPos, int soft = -1, int hard = -1, int lootbox = -1) => new { minPos, maxPos, soft, hard, lootbox };

    private static int Mod(int value, int by) => ((value % by) + by) % by;
}
