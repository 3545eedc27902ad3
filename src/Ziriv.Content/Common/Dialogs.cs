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
            quadSoft = ShopManager.CurrencyIcon(CurrencyType.soft),
            quadHard = ShopManager.CurrencyIcon(CurrencyType.hard),
        });
    }

    /// <param name="width">Wider where the guide points at the confirm button: its hand then stays inside the window beside the button.</param>
    public static TwoButtonsPopupController Question(SceneObject parent, string name, Action confirm, Action cancel, string? confirmId = null, string? cancelId = null, float width = 960)
    {
        var popup = Ui.Popup(parent, name, width, Height, depth: Depth.Dialog);
        var buttons = Ui.Group(popup.Body, "Buttons");
        return popup.Owner.Add(new TwoButtonsPopupController
        {
            text = Ui.Paragraph(popup.Body, height: 100, size: Theme.HeadingText).At(0, 65),
            left = Ui.PrimaryButton(buttons, "Confirm", confirmId).At(-195, ButtonsY).OnTap(confirm).Label,
            right = Ui.Button(buttons, "Cancel", cancelId).At(195, ButtonsY).OnTap(cancel).Label,
            normalButton = buttons,
        });
    }

    /// <summary>A second pair of buttons in the question's place, for asking the player to sign in.</summary>
    public static void SignInButtons(TwoButtonsPopupController question, Action signIn, Action refuse)
    {
        var buttons = Ui.Group(question.normalButton.Parent!, "SignInButtons").Hidden();
        Ui.PrimaryButton(buttons, "SignIn", "log_in_google").At(-195, ButtonsY).OnTap(signIn);
        Ui.Button(buttons, "NotNow", "button_back").At(195, ButtonsY).OnTap(refuse);
        question.gpsButton = buttons;
    }
}
