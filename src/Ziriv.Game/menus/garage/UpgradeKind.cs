/*
 * Holds what differs between the five upgrades as delegates, so the garage's buttons, bars and
 * guide run the same code for each. LevelOf and Raise work on the CarInfo they are given, while
 * Steps, Price and Bar look the bike up in the tables by its index. IsMaxed and NextPrice join the
 * two through CarsData.carsInfo. Raise only adds one to the level: it neither checks Steps nor
 * takes payment.
 */
namespace Ziriv.Game.Menus;

/// <summary>One of the five things that can be upgraded: where its level is kept, and which columns and events go with it.</summary>
public sealed record UpgradeKind(
    string Name,
    string TitleId,
    Func<CarInfo, int> LevelOf,
    Action<CarInfo> Raise,
    Func<int, int> Steps,
    Func<int, int, int> Price,
    Action<PlayerLevelManager, int, int> AddExperience,
    Func<int, int, float> Bar)
{
    /// <summary>
    /// Bar yields a fraction of a scale shared by the bikes: a product of half Global.maxSpeed
    /// fills half the bar, labelled 50.
    /// </summary>
    public static UpgradeKind Speed { get; } = new(
        "speed", "popupTitle_confirmUpgradeSpeed", bike => bike.speed, bike => bike.speed++,
        id => Tables.GetSpeedUpgradesCount(id), (id, level) => Tables.GetSpeedUpgradePrice(id, level), (levels, id, level) => levels.AddExpForSpeedUpgrade(id, level),
        (id, level) => Tables.GetCarSpeedMod(id, level) * Tables.GetVelocityCarsMax(id) / Global.maxSpeed);

    public static UpgradeKind Acceleration { get; } = new(
        "acc", "popupTitle_confirmUpgradeAcceleration", bike => bike.acceleration, bike => bike.acceleration++,
        id => Tables.GetAccelerationUpgradesCount(id), (id, level) => Tables.GetAccelerationUpgradePrice(id, level), (levels, id, level) => levels.AddExpForAccelerationUpgrade(id, level),
        (id, level) => Tables.GetTimeToMaxLast(id) * Tables.GetAccelerationUpgrade(id, level) / Global.acceleration);

    public static UpgradeKind Braking { get; } = new(
        "brake", "popupTitle_confirmUpgradeBrakeing", bike => bike.brake, bike => bike.brake++,
        id => Tables.GetBrakingUpgradesCount(id), (id, level) => Tables.GetBrakingUpgradePrice(id, level), (levels, id, level) => levels.AddExpForBrakingUpgrade(id, level),
        (id, level) => Tables.GetBrakeVelocity(id, level) / Global.maxBrake);

    public static UpgradeKind Steering { get; } = new(
        "steering", "popupTitle_confirmUpgradeSteering", bike => bike.steer, bike => bike.steer++,
        id => Tables.GetSteeringUpgradesCount(id), (id, level) => Tables.GetSteeringUpgradePrice(id, level), (levels, id, level) => levels.AddExpForSteeringUpgrade(id, level),
        (id, level) => Tables.GetCarSteering(id, level) / Global.maxSteer);

    /// <summary>
    /// A bike without nitro has 0 steps, so it counts as maxed at level 0. The float floor of 1 in
    /// Bar avoids dividing by zero and keeps fractions: level 2 of 4 gives 0.5.
    /// </summary>
    public static UpgradeKind Nitro { get; } = new(
        "nitro", "popupTitle_confirmUpgradeNitro", bike => bike.nitro, bike => bike.nitro++,
        id => Tables.NitronAvaible(id) ? Tables.GetNitroUpgradesCount(id) : 0, (id, level) => Tables.GetNitroUpgradePrice(id, level), (levels, id, level) => levels.AddExpForNitrogUpgrade(id, level),
        (id, level) => level / Math.Max(Tables.GetNitroUpgradesCount(id), 1f));

    /// <summary>
    /// Must stay below the five, since static initializers run in textual order and would put nulls
    /// here. UpgradeButton indexes it by ButtonType, so the order must match that enum.
    /// </summary>
    public static IReadOnlyList<UpgradeKind> All { get; } = [Speed, Acceleration, Braking, Steering, Nitro];

    private static TSV Tables => TSV.Instance;

    public bool IsMaxed(int id) => LevelOf(CarsData.carsInfo[id]) >= Steps(id);

    /// <summary>
    /// The current level is the index of the next step's price, so level 0 reads Price(id, 0). It
    /// does not check for a last step; callers rule that out first.
    /// </summary>
    public int NextPrice(int id) => AdRewardsController.IsFreeUpgrade() ? 0 : Price(id, LevelOf(CarsData.carsInfo[id]));
}
