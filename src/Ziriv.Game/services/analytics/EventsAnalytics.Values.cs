/*
 * Adds values read from the game to an event, under keys that the caller chooses; the public
 * methods return the same event so that calls can be chained. AddPackParameters uses many of them
 * to attach the common pack that goes to the mobile service. Values are taken at the moment of the
 * call. AddParameter throws on a key that is already present, so an event that adds its own values
 * before the pack must avoid the pack's keys, apart from "gameplay_count".
 */
using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Services;

// The values that events read from the game. Those about crashes and near misses need a race.
public sealed partial class EventsAnalytics
{
    /// <summary>
    /// The saved index is forced into the list: with 10 cars, a saved 12 becomes 9. The list must
    /// not be empty, because Clamp throws when the upper bound falls below 0.
    /// </summary>
    internal static int TargetCar => Math.Clamp(Preferences.GetInt(Keys.car), 0, CarsData.carsInfo.Count - 1);

    private static GameController Race => GameController.instance;

    /// <summary>
    /// Yields indexes rather than the cars themselves, since CarsData.GetOverall takes an index.
    /// </summary>
    private static IEnumerable<int> OwnedCars => Enumerable.Range(0, CarsData.carsInfo.Count).Where(bike => CarsData.carsInfo[bike].available);

    /// <summary>The state of the player, in 22 values. An event's own "gameplay_count" wins if it was added first.</summary>
    public EventsAnalytics AddPackParameters()
    {
        AddHardParameter("hard_state").AddParameter("hard_spent", ShopManager.GetSpentHard());
        AddSoftParameter("soft_state").AddParameter("soft_spent", ShopManager.GetSpentSoft());
        AddCountPurchase("iap_count").AddParameter("ad_count", Global.AdCount);
        PlayerRealtime("player_realtime").PlayerLifetime("player_lifetime");
        AddParameter("player_level", PlayerLevelManager.Instance.PlayerLevel).AddParameter("exp_sum", PlayerLevelManager.Instance.PlayerExpCurrentLevel);
        AddParameter("ad_hard", Global.Ad_hard).AddParameter("ad_soft", Global.Ad_soft);
        AddParameter("iap_hard", Global.Iap_hard).AddParameter("iap_soft", Global.Iap_soft);
        AddParameter("game_hard", Global.Game_hard).AddParameter("game_soft", Global.Game_soft);
        AddParameter("piggy_soft", Global.Piggy_soft).AddVipLevel("vip_status").AddParameter("motor_amount", CarsData.OwnedCarsCount);
        AddMaxStageParameter("stage_adv").AddMaxStageHardcoreParameter("stage_ext");
        // TryAdd keeps a count that the event brought along, such as Global.RacesPlayed in the
        // live events, where AddParameter would throw.
        parameters.TryAdd("gameplay_count", Global.GlobalGameCounter);
        return this;
    }

    public EventsAnalytics AddCrashParameter(string key) => AddParameter(key, Race.crashes);

    public EventsAnalytics AddCrashTrafficCarParameter(string key) => AddParameter(key, Race.crashesTrafficCar);

    public EventsAnalytics AddCrasBarrierParameter(string key) => AddParameter(key, Race.crashesBarrier);

    public EventsAnalytics AddCrasAICarParameter(string key) => AddParameter(key, Race.crashesAICar);

    /// <summary>
    /// Reports one more than the counter holds, so a counter of 0 goes out as 1.
    /// </summary>
    public EventsAnalytics AddNearMissParameter(string key) => AddParameter(key, ObjectivesController.Instance.nearMissCount + 1);

    public EventsAnalytics AddBrakingParameter(string key) => AddParameter(key, $"{Race.playerObj.distanceBraking}");

    public EventsAnalytics AddSoftParameter(string key) => AddParameter(key, ShopManager.GetMoney(CurrencyType.soft));

    public EventsAnalytics AddHardParameter(string key) => AddParameter(key, ShopManager.GetMoney(CurrencyType.hard));

    public EventsAnalytics AddTargetCarID(string key) => AddParameter(key, TargetCar);

    public EventsAnalytics AddTargetCarOverall(string key) => AddParameter(key, CarsData.GetOverall(TargetCar));

    public EventsAnalytics AddVipLevel(string key) => AddParameter(key, TSV.Instance.GetVipModeLevelCap().id_vip);

    public EventsAnalytics AddMaxStageParameter(string key) => AddParameter(key, Frontier("maxUnlockStage", Keys.stage));

    /// <summary>
    /// Without hardcore mode the value is 0, and the kept frontier is neither read nor moved.
    /// </summary>
    public EventsAnalytics AddMaxStageHardcoreParameter(string key) =>
        AddParameter(key, ModeManager.HardcoreModeAvailable() ? Frontier("maxUnlockStageHardcore", Keys.stageHardcore) : 0);

    /// <summary>
    /// Ranks by GetMinOverall, unlike the next method, so the two may mean different cars. With no
    /// car available MaxBy gives null and the value is 0.
    /// </summary>
    public EventsAnalytics AddBestCarParameter(string key) =>
        AddParameter(key, CarsData.carsInfo.Where(bike => bike.available).MaxBy(bike => bike.GetMinOverall())?.GetModelID() ?? 0);

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when no car is owned, since Max would throw on an empty
    /// sequence.
    /// </summary>
    public EventsAnalytics AddBestOverallCar(string key) => AddParameter(key, OwnedCars.Select(CarsData.GetOverall).DefaultIfEmpty().Max());

    public EventsAnalytics AddCountPurchase(string key) => AddParameter(key, ShopControllerNew.GetCountPurchese());

    public EventsAnalytics AddRewardedCountParameter(string key) => AddParameter(key, Global.RewardedCount);

    /// <summary>
    /// Wins, then losses, as text: two wins and a loss give "2;1". The sum is below 3 until three
    /// games have been recorded.
    /// </summary>
    public EventsAnalytics AddLast3Game(string key) => AddParameter(key, $"{AnalyticsManager.wonLast3game()};{AnalyticsManager.loseLast3game()}");

    /// <summary>
    /// Counts days from 1, in full 24-hour spans: 36 hours after installation gives 2. Without a
    /// stored installation time the value is 1.
    /// </summary>
    public EventsAnalytics PlayerRealtime(string key) =>
        AddParameter(key, 1 + (Global.InstallationDateTime is > 0 and var installed ? new TimeSpan(Clock.Now.Ticks - installed).Days : 0));

    public EventsAnalytics PlayerLifetime(string key) => AddParameter(key, Global.Player_lifetime);

    /// <summary>The first stage without a record. The answer is kept, so that the next search starts there.</summary>
    private static int Frontier(string frontierKey, string starsPrefix)
    {
        var known = Preferences.GetInt(frontierKey);
        var stage = known;
        // A missing record reads as -1 and ends the search, while 0 stars still counts as a
        // record. With 3 kept and records for 3 and 4 only, the result is 5. Stages below the kept
        // one are not looked at again, so each stars prefix needs its own frontier key.
        while (Preferences.GetInt(starsPrefix + stage, -1) >= 0)
        {
            stage++;
        }

        if (stage != known)
        {
            Preferences.SetInt(frontierKey, stage);
        }

        return stage;
    }
}
