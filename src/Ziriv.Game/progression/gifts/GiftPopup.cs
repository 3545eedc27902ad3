namespace Ziriv.Game.Progression;

/// <summary>Shows a gift with one button; the back key takes it too.</summary>
public sealed class GiftPopup : MenuWindow
{
    public LocalizedLabel title = null!;
    public LocalizedLabel note = null!;
    public LocalizedLabel buttonText = null!;
    public PrizeRow contents = null!;

    /// <summary>A bike given alone is shown large, in a card of its own.</summary>
    public PrizeView? bike;

    private Action? claim;

    /// <param name="onClaim">Null for a gift that is only being shown.</param>
    public void Show(string titleId, Prize prize, Action? onClaim, string noteId = "")
    {
        claim = onClaim;
        Show();
        title.Refresh(titleId);
        note.Refresh(noteId);
        buttonText.Refresh(onClaim is null ? "button_ok" : "button_claim");
        var lone = bike is not null && prize.Bike > 0 && prize.Parts.Count() == 1;
        contents.Owner.SetActive(!lone);
        bike?.Owner.SetActive(lone);
        if (lone)
        {
            bike!.Show(prize);
        }
        else
        {
            contents.Show(prize);
        }
    }

    public override void Dismiss()
    {
        base.Dismiss();
        Interlocked.Exchange(ref claim, null)?.Invoke();
    }
}
