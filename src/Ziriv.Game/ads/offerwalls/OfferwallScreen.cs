/*
 * Draws one provider's offers and lets the player take them up. LocalOfferwall.Show spawns it and
 * calls Open, which must come before Take because the provider is null until then. Taking an offer
 * changes the provider's saved record, and Refresh redraws every row from that record.
 */
namespace Ziriv.Game.Ads;

/// <summary>The stand-in provider's screen: its offers, how far each has got, and a button to take one up.</summary>
public sealed class OfferwallScreen : MenuWindow
{
    public TextLabel title = null!;
    public OfferwallRow[] rows = [];
    private LocalOfferwall provider = null!;
    private Action? dismissed;

    public void Open(LocalOfferwall offerwall, Action? onDismissed)
    {
        (provider, dismissed) = (offerwall, onDismissed);
        Owner.KeepAcrossScenes();
        title.Text = OfferwallElement.ProviderName(offerwall == LocalOfferwall.Mediation ? OfferwallsManager.OfferwallName.IronSource : OfferwallsManager.OfferwallName.Tapjoy);
        Refresh();
    }

    public void Take(int index)
    {
        provider.Take(LocalOfferwall.Offers[index]);
        Refresh();
    }

    /// <summary>The back key closes it as its close button does.</summary>
    public override void Dismiss() => Close();

    public void Close()
    {
        Owner.Destroy();
        // Runs after the screen is told to go; the offerwall managers use this callback to ask for
        // what was earned.
        dismissed?.Invoke();
    }

    private void Refresh()
    {
        // Rows pair with offers by position, and the index given to Take must follow the same
        // order. Zip stops at the shorter list, so surplus rows keep their template look.
        foreach (var (row, offer) in rows.Zip(LocalOfferwall.Offers))
        {
            var state = provider.StateOf(offer);
            row.text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Translations.Get(offer.TextId), offer.Goal);
            row.reward.Text = $"+{LanguageCulture.Number(offer.Reward)}";
            row.progress.Text = $"{provider.Progress(offer)} / {offer.Goal}";
            row.take.SetActive(state == OfferState.Open);
            row.taken.Text = Translations.Get(state == OfferState.Paid ? "offerwall_paid" : "offerwall_taken");
            row.taken.Owner.SetActive(state != OfferState.Open);
        }
    }
}
