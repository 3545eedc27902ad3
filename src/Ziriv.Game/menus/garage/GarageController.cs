using System.Globalization;
using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Menus;

/// <summary>The garage: it pages through the bikes and shows what each is worth.</summary>
public sealed partial class GarageController : Behaviour
{
    /// <summary>The bike the garage shows, which the race rides: the race's launch keeps it.</summary>
    public static int selectedCarIndex { get => RaceLaunch.Bike; set => RaceLaunch.Bike = value; }

    public SceneObject carsObject = null!;
    public SceneObject purchaseBar = null!;
    public SceneObject lockedObject = null!;
    public SceneObject subscriptionLockObject = null!;
    public UpgradeButton buttonSpeedUpgrade = null!;
    public UpgradeButton buttonAccelerationUpgrade = null!;
    public UpgradeButton buttonBrakingUpgrade = null!;
    public UpgradeButton buttonSteeringUpgrade = null!;
    public UpgradeButton buttonNitroUpgrade = null!;
    public StatisticBar barSpeed = null!, barAcceleration = null!, barBraking = null!, barSteering = null!, barNitro = null!;
    public SceneObject buttonNext = null!;
    public SceneObject buttonPrevious = null!;
    public StatisticBar barLife = null!;
    public UpgradeLifeButton upgradeLifeButton = null!;
    public Interface.UpgradeBikeMaxBtn upgradeBikeMaxBtn = null!;
    public TextLabel carPrice = null!;

    /// <summary>Buys the bike for hard currency; the one for soft currency stands in its price group.</summary>
    public SceneObject _buyHardButton = null!;
    public TextLabel carPricePremium = null!;
    public SceneObject _carPriceParent = null!;
    public SceneObject _carPricePremiumParent = null!;
    public TextLabel carPriceDiscounted = null!;

    /// <summary>Strikes the full price out while a discount holds.</summary>
    public SceneObject crossedPrice = null!;

    /// <summary>Where a price stands when it is the only one.</summary>
    public SceneObject _positionIfOneAvailable = null!;
    public SceneObject buttonPlay = null!;
    public TextLabel carDisplayName = null!;
    public TextLabel rating = null!;
    public SpriteRenderer manufacturer = null!;
    public SpriteRenderer[] _Pages = [];
    public Color _ActivePage;
    public Color _InactivePage;

    private SceneObject? selectedCar;
    private Vector3? _startCarPricePos, _startCarPricePremiumPos;

    public static CarInfo CurrentCarInfo => RaceLaunch.BikeInfo;

    /// <summary>In the order of <see cref="UpgradeKind.All"/>.</summary>
    public UpgradeButton[] upgradeButtons => [buttonSpeedUpgrade, buttonAccelerationUpgrade, buttonBrakingUpgrade, buttonSteeringUpgrade, buttonNitroUpgrade];

    public static int motorAmount => CarsData.OwnedCarsCount;

    /// <summary>
    /// The saved bike if the player owns it, and otherwise the strongest that they do; a saved index that names no
    /// bike at all reads as the starter bike.
    /// </summary>
    public static int SavedOwnedCar => CarsData.SavedOwnedCar;

    private static TSV Tables => TSV.Instance;

    private static bool BikeMaxedOut => UpgradeKind.All.All(kind => kind.IsMaxed(selectedCarIndex));

    public static int GetOverall(int bike) => CarsData.GetOverall(bike);

    public static int GetOverall(int bike, int speed, int acceleration, int braking, int steering, int nitro) => CarsData.GetOverall(bike, speed, acceleration, braking, steering, nitro);

    /// <summary>Counts a race on the chosen bike, which may make it the favourite.</summary>
    public static void CheckFavouriteCar() => CarsData.CheckFavouriteCar();

    public void NextCar() => SelectCar((selectedCarIndex + 1) % CarsData.carsInfo.Count);

    public void PreviousCar() => SelectCar((selectedCarIndex + CarsData.carsInfo.Count - 1) % CarsData.carsInfo.Count);

    public void SelectCar(int index)
    {
        if (selectedCar is null || index != selectedCarIndex)
        {
            selectedCar?.SetActive(false);
            selectedCar?.Destroy();
            selectedCar = Tables.GetMotorcycles_tsv(index)!.template_garage.Instantiate(carsObject);
        }

        selectedCarIndex = index;
        var record = CurrentCarInfo;
        (currentColor, selectedDecalIndex, selectedDecalColorIndex, currentDecal) = (record.color, record.decal, record.decalColor, record.decal);
        (selectedColorIndex, colorToBuy, decalToBuy) = (record.color, null, null);
        Look?.Wear(currentColor, currentDecal);
        Refresh();
    }

    /// <summary>Only an owned bike is saved as the chosen one, so looking at another never sends it into a race.</summary>
    public void Refresh()
    {
        var (id, bike) = (selectedCarIndex, CurrentCarInfo);
        if (bike.available)
        {
            Preferences.SetInt(Keys.car, id);
        }

        purchaseBar.SetActive(bike.available);
        lockedObject.SetActive(!bike.available);
        subscriptionLockObject.SetActive(SubscriptionManager.IsSubBike(id));
        for (var i = 0; i < _Pages.Length; i++)
        {
            _Pages[i].Color = i == id ? _ActivePage : _InactivePage with { A = CarsData.carsInfo[i].available ? 1 : 0.3f };
        }

        ShowPrices(id);
        UpdateMaxUpgradeBtn();
        UpdateUpgradeButotns();
        UpdateStatistic();
        UpdateColorButtons();
        ShowBuyPlayButton();
        ShowPurchaseType();
    }

