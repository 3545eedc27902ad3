namespace Ziriv.Game.Race;

/// <summary>The chip beside a total that says what one multiplier added to it; it stands only where that added something.</summary>
public static class ShareChip
{
    public static void Show(TextLabel money, int added)
    {
        money.Owner.Parent!.SetActive(added > 0);
        money.Text = LanguageCulture.Format($"+{added:N0}");
    }

    /// <summary>The pass's chip, with the share of coins that the pass adds.</summary>
    public static void ShowPass(TextLabel money, TextLabel percent, int added)
    {
        Show(money, added);
        percent.Text = LanguageCulture.Percent(SubscriptionManager.SoftBonusPercent, added: true);
    }
}
