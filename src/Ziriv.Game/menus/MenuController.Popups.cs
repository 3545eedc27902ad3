namespace Ziriv.Game.Menus;

public sealed partial class MenuController
{
    public OneButtonPopupController popupOneButton = null!;
    public TwoButtonsPopupController popupTwoButtons = null!;
    public BuyPopupController popupBuy = null!;
    public BuyMoneyPopupController buyMoneyPopupController = null!;

    private Action? confirmAction;

    /// <summary>What the one-button popup's button does; back does the same.</summary>
    public Action? oneButtonAction;

    public Action? twoButtonsLeftAction;
    public Action? twoButtonsRightAction;

    /// <summary>The main button of whichever popup is open. Its other button, and its close button, are <see cref="Back"/>.</summary>
    public void Confirm()
    {
        var action = confirmAction;
        confirmAction = null;
        action?.Invoke();
    }

    /// <param name="action">Runs from the button and from back alike; a popup that only informs passes <see cref="CloseOneButtonPopup"/>, the default.</param>
    public void ShowOneButtonPopup(string message, string button, Action? action = null)
    {
        (popupOneButton.text.Text, popupOneButton.button.Text) = (message, button);
        oneButtonAction = action ?? CloseOneButtonPopup;
        ShowOver(popupOneButton.Owner, oneButtonAction);
    }

    public void OneButtonPopup() => oneButtonAction?.Invoke();

    public void ShowOfferwallPopup() => popupOfferwall.Show();

    public void CloseOneButtonPopup() => Close(popupOneButton.Owner);

    /// <summary>Each action closes the popup itself when it should; the right button and back close it unless told otherwise.</summary>
    public void ShowTwoButtonsPopup(string message, string left, string right, Action leftAction, Action? rightAction = null, Action? back = null)
    {
        (popupTwoButtons.text.Text, popupTwoButtons.left.Text, popupTwoButtons.right.Text) = (message, left, right);
        (twoButtonsLeftAction, twoButtonsRightAction) = (leftAction, rightAction ?? CloseTwoButtonPopup);
        ShowOver(popupTwoButtons.Owner, back ?? CloseTwoButtonPopup);
    }

    public void TwoButtonPopupLeft() => twoButtonsLeftAction?.Invoke();

    public void TwoButtonPopupRight() => twoButtonsRightAction?.Invoke();

    public void CloseTwoButtonPopup() => Close(popupTwoButtons.Owner);

    /// <param name="cancel">Runs when the popup is left without confirming.</param>
    public void ShowBuyPopup(string title, int price, Action confirm, CurrencyType currency, Action? cancel = null)
    {
        popupBuy.SetTexts(title, price, currency);
        Ask(popupBuy.Owner, confirm, cancel);
    }

    public void ShowBuyMoneyPopup(int missing, CurrencyType currency, Action? cancel = null)
    {
        buyMoneyPopupController.SetMoney(missing, currency);
        Ask(buyMoneyPopupController.Owner, confirmed: null, cancel);
    }

    public void ShowOffersPopup(string message, ShopItemParameters[] offers)
    {
        buyMoneyPopupController.text.Text = message;
        buyMoneyPopupController.SetItems(offers);
        Ask(buyMoneyPopupController.Owner, confirmed: null);
    }

    /// <summary>Asks for a confirmation, or says how much is missing. Once confirmed the price is debited, and only then is <paramref name="grant"/> run.</summary>
    public void OfferPurchase(string titleId, int price, CurrencyType currency, Action grant)
    {
        var missing = price - (int)ShopManager.GetMoney(currency);
        if (missing > 0)
        {
            ShowBuyMoneyPopup(missing, currency);
            return;
        }

        ShowBuyPopup(Translations.Get(titleId), price, Pay, currency);

        void Pay()
        {
            if (ShopManager.DebitBalance(price, currency))
            {
                UpdateMoney();
                SoundManager.instance.PlayCoin2Sound();
                grant();
            }
        }
    }

    public void ShowExitPopup() => ShowTwoButtonsPopup(Translations.Get("quit_popup_new"), Translations.Get("yes"), Translations.Get("button_back"), CloseGame, CloseTwoButtonPopup, CloseTwoButtonPopup);

    /// <summary>The desktop has no background to send the game to, so leaving the exit question with yes quits; the save is written on quit.</summary>
    public void CloseGame()
    {
        CloseTwoButtonPopup();
        App.Quit();
    }

    public void ShowPopupCheckConnectivity() => ShowOneButtonPopup(Translations.Get("check_connection_new"), Translations.Get("button_back"));

    private void Ask(SceneObject popup, Action? confirmed, Action? cancelled = null)
    {
        ShowOver(popup, Dismiss + cancelled);
        confirmAction = Dismiss + confirmed;

        void Dismiss()
        {
            confirmAction = null;
            Close(popup);
        }
    }
}
