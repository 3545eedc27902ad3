/*
 * Fills the popup from the sticker's id, with the picture from the manager and the stage and both
 * rewards from the tables, and only then opens the window.
 */
namespace Ziriv.Game.Progression;

/// <summary>Tells where a missing sticker hides and what it pays.</summary>
public sealed class StickerInfoPopup : MenuWindow
{
    public SpriteRenderer stickerImage = null!;
    public TextLabel levelTextField = null!;
    public TextLabel softTextField = null!;
    public TextLabel hardTextField = null!;
    public string levelLocalizationId = "sticker_stage";

    public void Show(Sticker sticker)
    {
        stickerImage.Sprite = StickersManager.Instance.GetStickerAppearance(sticker.Id)?.sprite;
        var stages = TSV.Instance.file.stage_difficulty_tsv;
        var stage = stages.FindIndex(row => row.sticker_id == sticker.Id);
        // Rows count from zero and stages from one, so a match at index 4 shows stage 5. Without a
        // match the label is left alone.
        if (stage >= 0)
        {
            levelTextField.Text = $"{Translations.Get(levelLocalizationId)} {stage + 1}";
        }

        softTextField.Text = LanguageCulture.Number(TSV.Instance.GetStickerSoft(sticker.Id));
        hardTextField.Text = LanguageCulture.Number(TSV.Instance.GetStickerHard(sticker.Id));
        Show();
    }

    public void Close() => Owner.SetActive(false);
}
