/*
 * Keeps the toggle's caption in step with Global.hardcoreMode, redrawing it after a press and on
 * StageMenu.selectMode while enabled. A release runs the inherited callback once ModeManager
 * reports hardcore available; until then it raises a tooltip that a delayed call takes down.
 */
namespace Ziriv.Game.Menus;

/// <summary>The hardcore toggle: it says whether hardcore is on, and before hardcore opens it says what opens it.</summary>
public sealed class StageMenuHardcoreMode : Button
{
    private const float PressedScale = 0.95f;
    private const float TooltipSeconds = 2;

    public SceneObject tooltip = null!;
    public LocalizedLabel localizedLabel = null!;
    public LocalizedLabel localizedLabelShadow = null!;
    public LocalizedLabel localizedLabelTooltip = null!;

    public void RefreshButton()
    {
        var id = Global.hardcoreMode ? "hardcore_button_on" : "hardcore_button_off";
        localizedLabel.Refresh(id);
        localizedLabelShadow.Refresh(id);
    }

    public void HideTootlip() => tooltip.SetActive(false);

    public override void OnTouchDown(Vector2 touchPosition)
    {
        SoundManager.instance.PlayButtonSound();
        Owner.ScaleTo(originalScale * PressedScale, 0.2f).InRealTime();
    }

    /// <summary>Before hardcore opens, a touch shows for two seconds which stage opens it, and changes nothing.</summary>
    public override void OnTouchUp()
    {
        BackToOriginalScale();
        if (ModeManager.HardcoreModeAvailable())
        {
            // The callback runs first, so the caption is read from the flag as it leaves it.
            method?.Invoke();
            RefreshButton();
            return;
        }

        localizedLabelTooltip.Refresh("hardcore_button_info", TSV.Instance.GetHardcoreOnIdStage());
        tooltip.SetActive(true);
        // Drops a hide still pending from an earlier touch, which would otherwise cut this showing
        // short.
        CancelInvoke();
        Invoke(HideTootlip, TooltipSeconds);
    }

    protected override void OnEnable()
    {
        // With -1 for the opening stage the toggle hides itself and subscribes to nothing.
        if (TSV.Instance.GetHardcoreOnIdStage() == -1)
        {
            Owner.SetActive(false);
            return;
        }

        StageMenu.selectMode += RefreshButton;
        RefreshButton();
    }

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so this also suits the early return
        // in OnEnable.
        StageMenu.selectMode -= RefreshButton;
        CancelInvoke();
    }
}
