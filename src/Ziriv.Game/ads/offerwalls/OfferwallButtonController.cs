namespace Ziriv.Game.Ads;

/// <summary>An entry to the offerwalls, shown only where the remote configuration places it.</summary>
public sealed class OfferwallButtonController : Behaviour
{
    public OfferwallsManager.ShowState showState;
    public OfferwallsManager.ShowSource showSource;

    public void ShowOfferwallPopup()
    {
        OfferwallsManager.instance?.SetCurrentShowSource(showSource);
        MenuController.Instance.ShowOfferwallPopup();
    }

    /// <summary>The configuration may arrive after the menu is built, so the button asks again each time it shows.</summary>
    protected override void OnEnable()
    {
        if (!OfferwallsManager.Shows(showState))
        {
            Owner.SetActive(false);
        }
    }
}

/// <summary>One provider's entry in the offerwall popup.</summary>
public sealed class OfferwallElement : Behaviour
{
    public OfferwallsManager.OfferwallName offerwallName;
    public TextLabel nameText = null!;
    public CurrencyPanel.CurrencyToUpdate awardCurrency = CurrencyPanel.CurrencyToUpdate.hard;

    public void ShowOfferwall() => OfferwallsManager.instance?.ShowOfferwall(offerwallName, awardCurrency);

    /// <summary>The players see the provider's own name for itself, never the name of the class that wraps it.</summary>
    protected override void OnStart() => nameText.Text = ProviderName(offerwallName);

    /// <summary>The invented brands of the two stand-in providers, the same in every language.</summary>
    public static string ProviderName(OfferwallsManager.OfferwallName name) => name switch
    {
        OfferwallsManager.OfferwallName.IronSource => "Bonvo Boards",
        OfferwallsManager.OfferwallName.Tapjoy => "Quilla Quests",
        _ => "",
    };
}

/// <summary>The popup that offers the two providers.</summary>
public sealed class OfferwallPopup : MenuWindow
{
    public void Hide() => Owner.SetActive(false);
}
