namespace Ziriv.Game.Race;

/// <summary>
/// What near misses pay, in every kind of race: the count times the kind's rate, cut to a whole number. The rates come
/// from the tables where the tables hold one: a stage's <c>cash_near_miss</c> (which a daily race takes as
/// <see cref="Global.dailyReward"/>) and the one-wheel row's <c>one_wheel_cash_near_miss</c>. The free ride's result
/// pays a fixed rate of its own.
/// </summary>
public static class NearMissMoney
{
    /// <summary>The coins a near miss brings on a free ride's result.</summary>
    public const int FreeRideRate = 15;

    public static int Pay(int nearMisses, float rate) => (int)(nearMisses * rate);

    public static int Pay(int nearMisses, int rate) => nearMisses * rate;

    /// <summary>A stage's rate, and the duel's and the VIP race's: the stage's coins plus the bike's near-miss bonus, of which 1 adds nothing.</summary>
    public static float StageRate(float bikeBonus, int stageCoins) => bikeBonus + stageCoins - 1;

    /// <summary>
    /// A daily race's rate: the day's stage's coins, doubled by the double-cash item. The result without the summary
    /// doubles it again in the night city; the summary does not.
    /// </summary>
    public static int DailyRate(bool nightDoubles) =>
        Global.dailyReward * Global.CashFactor * (nightDoubles && Global.sceneType == Global.SceneType.night_city ? 2 : 1);
}
