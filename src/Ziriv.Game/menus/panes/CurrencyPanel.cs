namespace Ziriv.Game.Menus;

/// <summary>The two balances, which roll up to a gain.</summary>
public sealed class CurrencyPanel : Behaviour
{
    public TextLabel _SoftText = null!;
    public TextLabel _HardText = null!;

    /// <summary>The numbers last written; a count starts from them.</summary>
    public int displayedSoft, displayedHard;

    private Tween? currentCurrencyAnimation;

    /// <summary>While a reel or a strip runs towards a prize already credited, the balances stay as they were.</summary>
    private bool held;

    public enum CurrencyToUpdate { soft, hard, both }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>Writes the balances, and leaves the numbers a count would start from.</summary>
    public void Refresh()
    {
        if (!held)
        {
            (_SoftText.Text, _HardText.Text) = (LanguageCulture.Format($"{ShopManager.GetMoney(CurrencyType.soft):N0}"), LanguageCulture.Format($"{ShopManager.GetMoney(CurrencyType.hard):N0}"));
        }
    }

    /// <summary>Keeps the balances shown as they stand until <see cref="Release"/>, whatever is credited meanwhile.</summary>
    public void Hold() => held = true;

    /// <summary>Lets the balances show what was credited: counting up after coins fly from where the prize stands, or at once without a place.</summary>
    public void Release(Vector3? from)
    {
        if (!held)
        {
            return;
        }

        held = false;
        if (from is { } place && MenuController.Instance is { } menu)
        {
            menu.UpdateMoneyAnimated(CurrencyToUpdate.both, place);
        }
        else
        {
            UpdateCurrency(CurrencyToUpdate.both);
        }
    }

    public void UpdateCurrency(CurrencyToUpdate which)
    {
        if (held)
        {
            return;
        }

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
        if (held)
        {
            return;
        }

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

    protected override void OnEnable() => ShopControllerNew.buyItem += RefreshAfterPurchase;

    protected override void OnDisable() => ShopControllerNew.buyItem -= RefreshAfterPurchase;

    /// <summary>A purchase whose coins are flying to the balances counts up when they land, not at once.</summary>
    private void RefreshAfterPurchase()
    {
        if (currentCurrencyAnimation is null)
        {
            Refresh();
        }
    }
}
