namespace Ziriv.Game.Menus;

public sealed partial class MenuController
{
    public OneButtonPopupController popupOneButton = null!;
    public TwoButtonsPopupController popupTwoButtons = null!;
    public BuyPopupController popupBuy = null!;
    public BuyMoneyPopupController buyMoneyPopupController = null!;

    /// <summary>What the buy popup's confirm and cancel run; they stay until it opens again.</summary>
    public Action? buyConfirmAction, buyPopupCancel;

    /// <summary>What the not-enough-currency popup runs, once, when it is left.</summary>
    private Action? buyMoneyCancel;

    /// <summary>What the one-button popup's button does; back does the same.</summary>
    public Action? oneButtonAction;

    public Action? twoButtonsLeftAction;
    public Action? twoButtonsRightAction;

    /// <param name="action">Runs from the button and from back alike; a popup that only informs passes <see cref="CloseOneButtonPopup"/>, the default.</param>
    public void ShowOneButtonPopup(string message, string button, Action? action = null)
    {
        (popupOneButton.text.Text, popupOneButton.button.Text) = (message, button);
        popupOneButton.text.InlineIcon = null;
        oneButtonAction = action ?? CloseOneButtonPopup;
        ShowOver(popupOneButton.Owner, oneButtonAction);
    }

    /// <summary>Says that an item could not be taken, and leaves the shop.</summary>
    public void ShowFailedPurchase(string message)
    {
        if (buyMoneyPopupController.Owner.ActiveSelf)
        {
            Close(buyMoneyPopupController.Owner);
        }

        if (paneShop.ActiveSelf)
        {
            BackShop();
        }

        ShowOneButtonPopup(message, Translations.Get("button_back"));
    }

    public void OneButtonPopup() => oneButtonAction?.Invoke();

    public void ShowOfferwallPopup() => offerwallPopup.Show();

    public void CloseOneButtonPopup() => Close(popupOneButton.Owner);

    /// <summary>Each action closes the popup itself when it should; the right button and back close it unless told otherwise.</summary>
    /// <param name="gps">Shows the sign-in pair of buttons in place of the ordinary pair.</param>
    public void ShowTwoButtonsPopup(string message, string left, string right, Action leftAction, Action? rightAction = null, Action? back = null, bool gps = false)
    {
        (popupTwoButtons.text.Text, popupTwoButtons.left.Text, popupTwoButtons.right.Text) = (message, left, right);
        (twoButtonsLeftAction, twoButtonsRightAction) = (leftAction, rightAction ?? CloseTwoButtonPopup);
        popupTwoButtons.normalButton.SetActive(!gps);
        popupTwoButtons.gpsButton?.SetActive(gps);
        ShowOver(popupTwoButtons.Owner, back ?? CloseTwoButtonPopup);
    }

    public void TwoButtonPopupLeft() => twoButtonsLeftAction?.Invoke();

    public void TwoButtonPopupRight() => twoButtonsRightAction?.Invoke();

    public void CloseTwoButtonPopup() => Close(popupTwoButtons.Owner);

    /// <summary>The sign-in layout's sign-in: the back action stays as it was.</summary>
    public void LogToLeaderBoards()
    {
        GameServicesManager.Instance.TryLogin();
        popupTwoButtons.Owner.SetActive(false);
        overlay = null;
    }

    /// <summary>The sign-in layout's refusal, remembered so that sign-in is not pressed again.</summary>
    public void CloseTwoButtonPopupGPS()
    {
        Preferences.SetInt("gpsLogin", 1);
        CloseTwoButtonPopup();
    }

    public void ShowBuyPopup(string title, int price, Action? confirm, Action? cancel, CurrencyType currency)
    {
        popupBuy.SetTexts(title, price, currency);
        (buyConfirmAction, buyPopupCancel) = (confirm, cancel);
        ShowOver(popupBuy.Owner, BuyPopupBack);
    }

    /// <summary>The popup goes before the action runs, so that a window the purchase opens keeps its own back action.</summary>
    public void BuyPopupConfirm()
    {
        Close(popupBuy.Owner);
        buyConfirmAction?.Invoke();
    }

    public void BuyPopupBack()
    {
        Close(popupBuy.Owner);
        buyPopupCancel?.Invoke();
    }

    public void ShowBuyMoneyPopup(int missing, CurrencyType currency, Action? cancel = null)
    {
        buyMoneyPopupController.SetMoney(missing, currency);
        buyMoneyCancel = cancel;
        ShowOver(buyMoneyPopupController.Owner, BuyMoneyPopupBack);
    }

    /// <summary>The not-enough-currency popup with a message and offers of the caller's.</summary>
    public void ShowOffersPopup(string message, ShopItemParameters[] offers)
    {
        buyMoneyPopupController.SetText(message);
        buyMoneyPopupController.SetItems(offers.ElementAtOrDefault(0), offers.ElementAtOrDefault(1));
        buyMoneyCancel = null;
        ShowOver(buyMoneyPopupController.Owner, BuyMoneyPopupBack);
    }

    public void BuyMoneyPopupBack()
    {
        var cancel = buyMoneyCancel;
        buyMoneyCancel = null;
        Close(buyMoneyPopupController.Owner);
        cancel?.Invoke();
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

        ShowBuyPopup(Translations.Get(titleId), price, Pay, null, currency);

        void Pay()
        {
            if (ShopManager.DebitBalance(price, currency))
            {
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

    /// <summary>Offline at sign-in: says so, and on leaving shows the leaderboard panel's way to reconnect.</summary>
    public void ShowPopupCheckConnectivity()
    {
        ShowOneButtonPopup(Translations.Get("check_connection_new"), Translations.Get("button_back"), () =>
        {
            CloseOneButtonPopup();
            LeaderboardUI.Instance?.ShowReconnect();
        });
        LeaderboardUI.Instance?.RefreshBar();
    }
}
