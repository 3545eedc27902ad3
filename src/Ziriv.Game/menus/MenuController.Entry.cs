namespace Ziriv.Game.Menus;

public sealed partial class MenuController
{
    public MenuEntry entry = null!;
    public ShopControllerNew shopController = null!;

    public static void FindHighestStage() => Global.highestStage = LastStageWith(stars: 0);

    public static void FindHighestWonStage() => Global.highestWonStage = LastStageWith(stars: 1);

    /// <summary>
    /// Makes a bike just won the chosen one, and shows it in the garage unless the guide or a race is under way; where the
    /// menu stays, its showcase turns to the bike at once, so that no pane shows a bike that is no longer the chosen one.
    /// </summary>
    public static void ShowNewBike(int bike)
    {
        Preferences.SetInt(Global.SavedKeyNames.car, bike);
        if (Instance is not { } menu)
        {
            return;
        }

        menu.garageController.SelectCar(GarageController.SavedOwnedCar);
        if (Global.TutorialProgress > 2)
        {
            menu.shopController.Dismiss();
            menu.OpenGarage();
        }
    }

    /// <summary>Keeps the input cover on; the sticker album holds it while it is shown.</summary>
    public static bool BlockUI;

    /// <summary>Raised once per menu entry, when the services it waits for are ready; the menu guide starts from it.</summary>
    public static event Action? exitIAPEntry;

    /// <summary>Takes the touches of the menu's first frames, until start-up has finished.</summary>
    public SceneObject colliderGO = null!;

    public static void RaiseExitIAPEntry() => exitIAPEntry?.Invoke();

    public void CloseCollider()
    {
        if (!BlockUI)
        {
            colliderGO.SetActive(false);
        }
    }

    /// <summary>True until the first calendar of the process has been asked for.</summary>
    public static bool firstTime = true;

    /// <summary>The calendar opens over the current pane, which it gives back when it closes; the first of a process stays only where the offers allow it.</summary>
    public void ShowDaily()
    {
        if (paneDailyClean.ActiveSelf)
        {
            return;
        }

        (paneBeforeDaily, backActionBeforeDaily) = (PaneCurrent, backAction);
        entry.calendar.ShowDaily();
        if (paneDailyClean.ActiveSelf && firstTime && RemoteConfig.configValues.popup_offers != 1 && !paneOptions.IsActive)
        {
            CloseDaily();
        }
        else if (paneDailyClean.ActiveSelf)
        {
            PaneCurrent = paneDailyClean;
            backAction = entry.calendar.Dismiss;
        }
        else
        {
            (paneBeforeDaily, backActionBeforeDaily) = (null, null);
        }

        firstTime = false;
    }

    public void CloseDaily()
    {
        var (pane, back) = (paneBeforeDaily, backActionBeforeDaily);
        (paneBeforeDaily, backActionBeforeDaily) = (null, null);
        backAction = back ?? backAction;
        if (pane is not null)
        {
            PaneCurrent = pane;
        }
        else
        {
            OpenMainMenu();
        }

        paneDailyClean.SetActive(false);
    }

    public void ShowDailyLate() => Invoke(ShowDaily, 0.5f);

    public void OpenSpecialOffer() => OpenShopAt(ShopItemTabs.special_pack);

    public void OpenShopVipMode() => OpenShopAt(ShopItemTabs.vip);

    /// <summary>Plays a video for a reward, or says that there is none to play.</summary>
    public void WatchVideo(AdSlot slot, Action reward)
    {
        if (!AdManager.blockUI && !RewardedVideo.Watch(slot, reward))
        {
            ShowOneButtonPopup(Translations.Get("no_video"), Translations.Get("button_ok"));
        }
    }

    protected override void OnStart()
    {
        AnalyticsManager.UnblockExitEvent();
        SoundManager.instance.PlayMenuMusic();
        if (!TSV.Instance.IsPackListReady)
        {
            TSV.Instance.GeneratePacksList();
        }

        BillboardsManager.InitBillboards(Owner.Get<BillboardAdUnits>());
        garageController.SelectCar(GarageController.SavedOwnedCar);
        if (GameServicesManager.Instance.leaderboardsEnabled)
        {
            TimeManager.instance?.UpdateResetTime(leaderboardResetTime);
        }

        OpenMainMenu();
        if (Global.garageFirst)
        {
            OpenGarage();
        }
        else if (Global.shopFirst)
        {
            OpenShop();
        }

        Global.garageFirst = Global.shopFirst = false;
    }

    private static int LastStageWith(int stars) =>
        Enumerable.Range(0, TSV.Instance.StagesCount).LastOrDefault(stage => StarsController.GetStarsStaticNormalMode(stage) >= stars);

    private void OpenShopAt(ShopItemTabs tab)
    {
        OpenShop();
        shopController.Builder(tab)?.Invoke();
    }
}
