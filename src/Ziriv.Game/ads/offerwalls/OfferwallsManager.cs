/*
 * Keeps one instance across scenes that routes the player's choice of provider to that provider's
 * manager and pays what the managers report. An entry button first asks Shows whether it may
 * appear, then records its source, which the managers read to pick a placement. The permitted
 * entries come from the remote configuration, which a routine waits for after creation.
 */
using Orbix.Ads.Internal;

namespace Ziriv.Game.Ads;

/// <summary>Where the offerwalls may be opened from, and the one place that credits what they pay.</summary>
public sealed class OfferwallsManager : Behaviour
{
    public const string LogTag = "[OfferwallsManager] ";

    public enum ShowState { None = 0, ShopOnly = 1, UpperBarOnly = 2, Everywhere = 3 }

    public enum ShowSource { Unknown = 0, Shop = 1, MainMenu = 2 }

    public enum OfferwallName { None = 0, Tapjoy = 1, IronSource = 2, TapResearch = 3 }

    public static OfferwallsManager? instance;

    public ShowState remoteShowState;
    public ShowSource currentShowSource;
    public IronSourceOfferwallManager ironSourceOfferwallManager = null!;
    public TapjoyOfferwallManager tapjoyOfferwallManager = null!;
    public bool initialized;
    public CurrencyPanel.CurrencyToUpdate currentAwardCurrency = CurrencyPanel.CurrencyToUpdate.hard;

    /// <summary>Whether an entry that stands for this state appears now.</summary>
    public static bool Shows(ShowState state)
    {
        // Until the live instance has copied the setting, the configuration is read directly if it
        // has arrived; before that the answer is None, which hides the entries.
        var remote = instance.IsAlive() && instance.initialized ? instance.remoteShowState : RemoteConfig.init ? ShowStateOf(RemoteConfig.configValues.offerwall) : ShowState.None;
        // With remote 1 only ShopOnly entries appear, and with 3 all do. The last test stops an
        // entry set to None from matching a remote None.
        return remote == ShowState.Everywhere || (remote == state && state != ShowState.None);
    }

    /// <summary>
    /// A number outside the enum, such as 7, counts as None and hides the entries.
    /// </summary>
    private static ShowState ShowStateOf(int remote) => Enum.IsDefined((ShowState)remote) ? (ShowState)remote : ShowState.None;

    public void ShowOfferwall(OfferwallName offerwallName, CurrencyPanel.CurrencyToUpdate awardCurrency)
    {
        // None and TapResearch have no case, so they open nothing and leave the award currency as
        // it was.
        switch (offerwallName)
        {
            case OfferwallName.IronSource:
                ShowIronSourceOfferwall(awardCurrency);
                break;
            case OfferwallName.Tapjoy:
                ShowTapJoyOfferwall(awardCurrency);
                break;
        }
    }

    public void ShowIronSourceOfferwall(CurrencyPanel.CurrencyToUpdate awardCurrency)
    {
        currentAwardCurrency = awardCurrency;
        ironSourceOfferwallManager.ShowOfferwall();
    }

    public void ShowTapJoyOfferwall(CurrencyPanel.CurrencyToUpdate awardCurrency)
    {
        currentAwardCurrency = awardCurrency;
        tapjoyOfferwallManager.ShowOfferwall();
    }

    public void AwardItem(decimal amount)
    {
        ShopManager.CreditBalance(amount, SourceOfFunds.game, CurrencyType.hard, true, flyFrom: Owner.Position, flyAfter: 1);
    }

    public ShowState GetRemoteShowState() => remoteShowState;

    public void SetCurrentShowSource(ShowSource source) => currentShowSource = source;

    public ShowSource GetCurrentShowSource() => currentShowSource;

    protected override void OnCreate()
    {
        // A second copy destroys itself and returns before it can replace the instance or start
        // another wait.
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        StartRoutine(AwaitRemoteConfig());
    }

    private IEnumerator AwaitRemoteConfig()
    {
        while (!RemoteConfig.init)
        {
            // Yields between checks, so the game keeps running while the configuration is on its
            // way.
            yield return null;
        }

        initialized = true;
        remoteShowState = ShowStateOf(RemoteConfig.configValues.offerwall);
    }
}
