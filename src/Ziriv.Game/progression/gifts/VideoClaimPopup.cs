namespace Ziriv.Game.Progression;

/// <summary>Shows what the starter gift's video gave: its bike where the bike was new, and the coins and gems beside it.</summary>
public sealed class VideoClaimPopup : MenuWindow
{
    public SpriteRenderer spriteRenderer = null!;
    public TextLabel softText = null!;
    public TextLabel hardText = null!;

    public void Show(int soft, int hard)
    {
        (softText.Text, hardText.Text) = (LanguageCulture.Format($"{SubscriptionManager.GetSubSoftMultiplied(soft):N0}"), LanguageCulture.Format($"{hard:N0}"));
        Show();
    }

    public void Claim()
    {
        MenuController.Instance.OrNull()?._CurrencyPanel.Release(softText.Owner.Position);
        base.Dismiss();
    }

    public override void Dismiss() => Claim();

    protected override void OnCreate() => spriteRenderer.Sprite = SpriteManager.instance.GetCarSprite(StarterGiftData.GetCarId(false));
}
