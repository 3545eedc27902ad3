namespace Ziriv.Game.Race;

/// <summary>A stage as the map's pin shows it; the map's own half of the stage, kept with the map.</summary>
public sealed partial class StageController
{
    private const float DoubleTap = 0.5f;

    /// <summary>The pin's parts; a stage that is not on the map has none.</summary>
    public TextLabel? _NumerationText;
    public StarsController? _StarsController;
    public SceneObject? freeBike;
    public SceneObject? freeGift;
    public SceneObject? hardIndicator;
    public SpriteRenderer? icon;
    public SpriteRenderer? iconNumber;
    public Sprite? completed;

    /// <summary>Seconds since this pin was last selected.</summary>
    public float openStageLastClickTime = float.PositiveInfinity;

    private float iconY;

    /// <summary>The stage map's side panel, while the menu is up.</summary>
    public static StageMenu? s_StageMenu { get; private set; }

    /// <summary>Null takes the panel away again.</summary>
    public static void RegisterMStageMenuController(StageMenu? menu) => s_StageMenu = menu;

    public void OpenStage()
    {
        UpdateStageFromTSV();
        StageMenu.Instance.SetInfo(StageTime);
        StageMenu.Instance.Show();
        StageMenu.selectStage?.Invoke();
    }

    public void SelectStage() => SelectStage(true);

    /// <summary>A second tap within half a second starts the stage.</summary>
    public void SelectStage(bool PlayerClick)
    {
        Current.OrNull()?.PinSelected(false);
        OpenStage();
        PinSelected(true);
        var mayStart = Stars >= 0 && MenuTutorialControler.Progress > 1 && !Global.isAnyMenuTutorialRunning
            && (!Global.isVipMode || TSV.Instance.GetVipModeLevelCap().vip_mode_unlock);
        if (PlayerClick && mayStart && openStageLastClickTime < DoubleTap)
        {
            StageMenu.Instance.PlayOrOfferReplay();
        }

        openStageLastClickTime = PlayerClick ? 0 : openStageLastClickTime;
    }

    public void PinSelected(bool selected)
    {
        _StarsController?.PinSelected(selected);
        _StarsController?.Owner.ScaleTo(selected ? new Vector3(1.2f, 1.2f, 1) : new Vector3(0.85f), 0.2f);
    }

    /// <summary>Takes the pin's parts by their places: the icon at "BG/IconStage" and the stars at "stars".</summary>
    public void Init()
    {
        icon = Owner.Find("BG/IconStage")?.Get<SpriteRenderer>();
        _StarsController = Owner.Find("stars")?.Get<StarsController>();
    }

    public void Refresh()
    {
        if (_StarsController is null)
        {
            return;
        }

        var stars = Stars;
        _StarsController.ShowStars(StageID, stars);
        CheckFreeBike();
        CheckFreeGift();
        CheckHardIndicator();
        if (icon is not null && MenuController.Instance.OrNull() is not null)
        {
            icon.Sprite = ObjectivesController.StageIsCompleted(StageID) ? completed : MenuController.Instance.GetObjectiveSprite(ObjectivesController.TypeOf(StageID));
        }

        // A locked pin shows its lock where the icon stands, and its number greyed.
        icon?.Owner.SetActive(stars >= 0);
        foreach (var renderer in new[] { icon, iconNumber }.OfType<SpriteRenderer>())
        {
            UiMaterial.SetFloat(renderer, UiMaterial.EffectAmount, stars < 0 ? 1 : 0);
        }

        _NumerationText?.Text = $"{StageID + 1}";
        icon?.Owner.LocalY = iconY + (freeGift is { ActiveSelf: true } ? 1 : 0);
    }

    public void CheckFreeBike()
    {
        var rows = TSV.Instance.file.free_bike_tsv;
        if (freeBike is not null && rows.Count > 0)
        {
            freeBike.SetActive(RemoteConfig.killswitch.freeBike && !Global.isHardcoreMode && rows.Exists(row => row.stage_motor_id == StageID)
                && Preferences.GetInt($"FreeBike{StageID}") == 0);
        }
    }

    public void CheckFreeGift() => freeGift?.SetActive(FreeGiftData.IsStageWithFreeGift(StageID) && Preferences.GetInt($"ClaimedFreeGift{StageID}") == 0);

    public void CheckHardIndicator() => hardIndicator?.SetActive(TSV.Instance.GetHardIndicator(StageID));

    protected override void OnCreate()
    {
        iconY = icon?.Owner.LocalY ?? 0;
        if (_StarsController is not null && StageID == 0 && StarsController.GetStarsStatic(0) == -1)
        {
            _StarsController.SetStars(0, 0);
        }
    }

    protected override void OnEnable()
    {
        RaceLaunch.KindChosen += Refresh;
        Refresh();
    }

    protected override void OnDisable() => RaceLaunch.KindChosen -= Refresh;

    protected override void OnUpdate() => openStageLastClickTime += Time.Delta;
}
