namespace Ziriv.Game.Menus;

/// <summary>The two balances, which roll up to a gain.</summary>
public sealed class CurrencyPanel : Behaviour
{
    public TextLabel _SoftText = null!;
    public TextLabel _HardText = null!;

    private (int Soft, int Hard) displayed;
    private Tween? currentCurrencyAnimation;

    public enum CurrencyToUpdate { soft, hard, both }

    public void Show() => Owner.SetActive(true);

    public void UpdateCurrency() => Display(displayed, share: 1);

    /// <summary>A gain during a count goes on at once from the figures then shown.</summary>
    public void UpdateCurrencyAnimated(float delay, float duration)
    {
        var (from, wait) = (displayed, currentCurrencyAnimation is { IsDone: false } ? 0 : delay);
        currentCurrencyAnimation?.Kill();
        currentCurrencyAnimation = Owner.TweenValue(0, 1, duration, share => Display(from, share)).Delayed(wait).Eased(Ease.Linear);
    }

    private void Display((int Soft, int Hard) from, float share)
    {
        displayed = (Between(from.Soft, CurrencyType.soft), Between(from.Hard, CurrencyType.hard));
        (_SoftText.Text, _HardText.Text) = (LanguageCulture.Format($"{displayed.Soft:N0}"), LanguageCulture.Format($"{displayed.Hard:N0}"));

        int Between(int start, CurrencyType currency) => (int)double.Lerp(start, (double)ShopManager.GetMoney(currency), share);
    }
}
