namespace Ziriv.Content;

/// <summary>The small popups that every scene shares.</summary>
internal static class Dialogs
{
    private const float Height = 380;
    private const float ButtonsY = -100;

    public static OneButtonPopupController Message(SceneObject parent, string name, Action close, float depth = Depth.Dialog, string? textId = null, string? buttonId = null)
    {
        var popup = Ui.Popup(parent, name, height: Height, depth: depth);
        return popup.Owner.Add(new OneButtonPopupController
        {
            text = Ui.Paragraph(popup.Body, textId, height: 160, size: Theme.HeadingText).At(0, 65),
            button = Ui.PrimaryButton(popup.Body, "Dismiss", buttonId).At(0, ButtonsY).OnTap(close).Label,
        });
    }

    public static TwoButtonsPopupController Question(SceneObject parent, string name, Action confirm, Action cancel, string? confirmId = null, string? cancelId = null)
    {
        var popup = Ui.Popup(parent, name, height: Height, depth: Depth.Dialog);
        return popup.Owner.Add(new TwoButtonsPopupController
        {
            text = Ui.Paragraph(popup.Body, height: 100, size: Theme.HeadingText).At(0, 65),
            left = Ui.PrimaryButton(popup.Body, "Confirm", confirmId).At(-195, ButtonsY).OnTap(confirm).Label,
            right = Ui.Button(popup.Body, "Cancel", cancelId).At(195, ButtonsY).OnTap(cancel).Label,
        });
    }
}
