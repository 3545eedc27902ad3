namespace Ziriv.Game.Progression;

/// <summary>Greets the player at the menu with one special pack, in the shop's five-part view, once a run.</summary>
public sealed class AIPEntryController : Behaviour
{
    public const int Parts = 5;

    /// <summary>The offer may still run in this run of the app.</summary>
    public static bool showEntry = true;

    public List<ShopItemParameters> allItems = [];
    public ShopItemParameters? item;
    public bool exit;
    public ShopItemController specialPack5itemsPattern = null!;

    /// <summary>What holds the pack view over the menu: its dimmed backing and its close control.</summary>
    public SceneObject entryView = null!;

    public static AIPEntryController? Instance { get; private set; }

    /// <summary>Whether the menu's start-up should run the offer: switched on, and in every session or only in the first.</summary>
    public static bool IsDue => RemoteConfig.killswitch.iap_entry && (RemoteConfig.killswitch.iap_entry_all_session || Global.SessionsCount == 1);

    public bool Visible() => entryView.ActiveSelf;

    public void Exit() => exit = true;

    /// <summary>Once the pack is taken its case opens over the offer as the pack's coins land, or waits behind a window already on show, so that the offer closes after it.</summary>
    public void Buy() => exit = item?.Purchased() ?? false;

    /// <summary>The named pack when the switch names one, else the first entry pack that may still be offered.</summary>
    public ShopItemParameters? Choose()
    {
        var sku = RemoteConfig.killswitch.iap_entry_sku;
        var specials = allItems.Where(candidate => candidate.shop_bookmark == ShopItemTabs.special_pack && !candidate.Purchased());
        return !string.IsNullOrEmpty(sku)
            ? specials.FirstOrDefault(candidate => candidate.iap_id == sku)
            : specials.FirstOrDefault(candidate => candidate.IsAvailableEntry(ShopControllerNew.GetTimeInit()) && candidate.entry_iap);
    }

    public IEnumerator TryShowAIPEntry()
    {
        if (!showEntry || Choose() is not { } chosen)
        {
            yield return null;
            yield break;
        }

        item = chosen;
        ShopControllerNew.buyItem += Buy;
        item.timerAvailable = false;
        exit = false;
        var shown = item.Contents.Parts.Count() == Parts;
        if (shown)
        {
            specialPack5itemsPattern.Init(item, true);
            entryView.SetActive(true);
        }
        else
        {
            exit = true;
        }

        // Every way through takes at least one frame, so the menu never goes on in the frame that started the offer.
        do
        {
            yield return null;
            OpenNextCase();
            // The taken pack stays open under its case but out of sight, so that the case, fading as its prize flies
            // out, does not show the offer again as if it were still to take.
            if (shown && Taken && PlayerLevelWindow.AnyShown)
            {
                (entryView.Get<GraphicGroup>() ?? entryView.Add<GraphicGroup>()).Alpha = 0;
            }
        }
        while (!exit || PlayerLevelWindow.AnyShown || CaseWaitsForCoins);

        if (shown)
        {
            entryView.SetActive(false);
            if (entryView.Get<GraphicGroup>() is { } group)
            {
                group.Alpha = 1;
            }
        }

        showEntry = false;
        ShopControllerNew.buyItem -= Buy;
    }

    private bool Taken => exit && item?.Purchased() == true;

    /// <summary>The pack's case waits until its coins have landed, so that they do not fly behind it.</summary>
    private bool CaseWaitsForCoins => Taken && CaseManager.isAvailableCase && MenuController.Instance.CoinsFlying;

    /// <summary>A case that came while the pack's case window was open waits in the saved queue: it opens over the offer too, which closes after the last.</summary>
    private void OpenNextCase()
    {
        if (Taken && !PlayerLevelWindow.AnyShown && !MenuController.Instance.CoinsFlying)
        {
            PlayerLevelWindow.CaseWindow?.TryShowCaseWindows();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        allItems = TSV.Instance.GetAllItemsShop();
    }

    protected override void OnDestroy()
    {
        ShopControllerNew.buyItem -= Buy;
        Instance = null;
    }
}
