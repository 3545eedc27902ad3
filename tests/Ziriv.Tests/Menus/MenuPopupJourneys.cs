/*
 * Opens the menu's shared popups directly through MenuController and leaves them by Escape or by
 * their buttons. Callbacks write into lists held by the test, which shows whether they ran, how
 * often and when. The name of the method in backAction shows where the next back press would lead,
 * so each popup must hand it back to the screen beneath.
 */
namespace Ziriv.Tests;

/// <summary>The menu's shared popups: what back and each button run, and what they leave armed.</summary>
public sealed class MenuPopupJourneys
{
    [Fact]
    public void Back_from_the_buy_popup_cancels_and_its_confirm_runs_once_the_popup_has_gone()
    {
        using var player = Player.WithSave(Saves.Veteran).ToGarage();
        var log = new List<string>();
        // The text is built when the callback runs, not when the popup opens, so it records
        // whether the popup was still showing at that moment.
        player.Do(() => MenuController.Instance.ShowBuyPopup("Buy?", 1234, () => log.Add($"bought, shown {MenuController.Instance.popupBuy.Owner.ActiveSelf}"), () => log.Add("cancelled"), CurrencyType.hard));
        Assert.Equal("1,234", player.Ask(() => MenuController.Instance.popupBuy.pricesTexts[0].Text));
        player.Press(Key.Escape);
        Assert.Equal(["cancelled"], log);
        Assert.Equal("BackGarage", player.Ask(() => MenuController.Instance.backAction?.Method.Name));

        player.Do(() => MenuController.Instance.ShowBuyPopup("Buy?", 10, () => log.Add($"bought, shown {MenuController.Instance.popupBuy.Owner.ActiveSelf}"), null, CurrencyType.soft)).Tap("Confirm");
        // The earlier entry is still the only cancel, and shown False means that the popup was
        // hidden before the purchase ran.
        Assert.Equal(["cancelled", "bought, shown False"], log);
        Assert.Equal("BackGarage", player.Ask(() => MenuController.Instance.backAction?.Method.Name));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Leaving_the_not_enough_popup_runs_its_cancel_once(bool withCancel, int runs)
    {
        using var player = Player.WithSave(Saves.Veteran).ToGarage();
        var cancelled = new List<int>(); // Shared with the game by reference, where a number would be copied.
        player.Do(() => MenuController.Instance.ShowBuyMoneyPopup(1234, CurrencyType.soft, withCancel ? () => cancelled.Add(1) : null));
        Assert.StartsWith(player.Ask(() => LocalizationManager.GetText("popupTitle_noCashUpgradeLeft", "1,234")), player.Ask(() => MenuController.Instance.buyMoneyPopupController.money.Text));
        Assert.Equal("BuyMoneyPopupBack", player.Ask(() => MenuController.Instance.backAction?.Method.Name));
        player.Press(Key.Escape);
        // With no cancel given, Escape must still close the popup, and nothing is counted.
        Assert.Equal((runs, false), (cancelled.Count, player.Sees("NotEnoughPopup")));

        player.Do(() => MenuController.Instance.ShowBuyMoneyPopup(5, CurrencyType.hard, withCancel ? () => cancelled.Add(1) : null)).Tap("NotEnoughPopup/Body/Dismiss");
        // The list isn't emptied between the two popups, so one cancel from each makes 2, or 0
        // where none was given.
        Assert.Equal((2 * runs, "BackGarage"), (cancelled.Count, player.Ask(() => MenuController.Instance.backAction?.Method.Name)));
    }

    [Fact]
    public void The_icon_in_a_message_takes_the_currency_it_is_given_and_a_message_without_one_takes_none()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var icons = player.Ask(() =>
        {
            var popup = MenuController.Instance.popupOneButton;
            MenuController.Instance.ShowOneButtonPopup("You need 5 <quad material=1 size=50/>", "OK");
            popup.AddHardIconMaterial();
            // Each result is kept at once, because the next call writes to the same InlineIcon.
            var withMark = popup.text.InlineIcon == popup.quadHard;
            popup.AddSoftIconMaterial();
            var soft = popup.text.InlineIcon == popup.quadSoft;
            // The same popup showed an icon a moment ago; a text without a quad mark must clear it
            // and refuse a new one.
            MenuController.Instance.ShowOneButtonPopup("Plain", "OK");
            popup.AddHardIconMaterial();
            return (withMark, soft, popup.text.InlineIcon is null);
        });
        Assert.Equal((true, true, true), icons);
    }

    [Fact]
    public void The_sign_in_question_trades_its_buttons_and_a_refusal_is_remembered()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        player.Do(() => MenuController.Instance.ShowTwoButtonsPopup("Sign in?", "", "", () => { }, gps: true));
        Assert.Equal((false, true), (player.Sees("QuestionPopup/Body/Buttons"), player.Sees("QuestionPopup/Body/SignInButtons")));
        player.Tap("NotNow");
        // Refusing stores 1 under gpsLogin, closes the question and gives back to the main menu's
        // own exit question.
        Assert.Equal((1, false, "ShowExitPopup"), player.Ask(() => (Preferences.GetInt("gpsLogin"), MenuController.Instance.popupTwoButtons.Owner.ActiveSelf, MenuController.Instance.backAction?.Method.Name)));

        // The exit question uses the same popup, so the ordinary buttons must return after the
        // sign-in pair.
        player.Do(() => MenuController.Instance.ShowExitPopup());
        Assert.Equal((true, false), (player.Sees("QuestionPopup/Body/Buttons"), player.Sees("QuestionPopup/Body/SignInButtons")));
    }
}
