namespace Ziriv.Game.Progression;

/// <summary>The starter-pack banner of the main menu: it slides in while the rotation offers a pack, counts down to its end, and slides out.</summary>
public sealed class StarterPack : Behaviour
{
    /// <summary>How far the banner slides from its hidden place, to the left.</summary>
    public const float Slide = 405;

    public TextLabel _Timer = null!;
    public SpriteRenderer _CarImage = null!;
    public SceneObject _ExtraLife = null!;
    public SceneObject _NoAds = null!;
    public SceneObject _DoubleCash = null!;
    public SceneObject _ExtraCash = null!;
    public SceneObject _SpeedingBonus = null!;
    public SceneObject _NearMissBonus = null!;
    public SceneObject _WrongWayBonus = null!;
    public TextLabel _LivesAmount = null!;
    public TextLabel _CashAmount = null!;
    public TextLabel _CashAmountHard = null!;
    public TextLabel _Price = null!;

    public static bool StarterPackShownThisGameplay;

    public static TimeSpan _OfferLeftTime;

    private static TSV.StarterPack? _Pack;

    private Vector3 _StartPos;

    /// <summary>Where the banner rests once it has slid in during this visit of the menu.</summary>
    private Vector3? shownAt;

    public static TSV.StarterPack? CurrentPack => _Pack;

    /// <summary>Whole hours, then minutes and seconds: 30 hours read 30:00:00.</summary>
    public static string Countdown(TimeSpan left) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0}:{1:00}:{2:00}", Math.Floor(left.TotalHours), left.Minutes, left.Seconds);

    public static void TryBuying()
    {
        if (_Pack is { } pack)
        {
            StarterPackManager.TryBuying(pack.ID);
        }
    }

    public static void TryBuying(TSV.StarterPack pack)
    {
        _Pack = pack;
        TryBuying();
    }

    public void UpdateData(TSV.StarterPack pack)
    {
        _CarImage.Sprite = TSV.Instance.GetMotorcycles_tsv(pack.CarOrder)?.icon;
        _ExtraLife.SetActive(pack.ExtraLife > 0);
        _LivesAmount.Text = $"{pack.ExtraLife}";
        _NoAds.SetActive(pack.NoAds > 0);
        _DoubleCash.SetActive(pack.DoubleCash > 0);
        _ExtraCash.SetActive(pack.CashAmount > 0);
        _CashAmount.Text = LanguageCulture.Format($"{pack.CashAmount:N0}");
        _CashAmountHard.Text = LanguageCulture.Format($"{pack.HardAmount:N0}");
        _Price.Text = PriceText;
    }

    /// <summary>Nothing costs real money: a pack is free to take.</summary>
    public static string PriceText => Translations.Get("price_free");

    public void Show()
    {
        Owner.LocalPosition = _StartPos;
        shownAt = _StartPos with { X = _StartPos.X - Slide };
        StartRoutine(() => Move(Owner, -Slide, 0.5f));
        MenuController.Instance?.specialOffer.SetActive(true);
    }

    public void Hide()
    {
        if (Owner.IsActive)
        {
            StartRoutine(() => Move(Owner, Slide, 0.5f));
        }

        StarterPackShownThisGameplay = true;
        shownAt = null;
        EndOffer();
    }

    /// <summary>Ends the current offer, wherever it was taken or let go: no lower pack is offered after it.</summary>
    public static void EndOffer()
    {
        if (_Pack is { } pack)
        {
            Preferences.SetInt(TSV.LastPackIdKey, pack.ID);
        }

        _Pack = null;
    }

    public IEnumerator Move(SceneObject trans, float delta, float time)
    {
        var target = trans.LocalX + delta;
        while (MathF.Abs(target - trans.LocalX) > 1)
        {
            trans.LocalX += (target - trans.LocalX) / time * Time.Delta;
            yield return null;
        }
    }

    public IEnumerator Check()
    {
        yield return Wait.Until(() => TSV.Instance.StarterPacksReady);
        if (!StarterPackShownThisGameplay)
        {
            _Pack = TSV.Instance.GetAvailablePack();
        }

        if (_Pack is { } pack && shownAt is { } shown)
        {
            // Back on the main menu in the same visit: the banner is already in, and does not slide again.
            UpdateData(pack);
            Owner.LocalPosition = shown;
            StartRoutine(CountDown);
        }
        else if (_Pack is { } offered)
        {
            UpdateData(offered);
            Show();
            StartRoutine(CountDown);
        }
        else
        {
            Owner.LocalPosition = _StartPos;
        }
    }

    public IEnumerator CountDown()
    {
        while (_Pack is not null)
        {
            yield return Wait.EndOfStep;
            _OfferLeftTime = TSV.StarterPack.HideDate - Clock.Now;
            if (_OfferLeftTime <= TimeSpan.Zero)
            {
                Hide();
                StartRoutine(Check);
                yield break;
            }

            _Timer.Text = Countdown(_OfferLeftTime);
            yield return Wait.Seconds(0.3f);
        }
    }

    public void PurchaseSuccess()
    {
        var taken = _Pack ?? StarterPackManager.CurrentPack;
        Hide();
        if (MenuController.Instance is not { } menu)
        {
            return;
        }

        if (taken is not null && menu.paneGarage.ActiveSelf)
        {
            menu.specialOffer.SetActive(false);
            menu.garageController.SelectCar(taken.CarOrder);
        }
    }

    protected override void OnCreate() => (_StartPos, StarterPackShownThisGameplay) = (Owner.LocalPosition, false);

    protected override void OnEnable()
    {
        StartRoutine(Check);
        StarterPackManager.purchaseSuccess += PurchaseSuccess;
    }

    protected override void OnDisable() => StarterPackManager.purchaseSuccess -= PurchaseSuccess;
}
