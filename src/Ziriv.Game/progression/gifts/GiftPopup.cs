namespace Ziriv.Game.Progression;

/// <summary>Shows a gift with one button; the back key takes it too.</summary>
public sealed class GiftPopup : MenuWindow
{
    public LocalizedLabel title = null!;
    public PrizeRow contents = null!;

    private Action? claim;

    public void Show(string titleId, Prize prize, Action onClaim)
    {
        claim = onClaim;
        Show();
        title.Refresh(titleId);
        contents.Show(prize);
    }

    public override void Dismiss()
    {
        base.Dismiss();
        Interlocked.Exchange(ref claim, null)?.Invoke();
    }
}
