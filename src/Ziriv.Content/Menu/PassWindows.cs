/*
 * Builds the subscription window and the piggy bank, whose popup and entrance are made apart and
 * joined by RewardWindows.Build. Subscriptions makes a card for each id and passes it to Pass,
 * which puts a SubscriptionPopup on it along with the labels and lines that component works with.
 * The windows come from RewardWindows.Window, which puts the popup's component on the window's
 * root.
 */
namespace Ziriv.Content;

/// <summary>The subscriptions, side by side in one window, and the piggy bank with its way in.</summary>
internal static class PassWindows
{
    private const float CardWidth = 560, LineWidth = 480;

    public static MenuWindow Subscriptions(SceneObject root)
    {
        var window = new MenuWindow();
        var body = RewardWindows.Window(root, "Subscriptions", window, "subscription_title", 1240, 800, closable: true).Body;
        Ui.Paragraph(body, "subscription_terms", 1140, 70, Theme.SmallText).Tinted(Theme.MutedText).At(0, -345);
        // The position in Ids decides both place and kind: 0 stands at x = -292, and 1 at 292 as
        // the premium one. Cards of 560 at a step of 584 leave 24 between them, and the window's
        // 1240 has room for two.
        foreach (var (place, id) in SubscriptionManager.Ids.Index())
        {
            Pass(Ui.Card(body, CardWidth, 620, null, id).At(place * 584 - 292, 15).Owner, ShopManager.Item(id)!, isPremium: place == 1);
        }

        return window;
    }

    public static PiggyBankPopup PiggyBank(SceneObject root)
    {
        var popup = new PiggyBankPopup();
        var body = RewardWindows.Window(root, "PiggyBank", popup, "piggy_title", 1060, 520, closable: true).Body;
        Ui.Picture(body, Sprite.Load("prizes/piggy"), 280).At(-340, -10);
        var text = Ui.Paragraph(body, "", 620, 150).At(170, 100).Translated();
        popup.amount = Ui.Amount(body, Icons.Coin, Theme.TitleText, 170, -30).Tinted(Theme.Gold);
        // The sentence repeats the figure in the popup's amount label, so it is refreshed from
        // that label's text and the two can't disagree.
        body.Add(new Watcher(() => text.Refresh("piggy_text", popup.amount.Text)));
        var take = Ui.PrimaryButton(body, "Take", null).At(170, -150).OnTap(popup.Buy);
        take.Label.Owner.SetActive(false);
        popup.cost = Ui.Title(take.Owner, null, Theme.ButtonWidth - 60, Theme.HeadingText);
        return popup;
    }

    /// <summary>The button that opens the piggy bank, with what it holds under its picture.</summary>
    public static PiggyBankButton PiggyEntrance(SceneObject column, Action open)
    {
        var card = Ui.Card(column, 140, 124, Theme.Edge, "OpenPiggyBank").Owner;
        Ui.Picture(card, Sprite.Load("prizes/piggy"), 104);
        Ui.TouchArea(card, 140, 124);
        var worth = Ui.Heading(Ui.Strip(card, 132, 34, Theme.Night).At(0, -52).Owner, width: 112, size: Theme.SmallText).Tinted(Theme.Gold);
        return card.Add(new PiggyBankButton { method = open, buttonText = worth });
    }

    private static void Pass(SceneObject card, ShopItemParameters item, bool isPremium)
    {
        var column = Ui.Column(card, 6, anchor: 0).At(0, 200);
        var timer = Ui.Heading(Ui.Strip(card, 300, 46, Theme.Green, "Subscribed").At(0, 300).Owner, width: 270, size: Theme.SmallText);
        // The initialisers run in the order written, so the content fields also set the order of
        // the lines in the column. The daily and ads fields get the whole strip, the other lines
        // their label. At 380 wide the premium title ends at 190, short of the terms' button,
        // whose left edge is at 230 - 28 = 202.
        var popup = card.Add(new SubscriptionPopup
        {
            iap = item,
            isPremium = isPremium,
            premiumBorder = Ui.Picture(card, Shapes.Panel(CardWidth, 620, Color.Clear, Theme.Gold), name: "Border").Owner,
            title = Ui.Title(card, "", isPremium ? 380 : 500).At(0, 245).Translated(), // Clear of the terms' button on the premium card.
            contentCash = Line(column, "sub_cash"),
            contentXp = Line(column, "sub_xp"),
            contentVip = Line(column, "sub_vip"),
            contentPiggybank = Line(column, "sub_piggy"),
            contentDaily = Line(column, "sub_daily").Owner.Parent!,
            contentAds = Line(column, "no_ads_breaks").Owner.Parent!,
            contentBike = Line(column, "sub_bike"),
            subscribedOverlay = timer.Owner.Parent!,
            timer = timer,
            informationSub = isPremium ? Ui.IconButton(card, "SubscriptionTerms", "info", 56).At(CardWidth / 2 - 50, 245).OnTap(() => MenuController.Instance.ShowSubscriptionInformationPopup()).Owner : null,
        });
        // Greyed while this kind of subscription is already running.
        var take = Ui.PrimaryButton(card, "Take", null, width: 460).At(0, -235).OnTap(popup.Buy).GreyedUnless(() => !SubscriptionManager.GetSubStatus(isPremium));
        popup.cost = take.Label.Translated();
    }

    /// <summary>
    /// Counted from the strip's left edge, the tick spans 18 to 50 and the text 62 to 458 of the
    /// 480.
    /// </summary>
    private static LocalizedLabel Line(SceneObject column, string textId)
    {
        var line = Ui.Strip(column, LineWidth, 48).Owner;
        Ui.Icon(line, "check", 32, Theme.Green).At(34 - LineWidth / 2, 0);
        return Ui.Label(line, textId, LineWidth - 84, 28).FromLeft().At(62 - LineWidth / 2, 0).Translated();
    }
}
