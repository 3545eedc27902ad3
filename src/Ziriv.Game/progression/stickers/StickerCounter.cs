/*
 * Writes the manager's found and total counts into two labels, on enabling and after each sticker
 * change. It hears no changes while disabled, so the update in OnEnable catches up on those.
 */
namespace Ziriv.Game.Progression;

/// <summary>How many stickers are found, of how many.</summary>
public sealed class StickerCounter : Behaviour
{
    public TextLabel currentStickersTextField = null!;
    public TextLabel maxStickersTextField = null!;

    public void UpdateCounter()
    {
        var manager = StickersManager.Instance;
        currentStickersTextField.Text = $"{manager.CollectedCount}";
        maxStickersTextField.Text = $"{manager.TotalStickers}";
    }

    /// <summary>
    /// The id is ignored, as both counts are read afresh.
    /// </summary>
    public void OnStickerChanged(int stickerId) => UpdateCounter();

    protected override void OnEnable()
    {
        UpdateCounter();
        StickersManager.Instance.onStickerChanged += OnStickerChanged;
    }

    protected override void OnDisable() => StickersManager.Instance.onStickerChanged -= OnStickerChanged;
}
