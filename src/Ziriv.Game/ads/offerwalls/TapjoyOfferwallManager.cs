namespace Ziriv.Game.Ads;

/// <summary>The second offerwall: the game credits the growth of its balance since the balance it last saw.</summary>
public sealed class TapjoyOfferwallManager : Behaviour
{
    public const string LogTag = "[TapjoyOfferwallManager] ";
    public const string offerwallPlacementMainMenuName = "kelvo_5.0v4_and_offerwall_tapjoy_mainmenu";
    public const string offerwallPlacementShopName = "kelvo_5.0v4_and_offerwall_tapjoy_shop";
    public const string BalanceKey = "TapjoyBalance";

    public string? offerwallPlacementMainMenu;
    public string? offerwallPlacementShop;

    private string scene = "";

    private static LocalOfferwall Sdk => LocalOfferwall.Second;

    public void ShowOfferwall()
    {
        var placement = OfferwallsManager.instance?.currentShowSource switch
        {
            OfferwallsManager.ShowSource.MainMenu => offerwallPlacementMainMenu,
            OfferwallsManager.ShowSource.Shop => offerwallPlacementShop,
            _ => null,
        };
        if (placement is not null && Sdk.IsContentReady(placement))
        {
            Sdk.Show(placement, ContentDismissed);
        }

        CheckTapjoyBalance();
    }

    /// <summary>The provider's answer comes at once: it keeps its tally here.</summary>
    public void CheckTapjoyBalance()
    {
        Sdk.CollectCompleted();
        CurrencyBalance(Sdk.Balance);
    }

    /// <summary>Asks for the content of each placement that has none ready, the main menu's first.</summary>
    public void RequestContent()
    {
        foreach (var placement in new[] { offerwallPlacementMainMenu, offerwallPlacementShop }.OfType<string>().Where(placement => !Sdk.IsContentReady(placement)))
        {
            Sdk.RequestContent(placement);
        }
    }

    /// <summary>What has been earned since the balance the game last saw; a smaller balance only moves the mark.</summary>
    public void CurrencyBalance(int balance)
    {
        var growth = balance - Preferences.GetInt(BalanceKey);
        if (growth > 0)
        {
            OfferwallsManager.instance?.AwardItem(growth);
        }

        Preferences.SetInt(BalanceKey, balance);
        Preferences.Save();
    }

    /// <summary>A notice of currency earned, which the provider shows itself.</summary>
    public void EarnedCurrency(int amount)
    {
        MenuController.Instance.OrNull()?.ShowOneButtonPopup(string.Format(System.Globalization.CultureInfo.InvariantCulture, Translations.Get("offerwall_earned"), amount), Translations.Get("button_ok"));
        OfferwallsManager.instance?.AwardItem(amount);
        Preferences.SetInt(BalanceKey, Preferences.GetInt(BalanceKey) + amount);
        Preferences.Save();
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    /// <summary>What was earned by playing is asked for whenever the menu opens.</summary>
    protected override void OnUpdate()
    {
        if (Scenes.ActiveName != scene)
        {
            scene = Scenes.ActiveName;
            if (scene == SceneFlow.Menu)
            {
                CheckTapjoyBalance();
            }
        }
    }

    protected override void OnEnable()
    {
        Connectivity.networkStateChange += NetworkStateChange;
        (offerwallPlacementMainMenu, offerwallPlacementShop) = (offerwallPlacementMainMenu ?? offerwallPlacementMainMenuName, offerwallPlacementShop ?? offerwallPlacementShopName);
        if (!Sdk.IsConnected)
        {
            Sdk.Connect(RequestContent, ConnectFailure);
        }

        CheckTapjoyBalance();
    }

    protected override void OnDisable() => Connectivity.networkStateChange -= NetworkStateChange;

    private void ContentDismissed()
    {
        CheckTapjoyBalance();
        RequestContent();
    }

    /// <summary>Offline, the provider cannot be reached: it is asked again when the network comes back.</summary>
    private void ConnectFailure()
    {
    }

    private void NetworkStateChange(bool connected)
    {
        if (connected && !Sdk.IsConnected)
        {
            Sdk.Connect(RequestContent, ConnectFailure);
        }
    }
}
