namespace Ziriv.Game.Menus;

/// <summary>
/// The two balances, on every screen that shows them, which follow every change that <see cref="ShopManager"/>
/// announces: a prize that flies from a place counts in as its coins land, anything else shows at once. A screen that
/// pays before its prize is seen holds them, and lets them count the prize in as its coins fly from where it stands.
/// </summary>
public sealed class CurrencyPanel : Behaviour
{
    public TextLabel _SoftText = null!;
    public TextLabel _HardText = null!;

    /// <summary>The coins that fly to these balances.</summary>
    public CoinsAnimation flight = null!;

    /// <summary>How long after coins set out the first of them lands, and how long the balance then counts.</summary>
    public const float LandingDelay = 0.8f, LandingSeconds = 0.6f;

    /// <summary>The numbers last written; a count starts from them.</summary>
    public int displayedSoft, displayedHard;

    /// <summary>The count of each balance under way, soft first; each counts by itself, so a gain of one leaves the other's count alone.</summary>
    private readonly Tween?[] counts = new Tween?[2];

    /// <summary>While a reel or a strip runs towards a prize already credited, the balances stay as they were.</summary>
    private bool held;

    /// <summary>Which balances changed while held, soft first; only those fly in on release.</summary>
    private readonly bool[] changedWhileHeld = new bool[2];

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

    /// <summary>What the balances were when held: a count already under way ends there, not on what the held prize added.</summary>
    private readonly int[] heldAt = new int[2];

    /// <summary>Whether the balances wait for a prize to be seen.</summary>
    public bool IsHeld => held;

    /// <summary>Keeps the balances shown as they stand until <see cref="Release"/>, whatever is credited meanwhile.</summary>
    public void Hold()
    {
        if (!held)
        {
            (heldAt[0], heldAt[1]) = (Live(0), Live(1));
        }

        held = true;
    }

    /// <summary>
    /// Shows the balances less what was credited just before the screen opened, and keeps them so until
    /// <see cref="Release"/>, whatever is credited meanwhile.
    /// </summary>
    public void HoldBack(int soft, int hard = 0)
    {
        (heldAt[0], heldAt[1], held) = (Live(0) - soft, Live(1) - hard, true);
        (changedWhileHeld[0], changedWhileHeld[1]) = (soft != 0, hard != 0);
        Array.ForEach(counts, count => count?.Kill());
        Array.Clear(counts);
        UpdateDisplayedSoft(heldAt[0]);
        UpdateDisplayedHard(heldAt[1]);
    }

