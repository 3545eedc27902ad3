namespace Ziriv.Game.Race;

/// <summary>
/// What a race earns, row by row, as the result screens show it: distance (less what was ridden on one wheel), near
/// misses, speeding and the mode's reward. The total doubles where the double-cash item is owned and then takes the
/// VIP race bonus, cut to a whole number.
/// </summary>
public sealed record RaceBill(int Distance, int NearMisses, int Speeding, int ModeReward, bool Doubled, float VipBonus)
{
    /// <summary>The money of the ride itself, before the mode's reward and the bonuses.</summary>
    public int Ride => Distance + NearMisses + Speeding;

    /// <summary>What the bill credits.</summary>
    public int Total => Pay(Ride + ModeReward, Doubled, VipBonus);

    /// <param name="rates">The stage's metres per coin, and its coins per near miss and per second over 100 km/h.</param>
    /// <param name="vipBonus">The race kind's VIP factor (<see cref="RaceKind.VipBonus"/>).</param>
    public static RaceBill Count(RaceTally tally, CarInfo bike, (int Distance, int NearMiss, int Fast) rates, int modeReward, bool doubled, float vipBonus) => new(
        (int)((tally.DistanceTravelled - tally.OneWheelDistance) / rates.Distance),
        NearMissMoney.Pay(tally.NearMisses, NearMissMoney.StageRate(bike.nearMissBonus, rates.NearMiss)),
        (int)(tally.Over100Time * (bike.speedingBonus + rates.Fast - 1)),
        modeReward,
        doubled,
        vipBonus);

    /// <summary>An amount as the race pays it: doubled if asked, then with the VIP race bonus, cut to a whole number.</summary>
    public static int Pay(int money, bool doubled, float vipBonus) => (int)(money * (doubled ? 2 : 1) * vipBonus);

    /// <summary>What this bill adds to one already paid in the same race.</summary>
    public RaceBill Since(RaceBill? paid) => paid is null ? this : this with
    {
        Distance = Distance - paid.Distance,
        NearMisses = NearMisses - paid.NearMisses,
        Speeding = Speeding - paid.Speeding,
        ModeReward = ModeReward - paid.ModeReward,
    };
}
