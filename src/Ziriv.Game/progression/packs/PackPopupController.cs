/*
 * Enabling the window fills it from StarterPack.CurrentPack, the pack the banner's rotation has
 * chosen. Show also puts Hide in place as the menu's back action, and Hide gives the former action
 * back. Buy hands the pack to StarterPack and closes the window. Where no MenuController exists,
 * back handling is left alone.
 */
namespace Ziriv.Game.Progression;

/// <summary>The offered starter pack in full, where the player takes it.</summary>
public sealed class PackPopupController : MenuWindow
{
    /// <summary>The menu's banner that opens it; the result screen's popup has none.</summary>
    public StarterPack? _StarterPack;
    public SpriteRenderer _CarIcon = null!;
    public TextLabel _LifeAmount = null!;
    public TextLabel _CashAmount = null!;
    public TextLabel _CashAmountHard = null!;
    public TextLabel _Price = null!;
    public SceneObject _ExtraLife = null!;
    public SceneObject _NoAds = null!;
    public SceneObject _DoubleCash = null!;
    public SceneObject _WrongWay = null!;
    public SceneObject _NearMiss = null!;
    public SceneObject _Speeding = null!;

    private Action? previousBackAction;

    /// <summary>In the menu the back key closes it; the race's result screen, which also offers the pack, closes it by its own back key.</summary>
    public new void Show()
    {
        base.Show();
        if (MenuController.Instance is { } menu)
        {
            // Kept before it is overwritten, because Hide restores the menu's back key from it.
            previousBackAction = menu.BackAction;
            menu.BackAction = Hide;
        }
    }

    public void Hide()
    {
        Owner.SetActive(false);
        // Delegates are equal when target and method match, so this holds only while this window's
        // own Hide is installed; a back action set by something else since then is kept.
        if (MenuController.Instance is { } menu && menu.BackAction == Hide)
        {
            menu.BackAction = previousBackAction;
        }
    }

    public override void Dismiss() => Hide();

    public void Buy()
    {
        // Does nothing when no pack is current, and the window closes either way.
        StarterPack.TryBuying();
        Hide();
    }

    /// <summary>
    /// Sets the lives and bonus marks from the caller's values instead of the current pack, and
    /// leaves price, picture and cash as they are.
    /// </summary>
    public void SetBonuses(int livesAmount, bool noAds, bool doubleCash, bool wrongWay, bool nearMiss, bool speeding)
    {
        _LifeAmount.Text = $"{livesAmount}";
        _ExtraLife.SetActive(livesAmount > 0);
        _NoAds.SetActive(noAds);
        _DoubleCash.SetActive(doubleCash);
        _WrongWay.SetActive(wrongWay);
        _NearMiss.SetActive(nearMiss);
        _Speeding.SetActive(speeding);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without a current pack the labels and marks keep what they last held.
        if (StarterPack.CurrentPack is not { } pack)
        {
            return;
        }

        _Price.Text = StarterPack.PriceText;
        _CarIcon.Sprite = TSV.Instance.GetMotorcycles_tsv(pack.CarOrder)?.icon;
        _LifeAmount.Text = $"{pack.ExtraLife}";
        _ExtraLife.SetActive(pack.ExtraLife > 0);
        _CashAmount.Text = LanguageCulture.Format($"{pack.CashAmount:N0}");
        _CashAmountHard.Text = LanguageCulture.Format($"{pack.HardAmount:N0}");
        _NoAds.SetActive(pack.NoAds != 0);
        _DoubleCash.SetActive(pack.DoubleCash != 0);
        _Speeding.SetActive(pack.SpeedingBonus > 0);
        _NearMiss.SetActive(pack.NearMissBonus > 0);
    }
}
