/*
 * Sells the selected bike, its upgrade steps and its extra lives, for soft or hard currency. A Try
 * method checks that the sale is possible and calls Offer, which opens a confirmation or names the
 * missing sum. The confirmed action tests the state again, since it may have changed under the
 * popup, then calls Pay, and goes on only if the debit succeeds. Changes made here end in Keep,
 * which saves and refreshes.
 */
namespace Ziriv.Game.Menus;

/// <summary>
/// What the garage sells. Asking opens a popup and returns; doing runs only once confirmed, prices again and lets the
/// economy refuse, so that nothing is reserved in between.
/// </summary>
public sealed partial class GarageController
{
    /// <summary>
    /// Raised once the bike is saved as owned and ShowUpgrade has run, before the experience is
    /// added, whichever currency paid.
    /// </summary>
    public event Action? CarBought;

    private static MenuController Menu => MenuController.Instance;

    /// <summary>
    /// The discount is a percentage and the cast drops the fraction: at 25 percent, 999 becomes
    /// 749.25 and then 749.
    /// </summary>
    public static int SoftPrice => AdRewardsController.IsDiscountedMoto()
        ? (int)(Tables.GetCarPrice(selectedCarIndex) * (1 - AdRewardsController.MotoDiscount / 100m))
        : Tables.GetCarPrice(selectedCarIndex);

    public static int LivesPrice => Tables.GetLifePrice(selectedCarIndex, CurrentCarInfo.lives);

    /// <summary>
    /// The lower of two limits holds: table counts of 5 and 3 give min(5, 3 + 1) = 4, so a bike
    /// with 3 total lives can take one more and one with 4 cannot.
    /// </summary>
    private static bool CanAddLife =>
        CurrentCarInfo.available && CurrentCarInfo.totalLives < Math.Min(Tables.GetLifeUpgradesCount(selectedCarIndex), Tables.GetLivesUpgradesCount(selectedCarIndex) + 1);

    public void TryUpgradeSpeed() => TryUpgrade(UpgradeKind.Speed);

    public void TryUpgradeAcceleration() => TryUpgrade(UpgradeKind.Acceleration);

    public void TryUpgradeBraking() => TryUpgrade(UpgradeKind.Braking);

    public void TryUpgradeSterring() => TryUpgrade(UpgradeKind.Steering);

    public void TryUpgradeNitro() => TryUpgrade(UpgradeKind.Nitro);

    public void UpgradeSpeed() => Upgrade(UpgradeKind.Speed);

    public void UpgradeAcceleration() => Upgrade(UpgradeKind.Acceleration);

    public void UpgradeBraking() => Upgrade(UpgradeKind.Braking);

    public void UpgradeSteering() => Upgrade(UpgradeKind.Steering);

    public void UpgradeNitro() => Upgrade(UpgradeKind.Nitro);

    public void TryUpgrade(UpgradeKind kind)
    {
        if (kind.IsMaxed(selectedCarIndex) || !CurrentCarInfo.available)
        {
            return;
        }

        Offer(kind.TitleId, kind.NextPrice(selectedCarIndex), CurrencyType.soft, () => Upgrade(kind));
    }

    public void TryUpgradeMax()
    {
        if (BikeMaxedOut)
        {
            return;
        }

        Offer("motor_max_buy", RemoteConfig.configValues.max_upgrade_hard, CurrencyType.hard, UpgradeMax);
    }

    /// <summary>Every remaining step at once, each paying its experience; the free upgrade is neither used nor spent.</summary>
    public void UpgradeMax()
    {
        if (BikeMaxedOut || !Pay(RemoteConfig.configValues.max_upgrade_hard, CurrencyType.hard))
        {
            return;
        }

        // Ends when no kind is left below its maximum and FirstOrDefault gives null, so it relies
        // on Step raising the level each time. The one payment above covers the whole loop.
        while (UpgradeKind.All.FirstOrDefault(kind => !kind.IsMaxed(selectedCarIndex)) is { } kind)
        {
            Step(kind);
        }

        Keep();
    }

    public void TryUpgradeLives()
    {
        if (CanAddLife)
        {
            Offer("popupTitle_confirmUpgradeExtraLife", LivesPrice, CurrencyType.hard, UpgradeLives);
        }
    }

    public void UpgradeLives()
    {
        if (CanAddLife && Pay(LivesPrice, CurrencyType.hard))
        {
            UpgradeLivesSelectedCar();
        }
    }

    /// <summary>The shop's item for the garage: a gift is taken at once, an item priced in a currency is asked for and paid first.</summary>
    public void TryUpgradeLife()
    {
        // Single throws unless exactly one item carries the garage bookmark.
        var item = ShopManager.Instance.iapList.Single(item => item.shop_bookmark == ShopItemTabs.garage);
        if (!CanAddLife)
        {
            return;
        }

        if (item.IsGift)
        {
            ShopManager.BuyLife();
            return;
        }

        var (price, currency) = item.Price;
        Offer("popupTitle_confirmUpgradeExtraLife", price, currency, () =>
        {
            // Charges the price captured when the popup opened, but tests the limit again.
            if (CanAddLife && Pay(price, currency))
            {
                ShopManager.BuyLife();
            }
        });
    }

