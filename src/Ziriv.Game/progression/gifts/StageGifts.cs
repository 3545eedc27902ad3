using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Progression;

/// <summary>The bikes and cases that passed stages give. Each waits in the shop until it is claimed.</summary>
public static class StageGifts
{
    /// <summary>0 when none waits.</summary>
    public static int WaitingBike => Global.IsSet(Keys.availableFreeBikeShopOffer) ? Preferences.GetInt(Keys.availableFreeBikeShopOfferId) : 0;

    public static IEnumerable<(int Stage, int Case)> WaitingCases => Enumerable.Range(0, TSV.Instance.StagesCount)
        .Where(stage => Global.IsSet(Keys.availableFreeGiftShopOffer + stage)).Select(stage => (stage, Preferences.GetInt(Keys.availableFreeGiftShopOfferId + stage)));

    /// <summary>Sets the next bike that is due aside. There is one place for it, so another waits its turn.</summary>
    public static bool TryOfferBike()
    {
        var due = TSV.Instance.file.free_bike_tsv.Find(row => IsWon(row.stage_motor_id) && !Global.IsSet($"FreeBike{row.stage_motor_id}"));
        if (due is null || !RemoteConfig.killswitch.freeBike || WaitingBike > 0)
        {
            return false;
        }

        var bike = Preferences.GetInt($"version1.10helper{due.stage_motor_id}") > 0 ? CarsData.carsInfo.FindIndex(due.car_id, record => !record.available) : due.car_id;
        Preferences.SetInt($"FreeBike{due.stage_motor_id}", 1);
        SetWaiting("", Math.Max(bike, 0));
        return bike > 0;
    }

    /// <summary>Sets every case that is due aside, and answers the last stage that gave one.</summary>
    public static int? OfferCases()
    {
        int? last = null;
        foreach (var stage in Enumerable.Range(0, TSV.Instance.StagesCount - 1).Where(stage => FreeGiftData.IsStageWithFreeGift(stage) && IsWon(stage) && !Global.IsSet($"ClaimedFreeGift{stage}")))
        {
            Preferences.SetInt($"ClaimedFreeGift{last = stage}", 1);
            SetWaiting($"{stage}", FreeGiftData.GetCrateId());
        }

        return last;
    }

    public static void ClaimBike()
    {
        var bike = WaitingBike;
        SetWaiting("", 0);
        new Prize(Bike: bike).Grant(SourceOfFunds.game);
        AnalyticsManager.free_bike_claim();
        Preferences.SetInt(Keys.car, bike);
    }

    public static void ClaimCase(int stage)
    {
        CaseManager.Give(Preferences.GetInt(Keys.availableFreeGiftShopOfferId + stage));
        SetWaiting($"{stage}", 0);
    }

    private static bool IsWon(int stage) => StarsController.GetStarsStaticNormalMode(stage) > 0;

    private static void SetWaiting(string suffix, int id)
    {
        Preferences.SetInt(Keys.availableFreeBikeShopOffer + suffix, id > 0 ? 1 : 0);
        Preferences.SetInt(Keys.availableFreeBikeShopOfferId + suffix, id);
    }
}
