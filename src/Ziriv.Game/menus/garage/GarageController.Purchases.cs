namespace Ziriv.Game.Menus;

public sealed partial class GarageController
{
    public event Action? CarBought;

    private static MenuController Menu => MenuController.Instance;

    private static int SoftPrice => (int)(Tables.GetCarPrice(selectedCarIndex) * (1 - AdRewardsController.MotoDiscount / 100m));

    private static bool CanAddLife =>
        CurrentCarInfo.available && CurrentCarInfo.totalLives < Math.Min(Tables.GetLifeUpgradesCount(selectedCarIndex), Tables.GetLivesUpgradesCount(selectedCarIndex) + 1);

    public void TryUpgrade(UpgradeKind kind)
    {
        if (kind.IsMaxed(selectedCarIndex) || !CurrentCarInfo.available)
        {
            return;
        }

        Menu.OfferPurchase(kind.TitleId, kind.NextPrice(selectedCarIndex), CurrencyType.soft, () =>
        {
            if (kind == UpgradeKind.Speed && selectedCarIndex == 0 && Global.SessionsCount == 1 && CurrentCarInfo.speed == 0)
            {
                AnalyticsManager.tut_upgrade_speed();
            }

            AdRewardsController.FreeUpgradeUsed();
            Step(kind);
            Keep();
        });
    }

    public void TryUpgradeMax()
    {
        if (BikeMaxedOut)
        {
            return;
        }

        Menu.OfferPurchase("motor_max_buy", RemoteConfig.configValues.max_upgrade_hard, CurrencyType.hard, () =>
        {
            while (UpgradeKind.All.FirstOrDefault(kind => !kind.IsMaxed(selectedCarIndex)) is { } kind)
            {
                Step(kind);
            }

            Keep();
        });
    }

    public void TryUpgradeLives()
    {
        if (CanAddLife)
        {
            Menu.OfferPurchase("popupTitle_confirmUpgradeExtraLife", Tables.GetLifePrice(selectedCarIndex, CurrentCarInfo.lives), CurrencyType.hard, () =>
            {
                PlayerLevelManager.AddExpForUpgrade(Tables.ExpForExtraLifeUpgrade(selectedCarIndex), ++CurrentCarInfo.lives);
                UpgradeLife();
            });
        }
    }

    public void UpgradeLife()
    {
        CurrentCarInfo.totalLives++;
        Keep();
    }

    public void TryBuyCar() => OfferBike(SoftPrice, CurrencyType.soft);

    public void TryBuyCarPremium() => OfferBike(Tables.GetCarPremiumPrice(selectedCarIndex), CurrencyType.hard);

    private static void Step(UpgradeKind kind)
    {
        kind.Raise(CurrentCarInfo);
        PlayerLevelManager.AddExpForUpgrade(kind.Experience(selectedCarIndex), kind.LevelOf(CurrentCarInfo));
        AnalyticsManager.upgrade_moto(kind.Name, selectedCarIndex);
        LiveOpsController.UpgradeChallenge();
    }

    private void OfferBike(int price, CurrencyType currency)
    {
        if (Tables.FollowsOrder && !CarsData.carsInfo[Math.Max(selectedCarIndex - 1, 0)].available)
        {
            Menu.ShowOneButtonPopup(Translations.Get("garage_buy_in_order"), Translations.Get("button_ok"));
            return;
        }

        Menu.OfferPurchase("popupTitle_buyBikeConfirm", price, currency, () =>
        {
            CurrentCarInfo.available = true;
            if (currency == CurrencyType.soft)
            {
                AnalyticsManager.buy_moto(selectedCarIndex);
                AdRewardsController.DiscountedMotoUsed();
            }

            Keep();
            ShowUpgrade();
            CarBought?.Invoke();
            PlayerLevelManager.AddExpForMotoBuy(selectedCarIndex);
            LiveOpsController.GarageChallenge(selectedCarIndex);
            Menu.entry.TryShowSpecialPack();
        });
    }

    private void Keep()
    {
        CurrentCarInfo.Save();
        Refresh();
    }
}
