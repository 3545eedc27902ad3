/*
 * Looks up what a bike costs, how it rates and what its upgrades do. Single-bike getters for the
 * current range go through Bike, which finds the row by car_id, and then read a column, directly
 * or by upgrade level. Upgrade levels count from 0, and the price of the next speed, acceleration,
 * braking, steering or nitro step sits one entry further on in its list. Getters ending in Old
 * read a separate table by row position, so their ID is not a car_id.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    public bool FollowsOrder => file.buy_order_tsv.ordered_purchases;

    public int GetCarCount() => file.motorcycles_tsv.Count;

    /// <summary>
    /// Searches the table from the top and gives null when no row has this car_id; Bike is the
    /// variant for callers that need a row.
    /// </summary>
    public motorcycles_tsv? GetMotorcycles_tsv(int ID) => file.motorcycles_tsv.Find(row => row.car_id == ID);

    /// <summary>
    /// Gives the row's position in the table, not its car_id, and -1 when no bike has the model.
    /// </summary>
    public int GetIDModel(int model) => file.motorcycles_tsv.FindIndex(row => row.car_model == model);

    /// <summary>
    /// The sheet's price is combined with a remote multiplier, so the raw car_price column may
    /// differ from what the player is asked to pay.
    /// </summary>
    public int GetCarPrice(int ID) => MultiFirebase(Bike(ID).car_price, Remote.multi_car_price);

    public int GetCarPremiumPrice(int ID) => MultiFirebase(Bike(ID).premium_car_price, Remote.multi_premium_car_price);

    public int GetCarOrder(int ID) => Bike(ID).car_order;

    public int GetCarModel(int ID) => Bike(ID).car_model;

    public string GetCarDisplayName(int ID) => Bike(ID).display_name;

    public string GetCarDisplayShopName(int ID) => Bike(ID).display_shop_name;

    public int GetMinOverall(int ID) => Bike(ID).min_overall;

    /// <summary>
    /// Takes a car_id like GetMinOverall and reads the same column; a model number from GetCarModel
    /// is not a valid argument.
    /// </summary>
    public int GetMinOverallModel(int ID) => Bike(ID).min_overall;

    public int GetCarLifes(int ID) => Bike(ID).life_amount;

    public float GetCarCrashTime(int ID) => Bike(ID).crash_time;

    public float GetCarNearMissCash(int ID) => Bike(ID).near_miss_cash;

    public float GetCarNearMissScore(int ID) => Bike(ID).near_miss_score;

    public float GetCarWrongWayCash(int ID) => Bike(ID).wrong_way_cash;

    public float GetCarWrongWayScore(int ID) => Bike(ID).wrong_way_score;

    public float GetCarSpeedingCash(int ID) => Bike(ID).speeding_cash;

    public float GetCarSpeedingScore(int ID) => Bike(ID).speeding_score;

    /// <summary>
    /// Indexes the list directly, so the level must lie between 0 and the last entry;
    /// GetCarSpeedModMax reads that last entry.
    /// </summary>
    public float GetCarSpeedMod(int ID, int level) => Bike(ID).speed_mod[level];

    public float GetCarSpeedModMax(int ID) => Bike(ID).speed_mod[^1];

    public int GetCarPower(int ID, int level) => Clamped(Bike(ID).power, level);

    public int GetCarMaxPower(int ID) => Bike(ID).power[^1];

    public float GetCarSteering(int ID, int level) => Bike(ID).steering[level];

    public float GetCarSteeringMax(int ID) => Bike(ID).steering[^1];

    /// <summary>
    /// Entry 0 belongs to the bike before any upgrade, so the price of leaving level 0 is entry 1,
    /// and that of leaving level 2 is entry 3.
    /// </summary>
    public int GetSpeedUpgradePrice(int ID, int level) => Clamped(Bike(ID).speed_price, level + 1);

    public int GetAccelerationUpgradePrice(int ID, int level) => Clamped(Bike(ID).acc_price, level + 1);

    public int GetBrakingUpgradePrice(int ID, int level) => Clamped(Bike(ID).braking_price, level + 1);

    public int GetSteeringUpgradePrice(int ID, int level) => Clamped(Bike(ID).steering_cost, level + 1);

    public int GetNitroUpgradePrice(int ID, int level) => Clamped(Bike(ID).nitro_cost, level + 1);

    /// <summary>
    /// Entry 0 is no purchase, hence one less than the list's length: six prices mean five
    /// upgrades.
    /// </summary>
    public int GetSpeedUpgradesCount(int ID) => Bike(ID).speed_price.Count - 1;

    /// <summary>
    /// Counted from the effects rather than the prices, as for braking, so acc_mod and acc_price
    /// must stay equally long for the count to match what can be bought.
    /// </summary>
    public int GetAccelerationUpgradesCount(int ID) => Bike(ID).acc_mod.Count - 1;

    public int GetBrakingUpgradesCount(int ID) => Bike(ID).braking_mod.Count - 1;

    public int GetSteeringUpgradesCount(int ID) => Bike(ID).steering_cost.Count - 1;

    public int GetNitroUpgradesCount(int ID) => Bike(ID).nitro_cost.Count - 1;

    /// <summary>
    /// Reads one entry beyond the level, unlike GetAccelerationUpgradeOverall, which reads the
    /// rating at the level itself. At level 1 the effect comes from entry 2 and the rating from
    /// entry 1.
    /// </summary>
    public float GetAccelerationUpgrade(int ID, int level) => Clamped(Bike(ID).acc_mod, level + 1);

    public float GetBrakingUpgrade(int ID, int level) => Clamped(Bike(ID).braking_mod, level + 1);

    public float GetNitroTime(int ID, int level) => Clamped(Bike(ID).nitro_max_cap, level + 1);

    public float GetAccelerationUpgradeOverall(int ID, int level) => Clamped(Bike(ID).acc_power, level);

    public float GetSteeringUpgradeOverall(int ID, int level) => Clamped(Bike(ID).steering_power, level);

    public float GetBrakingUpgradeOverall(int ID, int level) => Clamped(Bike(ID).braking_power, level);

    public float GetNitroUpgradeOverall(int ID, int level) => Clamped(Bike(ID).nitro_power, level);

    public bool NitronAvaible(int ID) => Bike(ID).nitro_avaible;

    public float GetNitroVmax(int ID) => Bike(ID).nitro_vmax;

    public float GetNitroReg(int ID) => Bike(ID).nitro_reg;

    public float GetNitroAcceleratiox(int ID) => Bike(ID).acc_nitro_multiplier;

    public float GetNitroUpgrade(int ID) => Bike(ID).acc_nitro_multiplier;

    public float GetSpeedVanMod(int ID, int level) => Clamped(Bike(ID).speed_van_mod, level);

    public float GetAccVanMod(int ID, int level) => Clamped(Bike(ID).acc_van_mod, level);

    public int GetColorPrice(int ID, int colorID) => Bike(ID).colours_price[colorID];

    /// <summary>
    /// Every entry is a purchase here, so nothing is subtracted and GetLifePrice reads the level
    /// without adding one: three prices mean three upgrades, at levels 0 to 2.
    /// </summary>
    public int GetLivesUpgradesCount(int ID) => Bike(ID).premium_life.Count;

    public int GetLifePrice(int ID, int level) => Clamped(Bike(ID).premium_life, level);

    public int GetLifeAmount(int ID, int level) => Bike(ID).premium_life_amount[level];

    public int GetExtraTimeUpgradesCount(int ID) => Bike(ID).premium_time.Count - 1;

    public int GetExtraTimePrice(int ID, int level) => Bike(ID).premium_time[level];

    /// <summary>
    /// The remote value is added to the bike's own limit, so a sheet limit of 2 and a remote 1
    /// allow 3.
    /// </summary>
    public int GetLifeUpgradesCount(int ID) => Bike(ID).max_bonus_life_amount + Remote.max_bonus_life_amount;

    /// <summary>
    /// The level is held within the list, so with four entries level 7 reads entry 3 and a negative
    /// level reads entry 0. GetExtraTimeUpgradesCount comes from the price list, so
    /// premium_time_amount must be at least as long as premium_time.
    /// </summary>
    public float GetExtraTimeMod(int ID, int level) => Bike(ID).premium_time_amount[Maths.Clamp(level, 0, GetExtraTimeUpgradesCount(ID))];

    /// <summary>The garage bikes up to the first that reaches a rating.</summary>
    public int[]? GetCarsMinOverall(int maxOverall)
    {
        // The bike in the table's last row is left out of the garage, so the order of the sheet
        // matters: a row appended at the end takes over that role.
        var garage = file.motorcycles_tsv.FindAll(row => row.car_id != file.motorcycles_tsv[^1].car_id);
        // The cast to a nullable int makes Min give null, rather than throw, when no garage bike
        // reaches the rating.
        var ceiling = garage.Where(row => row.min_overall >= maxOverall).Min(row => (int?)row.min_overall);
        // Null means that only the excluded last bike rates above maxOverall. With garage ratings
        // 100, 200 and 300 and a last bike of 400, a rating of 150 gives the first two bikes, 350
        // gives null, and 400 gives the whole garage, because a comparison with a null ceiling is
        // false and its negation keeps each row.
        return ceiling is null && maxOverall < file.motorcycles_tsv.Max(row => row.min_overall)
            ? null
            : [.. garage.Where(row => !(row.min_overall > ceiling)).Select(row => row.car_id)];
    }

    public int GetOldCarsCount() => file.motorcycles_old_tsv.Count;

    public int GetCarPriceOld(int ID) => file.motorcycles_old_tsv[ID].car_price;

    public int GetCarModelOld(int ID) => file.motorcycles_old_tsv[ID].car_model;

    public int GetMinOverallOld(int ID) => file.motorcycles_old_tsv[ID].min_overall;

    /// <summary>
    /// Old rows are indexed directly by level, without the clamping helper that GetCarPower uses,
    /// so the level must exist in the list.
    /// </summary>
    public int GetCarPowerOld(int ID, int level) => file.motorcycles_old_tsv[ID].power[level];

    public float GetAccelerationUpgradeOverallOld(int ID, int level) => file.motorcycles_old_tsv[ID].acc_power[level];

    public float GetSteeringUpgradeOverallOld(int ID, int level) => file.motorcycles_old_tsv[ID].steering_power[level];

    public float GetBrakingUpgradeOverallOld(int ID, int level) => file.motorcycles_old_tsv[ID].braking_power[level];

    public float GetNitroUpgradeOverallOld(int ID, int level) => file.motorcycles_old_tsv[ID].nitro_power[level];

    public bool NitronAvaibleOld(int ID) => file.motorcycles_old_tsv[ID].nitro_avaible;

    private motorcycles_tsv Bike(int ID) => Required(GetMotorcycles_tsv(ID), ID);
}