    /// <summary>A bought life is both one more bought and one more taken into a race.</summary>
    public void UpgradeLivesSelectedCar()
    {
        // The count goes up first, so the first bought life passes 1 and the next LivesPrice is
        // read for the new count. UpgradeLife then saves both counters.
        PlayerLevelManager.Instance.AddExpForExtraLifeUpgrade(selectedCarIndex, ++CurrentCarInfo.lives);
        UpgradeLife();
    }

    /// <summary>A life given by the shop's item for the garage.</summary>
    public void UpgradeLife()
    {
        CurrentCarInfo.totalLives++;
        Keep();
    }

    public void TryBuyCar() => OfferBike(SoftPrice, CurrencyType.soft, BuyCar);

    public void TryBuyCarPremium() => OfferBike(Tables.GetCarPremiumPrice(selectedCarIndex), CurrencyType.hard, BuyCarPremium);

    public void BuyCar()
    {
        if (!CurrentCarInfo.available && Pay(SoftPrice, CurrencyType.soft))
        {
            AnalyticsManager.buy_moto(selectedCarIndex);
            // Comes after Pay has read SoftPrice and succeeded, so a refused debit does not get
            // here.
            AdRewardsController.DiscountedMotoUsed();
            Bought();
        }
    }

    public void BuyCarPremium()
    {
        if (!CurrentCarInfo.available && Pay(Tables.GetCarPremiumPrice(selectedCarIndex), CurrencyType.hard))
        {
            Bought();
        }
    }

    private static void Step(UpgradeKind kind)
    {
        // Raised first, so that the experience is counted for the level reached. Paying and saving
        // are left to the callers.
        kind.Raise(CurrentCarInfo);
        kind.AddExperience(PlayerLevelManager.Instance, selectedCarIndex, kind.LevelOf(CurrentCarInfo));
        AnalyticsManager.upgrade_moto(kind.Name, selectedCarIndex);
        LiveOpsController.UpgradeChallenge();
    }

    /// <summary>
    /// Debits at once, so callers test it last, after the conditions that could stop the sale.
    /// </summary>
    private static bool Pay(int price, CurrencyType currency)
    {
        if (!ShopManager.DebitBalance(price, currency))
        {
            return false;
        }

        SoundManager.instance.PlayCoin2Sound();
        return true;
    }

    private void Upgrade(UpgradeKind kind)
    {
        if (kind.IsMaxed(selectedCarIndex) || !Pay(kind.NextPrice(selectedCarIndex), CurrencyType.soft))
        {
            return;
        }

        // Has to come before Step, as the test needs the speed level from before the raise.
        if (kind == UpgradeKind.Speed && selectedCarIndex == 0 && Global.SessionsCount == 1 && CurrentCarInfo.speed == 0)
        {
            AnalyticsManager.tut_upgrade_speed();
        }

        AdRewardsController.FreeUpgradeUsed();
        Step(kind);
        Keep();
    }

    private void OfferBike(int price, CurrencyType currency, Action buy)
    {
        // Bike 3 needs bike 2 to be owned; Math.Max keeps the index at 0 for the first bike.
        if (Tables.FollowsOrder && !CarsData.carsInfo[Math.Max(selectedCarIndex - 1, 0)].available)
        {
            Menu.ShowOneButtonPopup(Translations.Get("garage_buy_in_order"), Translations.Get("button_ok"));
            return;
        }

        Offer("popupTitle_buyBikeConfirm", price, currency, buy);
    }

    private void Bought()
    {
        // Set before ShowUpgrade, which shows the upgrade panel only for an owned bike.
        CurrentCarInfo.available = true;
        Keep();
        ShowUpgrade();
        CarBought?.Invoke();
        PlayerLevelManager.Instance.AddExpForMotoBuy(selectedCarIndex);
        LiveOpsController.GarageChallenge(selectedCarIndex);
        Menu.entry.TryShowSpecialPack();
    }

    /// <summary>Asks to confirm a price, or says how much is missing, in the price's currency.</summary>
    private static void Offer(string titleId, int price, CurrencyType currency, Action confirm, Action? cancel = null)
    {
        // A price of 500 against a balance of 320 leaves 180 missing; an equal balance leaves 0
        // and goes on to the confirmation.
        var missing = price - (int)ShopManager.GetMoney(currency);
        if (missing > 0)
        {
            Menu.ShowBuyMoneyPopup(missing, currency, cancel);
        }
        else
        {
            Menu.ShowBuyPopup(Translations.Get(titleId), price, confirm, cancel, currency);
        }
    }

    private void Keep()
    {
        CurrentCarInfo.Save();
        Refresh();
    }
}
