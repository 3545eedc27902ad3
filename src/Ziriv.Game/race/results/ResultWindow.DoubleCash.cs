namespace Ziriv.Game.Race;

/// <summary>
/// The double-cash item's offer beside the bill, and the revive mark on the retry control. The item is the starter
/// pack that brings double cash for good; the offer stands only while the menu's rotation has that pack on offer, or
/// once it is owned, when it says so and offers nothing.
/// </summary>
public sealed partial class ResultWindow
{
    /// <summary>The offer control, which opens the pack; checked by the network check as the videos are.</summary>
    public SceneObject doubleCashOffer = null!;

    /// <summary>What stands in the offer's place offline, and its line that says why.</summary>
    public SceneObject doubleCashOfflineText = null!;
    public TextLabel? doubleCashOfflineText2;

    /// <summary>What the offer brings: both halves, or the half the player still lacks.</summary>
    public TextLabel doubleMoney = null!;

    /// <summary>The offer's call to take it, and the mark that stands in its place once the item is owned.</summary>
    public SceneObject[] doubleAdActive = [];
    public SceneObject[] doubleAdNoActive = [];

    /// <summary>A coin that spins up over the offer when the item's doubling arrives.</summary>
    public CoinController coinTop = null!;

    /// <summary>The pack's popup, where the item is taken as any starter pack is.</summary>
    public PackPopupController? packPopup;

    /// <summary>The retry control's mark that a revive will be at hand, and its dim form when none is.</summary>
    public SceneObject reviveButton = null!;
    public SceneObject reviveNotActive = null!;

    /// <summary>The double-cash item is owned, so the offer is only a mark.</summary>
    public bool doubleCashOwned;

    private bool takingDoubleCash;

    /// <summary>The starter pack with double cash that the rotation offers now, if any; one whose bike is owned is no longer on offer.</summary>
    public static TSV.StarterPack? DoubleCashPack =>
        StarterPack.CurrentPack is { DoubleCash: not 0 } pack && !pack.BikeOwned && TSV.StarterPack.HideDate > Clock.Now ? pack : null;

    /// <summary>
    /// The offer's words for the saved flags (1 = owned): double cash, no ads, and both together; null text when the
    /// item is owned and the offer is only a mark.
    /// </summary>
    public static (string? TextId, bool Owned) DoubleCashLabel(int doubleMoney, int noAds, int doubleMoneyNoAds) => (doubleMoney, noAds, doubleMoneyNoAds) switch
    {
        (1, 0, _) => ("summaryMenu_noAdsForever", false),
        (0, 1, _) => ("summaryMenu_cashForever", false),
        (1, _, 1) or (1, 1, _) or (not 1, _, 1) => (null, true),
        _ => (null, false),
    };

    /// <summary>The offer control: ends the counting and opens the pack; nothing while a video plays or once the item is owned.</summary>
    public void TakeDoubleCash()
    {
        if (AdManager.blockUI || doubleCashOwned || leaving)
        {
            return;
        }

        ShareScore();
        if (packPopup is { } popup && DoubleCashPack is not null)
        {
            // The popup shows the rotation's current pack, which this is.
            takingDoubleCash = true;
            popup.Show();
        }
    }

    /// <summary>The item was taken from this window's offer: the race's money once more, and the offer says it is owned.</summary>
    public void DoubleCashTaken()
    {
        creditMoneyBalance = true;
        creditItem = RaceSettlement.DoubleCashItem;
        AddTotalMoney(totalMoneyCount, additional: false);
        RefreshDoubleCashOffer();
        coinTop.StartAnimation();
    }

    /// <summary>The offer's words from the saved flags; an owned item swaps the call for its mark, and an item not to be had hides the offer.</summary>
    public void RefreshDoubleCashOffer()
    {
        doubleMoney.Text = Translations.Get("summaryMenu_doubleCashForever");
        var (textId, owned) = DoubleCashLabel(Preferences.GetInt(Global.SavedKeyNames.doubleMoney), Preferences.GetInt(Global.SavedKeyNames.noAds), Preferences.GetInt(Global.SavedKeyNames.doubleMoneyNoAds));
        if (textId is not null)
        {
            doubleMoney.Text = Translations.Get(textId);
        }

        if (owned)
        {
            Array.ForEach(doubleAdActive, item => item.SetActive(false));
            Array.ForEach(doubleAdNoActive, item => item.SetActive(true));
            doubleCashOwned = true;
        }

        doubleCashOffer.Parent!.SetActive(doubleCashOwned || DoubleCashPack is not null);
    }

    private void ResetDoubleCashOffer()
    {
        (doubleCashOwned, takingDoubleCash) = (false, false);
        Array.ForEach(doubleAdActive, item => item.SetActive(true));
        Array.ForEach(doubleAdNoActive, item => item.SetActive(false));
        RefreshDoubleCashOffer();
    }

    private void ShowDoubleCashOffer(bool online)
    {
        doubleCashOffer.SetActive(online);
        doubleCashOfflineText.SetActive(!online);
        if (!online)
        {
            doubleCashOfflineText2?.Text = Translations.Get("no_internet");
        }
    }

    private void ShowRevive(bool ready)
    {
        reviveButton.SetActive(ready);
        reviveNotActive.SetActive(!ready);
    }

    private static bool ReviveReady => ReviveWindow.CanRevive && Global.playModeType != Global.PlayModeType.time_challenge;

    private void PackTaken()
    {
        if (takingDoubleCash)
        {
            // Taken here, the offer ends as the menu's banner ends it.
            takingDoubleCash = false;
            StarterPack.EndOffer();
            DoubleCashTaken();
        }
    }

    private void ListenForPack(bool listen)
    {
        StarterPackManager.purchaseSuccess -= PackTaken;
        if (listen)
        {
            StarterPackManager.purchaseSuccess += PackTaken;
        }
    }
}
