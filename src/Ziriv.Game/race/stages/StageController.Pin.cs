/*
 * Draws a stage's pin from its progress and turns taps on it into selection or a start.
 * SelectStage makes this stage the current one through OpenStage and moves the highlight from the
 * old pin to its own. Refresh redraws the pin on enable and, while enabled, whenever
 * StageMenu.selectMode is raised.
 */
namespace Ziriv.Game.Race;

public sealed partial class StageController
{
    private const float DoubleTap = 0.5f;

    /// <summary>Null for a stage that is not on the map.</summary>
    public Pin? pin;

    /// <summary>
    /// Negative infinity makes the gap before a first tap infinite, so that tap only selects.
    /// </summary>
    private float selectedAt = float.NegativeInfinity;

    public void OpenStage()
    {
        UpdateStageFromTSV();
        StageMenu.Instance.Show();
        StageMenu.selectStage?.Invoke();
    }

    /// <summary>A second tap within half a second starts the stage.</summary>
    public void SelectStage(bool PlayerClick = true)
    {
        // Must precede OpenStage, which replaces Current with this stage; afterwards the old pin
        // could no longer be reached and would stay highlighted.
        Current.OrNull()?.PinSelected(false);
        OpenStage();
        PinSelected(true);
        var mayStart = Stars >= 0 && MenuTutorialControler.Progress > 1 && !Global.isAnyMenuTutorialRunning
            && (!Global.isVipMode || TSV.Instance.GetVipModeLevelCap().vip_mode_unlock);
        if (PlayerClick && mayStart && Time.Now - selectedAt < DoubleTap)
        {
            StageMenu.Instance.PlayOrOfferReplay();
        }

        // A selection made by code leaves the time alone, so it can't count as the first of two
        // taps.
        selectedAt = PlayerClick ? Time.Now : selectedAt;
    }

    public void PinSelected(bool selected)
    {
        pin?.Stars.PinSelected(selected);
        pin?.Stars.Owner.ScaleTo(selected ? new Vector3(1.2f, 1.2f, 1) : new Vector3(0.85f), 0.2f);
    }

    public void Refresh()
    {
        // Stages created during a race have no pin, yet OnEnable calls this for them too.
        if (pin is null)
        {
            return;
        }

        pin.Stars.ShowStars(Stars);
        pin.Icon.Sprite = ObjectivesController.StageIsCompleted(StageID) ? pin.Completed : MenuController.GetObjectiveSprite(ObjectivesController.TypeOf(StageID));
        pin.Icon.Owner.SetActive(Stars >= 0);
        pin.Number.Text = $"{StageID + 1}";
        pin.FreeBike.SetActive(RemoteConfig.killswitch.freeBike && !Global.isHardcoreMode && Preferences.GetInt($"FreeBike{StageID}") == 0
            && TSV.Instance.file.free_bike_tsv.Exists(row => row.stage_motor_id == StageID));
        pin.FreeGift.SetActive(FreeGiftData.IsStageWithFreeGift(StageID) && Preferences.GetInt($"ClaimedFreeGift{StageID}") == 0);
        pin.HardIndicator.SetActive(TSV.Instance.GetHardIndicator(StageID));
    }

    protected override void OnEnable()
    {
        StageMenu.selectMode += Refresh;
        Refresh();
    }

    protected override void OnDisable() => StageMenu.selectMode -= Refresh;

    /// <summary>The parts of a pin.</summary>
    public sealed record Pin(
        StarsController Stars, SpriteRenderer Icon, Sprite Completed, TextLabel Number, SceneObject FreeBike, SceneObject FreeGift, SceneObject HardIndicator);
}
