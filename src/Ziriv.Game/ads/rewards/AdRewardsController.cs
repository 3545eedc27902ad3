using Orbix.PersistentTimer;

namespace Ziriv.Game.Ads;

/// <summary>The ladder of four rewards, claimed in order for a video each and renewed on a timer, and the free case beside it.</summary>
public static class AdRewardsController
{
    public const int Rungs = 4;
    public const string FreeUpgrade = "FREE UPGRADE";
    public const string Discount = "MOTO DISCOUNT";

    private const string ClaimedKey = "Watchfest";
    private const string SetKey = "WatchfestCurrentSet";
    private const string FreeUpgradeKey = "WatchfestFreeUpgrade";
    private const string DiscountKey = "WatchfestMotoDiscount";

    public static int caseAvailableTime, setChangeTime;

    public static ServerTimerAsset adRewardsTimer => field ??= ServerTimerAsset.OfHours("WatchfestSetTimer", setChangeTime, firstTimeCompleted: false);

    public static ServerTimerAsset freeCaseTimer => field ??= ServerTimerAsset.OfHours("WatchfestCaseTimer", caseAvailableTime, firstTimeCompleted: true);

    public static bool IsFreeUpgrade => Preferences.GetInt(FreeUpgradeKey) != 0;

    public static int MotoDiscount => Maths.Clamp(Preferences.GetInt(DiscountKey), 0, 99);

    public static bool IsDiscountedMoto => MotoDiscount != 0;

    /// <summary>The rung that can be claimed next; an unreadable record counts as none claimed.</summary>
    public static int CurrentRewardIndex => Preferences.GetString(ClaimedKey).Split(';').Take(Rungs).TakeWhile(word => bool.TryParse(word, out var claimed) && claimed).Count();

    private static bool HasRecord => Preferences.GetString(ClaimedKey).Split(';').Take(Rungs).Count(word => bool.TryParse(word, out _)) == Rungs;

    private static int CurrentSet => HasRecord && Preferences.GetInt(SetKey, 1) is var set && TSV.Instance.GetAdRewardsWithSet(set).Length == Rungs ? set : 1;

    public static void FreeUpgradeUsed() => Preferences.SetInt(FreeUpgradeKey, 0);

    public static void DiscountedMotoUsed() => Preferences.SetInt(DiscountKey, 0);

    /// <summary>A favour that is still unused, or of no use, gives way to the row's alternative.</summary>
    public static (string Kind, int Amount, Prize Prize) RewardAt(int rung)
    {
        var row = TSV.Instance.GetAdRewardsWithSet(CurrentSet)[rung];
        var useless = row.reward_type switch
        {
            FreeUpgrade => IsFreeUpgrade || CarsData.carsInfo.Index().All(bike => !bike.Item.available || UpgradeKind.All.All(kind => kind.IsMaxed(bike.Index))),
            Discount => MotoDiscount != 0 || CarsData.HasAll,
            _ => false,
        };
        var (kind, amount) = useless ? (row.alt_reward_type, row.alt_reward_amount) : (row.reward_type, row.reward_amount);
        return (kind, amount, kind switch
        {
            FreeUpgrade or Discount => new Prize(),
            "HARD" => new Prize(Hard: amount),
            "CASE" => new Prize(Case: row.case_id),
            "VIP POINTS" => new Prize(Vip: amount),
            _ => new Prize(amount),
        });
    }

    public static void Claim(int rung, Vector3 from)
    {
        if (rung == CurrentRewardIndex)
        {
            MenuController.Instance.WatchVideo(AdSlot.LADDER_REWARD, () => RewardClaimed(rung, from));
        }
    }

    public static void NextSetIfDue()
    {
        if (adRewardsTimer.Completed)
        {
            Save(TSV.Instance.IsAdRewardLastSet(CurrentSet) ? 1 : CurrentSet + 1, claimed: 0);
            adRewardsTimer.Restart();
            Notifications.CreateNotification(Clock.Now.AddHours(setChangeTime), Translations.Get("shop_free_rewards_notif"), Translations.Get("shop_free_rewards_notif_desc"), 32);
        }
    }

    /// <summary>The guide's case is always to be had, so that the guide cannot stall on the timer.</summary>
    public static void ClaimFreeCase()
    {
        if (freeCaseTimer.Completed || ShopControllerNew.ShowTutorial())
        {
            ShopControllerNew.FinishShopTutorial();
            CaseManager.Give(1);
            freeCaseTimer.Restart();
            Notifications.CreateNotification(Clock.Now.AddHours(caseAvailableTime), "Free case!", "Free case available in shop!", 32);
        }
    }

    private static void RewardClaimed(int rung, Vector3 from)
    {
        var (kind, amount, prize) = RewardAt(rung);
        if (kind is FreeUpgrade or Discount)
        {
            Preferences.SetInt(kind == Discount ? DiscountKey : FreeUpgradeKey, kind == Discount ? amount : 1);
        }

        Save(CurrentSet, claimed: rung + 1);
        prize.Grant(SourceOfFunds.ad, from);
        AnalyticsManager.ad_reward_collect(kind);
        if (rung == Rungs - 1)
        {
            AnalyticsManager.ad_final_reward_collect(kind);
        }
    }

    private static void Save(int set, int claimed)
    {
        Preferences.SetInt(SetKey, set);
        Preferences.SetString(ClaimedKey, string.Concat(Enumerable.Range(0, Rungs).Select(rung => $"{rung < claimed};")));
    }
}
