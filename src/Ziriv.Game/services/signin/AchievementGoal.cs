/*
 * Holds the table of achievements with the mark each one needs, and tests a race against a mark.
 * All is built once from ladders, each sharing one measure and one speed limit; IsMetBy picks the
 * race's figure for a goal and compares it with Mark.
 */
using static GameServices.AchievementType;

namespace Ziriv.Game.Services;

/// <summary>What one race must reach to earn an achievement.</summary>
/// <param name="Above">For near misses, the speed in km/h above which they count.</param>
public sealed record AchievementGoal(AchievementType Type, AchievementGoal.Measure Of, int Mark, int Above = 0)
{
    public enum Measure
    {
        Speed,
        NearMisses,
        Score,
        FastNearMisses,
    }

    /// <summary>
    /// Each pair is an achievement and its mark; the number before the pairs becomes Above, where 0
    /// means no speed limit.
    /// </summary>
    public static IReadOnlyList<AchievementGoal> All { get; } =
    [
        .. Ladder(Measure.Speed, 0, (Speed101, 101), (Speed120, 120), (Speed166, 166), (Speed185, 185), (Speed205, 205)),
        .. Ladder(Measure.NearMisses, 0, (Overtakes05, 5), (Overtakes20, 20), (Overtakes40, 40), (Overtakes60, 60)),
        .. Ladder(Measure.FastNearMisses, 130, (Speed130Overtakes15, 15), (Speed130Overtakes35, 35)),
        .. Ladder(Measure.FastNearMisses, 170, (Speed170Overtakes10, 10), (Speed170Overtakes25, 25)),
        .. Ladder(Measure.FastNearMisses, 205, (Speed205Overtakes05, 5), (Speed205Overtakes30, 30)),
        .. Ladder(Measure.Score, 0, (Points0010, 10_000), (Points0025, 25_000), (Points0055, 55_000), (Points0080, 80_000)),
        .. Ladder(Measure.Score, 0, (Points0150, 150_000), (Points250, 250_000), (Points0500, 500_000), (Points1000, 1_000_000)),
    ];

    /// <summary>
    /// A mark is met when it is reached exactly: Speed130Overtakes15 needs overTakedOver130 to be
    /// 15 or more. Speed and score are matched first, whatever Above is; for near misses Above
    /// alone picks the counter. A ladder with a new limit therefore needs its own arm here, or it
    /// falls through to the count of all near misses.
    /// </summary>
    public bool IsMetBy(GameController race) => Mark <= (Of, Above) switch
    {
        (Measure.Speed, _) => race.playerObj.maxSpeedInGame,
        (Measure.Score, _) => race.score,
        (_, 130) => race.playerObj.overTakedOver130,
        (_, 170) => race.playerObj.overTakedOver170,
        (_, 205) => race.playerObj.overTakedOver205,
        _ => race.playerObj.overTaked,
    };

    private static IEnumerable<AchievementGoal> Ladder(Measure of, int above, params (AchievementType Type, int Mark)[] rungs) =>
        rungs.Select(rung => new AchievementGoal(rung.Type, of, rung.Mark, above));
}