    /// <summary>Lets the balances show what was credited: counting up after coins fly from where the prize stands, or at once without a place.</summary>
    public void Release(Vector3? from)
    {
        if (!held)
        {
            return;
        }

        held = false;
        var changed = changedWhileHeld switch
        {
            [true, true] => CurrencyToUpdate.both,
            [true, false] => CurrencyToUpdate.soft,
            [false, true] => CurrencyToUpdate.hard,
            _ => (CurrencyToUpdate?)null,
        };
        Array.Clear(changedWhileHeld);
        if (from is { } place && changed is { } flying)
        {
            FlyIn(flying, place);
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

        // A balance that is counting in ends on its exact figure anyway.
        if (which != CurrencyToUpdate.hard && !IsCounting(0))
        {
            UpdateDisplayedSoft((int)ShopManager.GetMoney(CurrencyType.soft));
        }

        if (which != CurrencyToUpdate.soft && !IsCounting(1))
        {
            UpdateDisplayedHard((int)ShopManager.GetMoney(CurrencyType.hard));
        }
    }

    public void UpdateDisplayedSoft(int soft) => (_SoftText.Text, displayedSoft) = (LanguageCulture.Format($"{soft:N0}"), soft);

    public void UpdateDisplayedHard(int hard) => (_HardText.Text, displayedHard) = (LanguageCulture.Format($"{hard:N0}"), hard);

    /// <summary>A gain during a count goes on at once from the figure then shown; each count ends on its exact balance.</summary>
    public void UpdateCurrencyAnimated(CurrencyToUpdate currToUpdate, float delay, float duration)
    {
        if (held)
        {
            return;
        }

        if (currToUpdate != CurrencyToUpdate.hard)
        {
            Count(0, delay, duration);
        }

        if (currToUpdate != CurrencyToUpdate.soft)
        {
            Count(1, delay, duration);
        }
    }

    protected override void OnCreate() => ShopManager.BalanceChanged += Follow;

    protected override void OnDestroy() => ShopManager.BalanceChanged -= Follow;

    protected override void OnEnable() => ShopControllerNew.buyItem += RefreshAfterPurchase;

    protected override void OnDisable() => ShopControllerNew.buyItem -= RefreshAfterPurchase;

    /// <summary>A purchase whose coins are flying to the balances counts up when they land, not at once.</summary>
    private void RefreshAfterPurchase()
    {
        if (!IsCounting(0) && !IsCounting(1))
        {
            Refresh();
        }
    }

    private static CurrencyToUpdate Which(CurrencyType currency) => currency == CurrencyType.hard ? CurrencyToUpdate.hard : CurrencyToUpdate.soft;

    private static int Live(int slot) => (int)ShopManager.GetMoney(slot == 0 ? CurrencyType.soft : CurrencyType.hard);

    /// <summary>Where a count ends: the balance itself, or while held the balance as it stood before the held prize.</summary>
    private int Balance(int slot) => held ? heldAt[slot] : Live(slot);

    /// <summary>The one follower of the balances: a held panel waits for its release, a flying prize counts in, the rest shows at once.</summary>
    private void Follow(BalanceChange change)
    {
        if (change.Currency is not (CurrencyType.soft or CurrencyType.hard))
        {
            return;
        }

        if (held)
        {
            changedWhileHeld[change.Currency == CurrencyType.soft ? 0 : 1] = true;
            return;
        }

        var which = Which(change.Currency);
        // Balances out of sight have nowhere for coins to fly to.
        if (change is { FlyFrom: { } from, Amount: > 0 } && Owner.IsActive)
        {
            if (change.FlyAfter > 0)
            {
                Invoke(() => FlyIn(which, from), change.FlyAfter);
            }
            else
            {
                FlyIn(which, from);
            }
        }
        else
        {
            UpdateCurrency(which);
        }
    }

    /// <summary>Coins fly from a prize to the balances, which count it in as they land.</summary>
    private void FlyIn(CurrencyToUpdate which, Vector3 from)
    {
        if (MenuController.Instance.OrNull() is { } menu && menu._CurrencyPanel == this)
        {
            menu.UpdateMoneyAnimated(which, from);
            return;
        }

        if (which != CurrencyToUpdate.soft)
        {
            flight.Play(from, CurrencyType.hard);
        }

        if (which != CurrencyToUpdate.hard)
        {
            flight.Play(from, CurrencyType.soft);
        }

        UpdateCurrencyAnimated(which, LandingDelay, LandingSeconds);
    }

    private bool IsCounting(int slot) => counts[slot] is { IsDone: false };

    private void Count(int slot, float delay, float duration)
    {
        var (from, wait) = (slot == 0 ? displayedSoft : displayedHard, IsCounting(slot) ? 0 : delay);
        counts[slot]?.Kill();
        counts[slot] = Owner.TweenValue(0, 1, duration, share => Display(slot, (int)double.Lerp(from, Balance(slot), share)))
            .Delayed(wait).Eased(Ease.Linear).OnComplete(() =>
            {
                counts[slot] = null;
                Display(slot, Balance(slot));
            });
    }

    private void Display(int slot, int figure)
    {
        if (slot == 0)
        {
            UpdateDisplayedSoft(figure);
        }
        else
        {
            UpdateDisplayedHard(figure);
        }
    }
}
