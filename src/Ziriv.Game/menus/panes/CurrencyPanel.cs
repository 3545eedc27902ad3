namespace Ziriv.Game.Menus;

/// <summary>The two balances, which roll up to a gain.</summary>
public sealed class CurrencyPanel : Behaviour
{
    public TextLabel _SoftText = null!;
    public TextLabel _HardText = null!;

    /// <summary>The numbers last written; a count starts from them.</summary>
    public int displayedSoft, displayedHard;

    private Tween? currentCurrencyAnimation;

    public enum CurrencyToUpdate { soft, hard, both }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>Writes the balances, and leaves the numbers a count would start from.</summary>
    public void Refresh() =>
        (_SoftText.Text, _HardText.Text) = (LanguageCulture.Format($"{ShopManager.GetMoney(CurrencyType.soft):N0}"), LanguageCulture.Format($"{ShopManager.GetMoney(CurrencyType.hard):N0}"));

    public void UpdateCurrency(CurrencyToUpdate which)
    {
        if (which != CurrencyToUpdate.hard)
        {
            UpdateDisplayedSoft((int)ShopManager.GetMoney(CurrencyType.soft));
        }

        if (which != CurrencyToUpdate.soft)
        {
            UpdateDisplayedHard((int)ShopManager.GetMoney(CurrencyType.hard));
        }
    }

    public void UpdateDisplayedSoft(int soft) => (_SoftText.Text, displayedSoft) = (LanguageCulture.Format($"{soft:N0}"), soft);

    public void UpdateDisplayedHard(int hard) => (_HardText.Text, displayedHard) = (LanguageCulture.Format($"{hard:N0}"), hard);

    /// <summary>A gain during a count goes on at once from the figures then shown; the count ends on both exact balances.</summary>
    public void UpdateCurrencyAnimated(CurrencyToUpdate currToUpdate, float delay, float duration)
    {
        var (fromSoft, fromHard, wait) = (displayedSoft, displayedHard, currentCurrencyAnimation is { IsDone: false } ? 0 : delay);
        currentCurrencyAnimation?.Kill();
        currentCurrencyAnimation = Owner.TweenValue(0, 1, duration, share =>
        {
            if (currToUpdate != CurrencyToUpdate.soft)
            {
                UpdateDisplayedHard((int)double.Lerp(fromHard, (double)ShopManager.GetMoney(CurrencyType.hard), share));
            }

            if (currToUpdate != CurrencyToUpdate.hard)
            {
                UpdateDisplayedSoft((int)double.Lerp(fromSoft, (double)ShopManager.GetMoney(CurrencyType.soft), share));
            }
        }).Delayed(wait).Eased(Ease.Linear).OnComplete(() =>
        {
            UpdateCurrency(CurrencyToUpdate.both);
            currentCurrencyAnimation = null;
        });
    }

    protected override void OnEnable() => ShopControllerNew.buyItem += Refresh;

    protected override void OnDisable() => ShopControllerNew.buyItem -= Refresh;
}
