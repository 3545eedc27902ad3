namespace Ziriv.Game.Progression;

/// <summary>Offers no-ads with what comes with it; taking it closes the popup and the button goes.</summary>
public sealed class NoAdsPopup : MenuWindow
{
    public TextLabel softAmount = null!;
    public TextLabel hardAmount = null!;
    public TextLabel cost = null!;
    public NoAdsButton? button;

    public void Buy()
    {
        if (NoAdsManager.Buy())
        {
            MenuController.Instance.BackNoAds();
            button?.Refresh();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var item = NoAdsManager.noads_iap;
        Show(softAmount, item?.soft_amount ?? 0);
        Show(hardAmount, item?.hard_amount ?? 0);
        cost.Text = NoAdsManager.GetCost();
    }

    /// <summary>An extra the item does not carry is not shown as a zero.</summary>
    private static void Show(TextLabel amount, int value)
    {
        amount.Text = LanguageCulture.Format($"{value:N0}");
        amount.Owner.Parent!.SetActive(value > 0);
    }
}
