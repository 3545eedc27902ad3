namespace Ziriv.Game.Ads;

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