    public void UpdateMaxUpgradeBtn()
    {
        upgradeBikeMaxBtn.Owner.SetActive(CurrentCarInfo.available && !BikeMaxedOut);
        upgradeBikeMaxBtn.SetPriceText(LanguageCulture.Number(RemoteConfig.configValues.max_upgrade_hard));
    }

    /// <summary>Each upgrade's price, level dots and bar.</summary>
    public void UpdateUpgradeButotns() => Array.ForEach(upgradeButtons, button => button.Show(selectedCarIndex));

    public void RefreshPagination() => Array.ForEach(upgradeButtons, button => button.SetPagination(selectedCarIndex, button.kind.LevelOf(CurrentCarInfo)));

    /// <summary>The max button stands in the extra-life button's place while that one is hidden.</summary>
    public void UpdateMaxUpgradeBtnPos(bool lifeButtonShown)
    {
        if (lifeButtonShown)
        {
            upgradeBikeMaxBtn.UndoMove();
        }
        else
        {
            upgradeBikeMaxBtn.MoveTo(upgradeLifeButton.Owner.Position);
        }
    }

    /// <summary>The bars, the lives, the name and the rating.</summary>
    public void UpdateStatistic()
    {
        var (id, bike, remote) = (selectedCarIndex, CurrentCarInfo, RemoteConfig.configValues);
        foreach (var (bar, kind) in new[] { barSpeed, barAcceleration, barBraking, barSteering, barNitro }.Zip(UpgradeKind.All))
        {
            bar.SetValue(kind.Bar(id, kind.LevelOf(bike)));
        }

        barLife.Owner.SetActive(remote.revive_global);
        barLife.SetValue(bike.totalLives / Math.Max(Tables.GetLifeUpgradesCount(id), (float)bike.totalLives), bike.totalLives);
        upgradeLifeButton.Owner.SetActive(remote.revive_global && remote.revive_ad != 0 && CanAddLife);
        UpdateMaxUpgradeBtnPos(upgradeLifeButton.Owner.ActiveSelf);
        (carDisplayName.Text, manufacturer.Sprite) = (Tables.GetCarDisplayName(id), Tables.GetMotorcycles_tsv(id)!.manufacturer);
        rating.Text = LocalizationManager.GetText("info_motocycle_power", carDisplayName.Text, GetOverall(id), GetOverall(id, 0, 0, 0, 0, 0), GetOverall(id, 99, 99, 99, 99, 99));
    }

    public void ShowBuyPlayButton()
    {
        buttonPlay.SetActive(CurrentCarInfo.available);
        buttonBuy.SetActive(false);
        decalLock.SetActive(false);
    }

    /// <summary>After a bike was given from outside the garage.</summary>
    public void UpdateLockGui()
    {
        purchaseBar.SetActive(true);
        buttonPlay.SetActive(true);
        lockedObject.SetActive(false);
    }

    /// <summary>Each price at its own place, or a lone one at the place for one.</summary>
    public void SetBuyButtonsPositions(int soft, int hard)
    {
        // The menu shows a bike before the pane first wakes, so the places are taken before anything has moved.
        _startCarPricePos = _startCarPricePos ?? _carPriceParent.LocalPosition;
        _startCarPricePremiumPos = _startCarPricePremiumPos ?? _carPricePremiumParent.LocalPosition;
        (_carPriceParent.LocalPosition, _carPricePremiumParent.LocalPosition) = (_startCarPricePos.Value, _startCarPricePremiumPos.Value);
        _carPriceParent.SetActive(true);
        _carPricePremiumParent.SetActive(true);
        if (soft <= 0 && hard > 0)
        {
            _carPricePremiumParent.LocalPosition = _positionIfOneAvailable.LocalPosition;
            _carPriceParent.SetActive(false);
        }
        else if (soft > 0 && hard <= 0)
        {
            _carPriceParent.LocalPosition = _positionIfOneAvailable.LocalPosition;
            _carPricePremiumParent.SetActive(false);
        }
    }

    protected override void OnEnable() => StartRoutine(StartGarage);

    /// <summary>A look tried on does not leave the garage on the bike.</summary>
    protected override void OnDisable() => TakeOffTrial();

    /// <summary>Opens on the saved bike, or on the strongest owned one, on the tab last used.</summary>
    private IEnumerator StartGarage()
    {
        LocateButtons();
        yield return null;
        var index = SavedOwnedCar;
        yield return null;
        SelectCar(Maths.Clamp(index, 0, CarsData.carsInfo.Count - 1));
    }

    private void ShowPurchaseType()
    {
        switch (currentPurchaseType)
        {
            case PurchaseType.decals:
                ShowDecals();
                break;
            case PurchaseType.colors:
                ShowColors();
                break;
            case PurchaseType.upgrade:
                ShowUpgrade();
                break;
        }
    }

    /// <summary>The full prices as plain figures, and a discounted one as it comes, halves and all.</summary>
    private void ShowPrices(int id)
    {
        var (soft, hard, discount) = (Tables.GetCarPrice(id), Tables.GetCarPremiumPrice(id), AdRewardsController.MotoDiscount);
        SetBuyButtonsPositions(soft, hard);
        carPriceDiscounted.Text = ((1 - discount / 100m) * soft).ToString("0.##########", CultureInfo.InvariantCulture);
        carPriceDiscounted.Owner.SetActive(discount != 0);
        crossedPrice.SetActive(discount != 0);
        (carPrice.Text, carPricePremium.Text) = (LanguageCulture.Number(soft), LanguageCulture.Number(hard));
    }
}
