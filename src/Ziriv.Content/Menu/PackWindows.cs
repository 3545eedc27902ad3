/*
 * Builds the scene objects through which packs and single bikes are offered, and wires them to the
 * components that run them. A builder makes the pictures, labels and buttons and hands them to a
 * component through its fields; prices and amounts are left for that component to fill in. The
 * starter pack's popup has to exist before its banner, since a tap on the banner calls the popup's
 * Show. Purchases joins the confirmation and the popup for missing currency under one
 * PopupsController, and Restock leads from the latter to the right tab of the shop.
 */
namespace Ziriv.Content;

/// <summary>The starter pack's banner and popup, the offer box, the entry offer, the super-sale card and the purchase popups they share.</summary>
internal static class PackWindows
{
    private const float BannerWidth = 380;
    private const float BannerHeight = 330;

    /// <summary>The banner waits just outside a window of the main menu, and slides into it while a pack is offered.</summary>
    public static StarterPack Banner(SceneObject pane, PackPopupController popup)
    {
        var window = Ui.Group(pane, "StarterPackWindow").At(Theme.Left + BannerWidth / 2 + 10, -60);
        // The clip leaves 8 units free at the sides and 30 above and below. The ribbon needs the
        // height: its centre is at 330 / 2 - 6 = 159 and it is 58 high, so it reaches 188, past
        // the card's edge at 165 but within the clip's 195.
        window.Add(new GraphicGroup { Clip = new Rect(-BannerWidth / 2 - 8, -BannerHeight / 2 - 30, BannerWidth + 16, BannerHeight + 60) });
        // The card starts at StarterPack.Slide inside a window that stays put, so the banner can
        // move while the clip does not.
        var banner = Ui.Card(window, BannerWidth, BannerHeight, Theme.Orange, "StarterPack").At(StarterPack.Slide, 0).Owner;
        Ui.TouchArea(banner, BannerWidth, BannerHeight);
        banner.Add(new Button { method = popup.Show });
        var ribbon = Ui.Strip(banner, BannerWidth - 40, 58, Theme.Orange, "Ribbon").At(0, BannerHeight / 2 - 6).Owner;
        Ui.Heading(ribbon, "starter_pack_title", BannerWidth - 80, Theme.BodyText).Translated();
        var bike = Ui.Picture(banner, null, 250).At(0, 44);
        var marks = Ui.Row(banner, Theme.SmallGap).At(0, -62);
        var (lives, livesAmount) = Mark(marks, Icons.Heart, "×");
        var (cash, cashAmount) = Mark(marks, Icons.Coin, "");
        var hard = Ui.Amount(marks, Icons.Gem, Theme.SmallText);
        var noAds = Ui.Picture(marks, Sprite.Load("prizes/no_ads"), 40, "NoAds").Owner;
        // Caption returns the label inside the strip, so Owner.Parent goes back up to the strip,
        // which can then be switched as one piece. The label is the strip's first child; a child
        // put before it would make Children[0] the wrong object.
        var doubleCash = Ui.Caption(Ui.Strip(marks, 64, 40, Theme.Green, "DoubleCash").Owner, width: 56).Tinted(Theme.Text).Owner.Parent!;
        doubleCash.Children[0].Require<TextLabel>().Text = "×2";
        var foot = Ui.Row(banner, Theme.SmallGap).At(0, -122);
        Ui.Icon(foot, "clock", 34, Theme.MutedText);
        var timer = Ui.Heading(foot, width: 150, size: Theme.BodyText);
        var price = Ui.Heading(Ui.Strip(foot, 140, 48, Theme.Orange, "Price").Owner, width: 124, size: Theme.BodyText);
        // The three bonus fields get empty hidden groups, so the component has objects to switch
        // although the banner draws nothing for them.
        return banner.Add(new StarterPack
        {
            _Timer = timer,
            _CarImage = bike,
            _ExtraLife = lives,
            _LivesAmount = livesAmount,
            _ExtraCash = cash,
            _CashAmount = cashAmount,
            _CashAmountHard = hard,
            _NoAds = noAds,
            _DoubleCash = doubleCash,
            _SpeedingBonus = Ui.Group(banner, "SpeedingBonus").Hidden(),
            _NearMissBonus = Ui.Group(banner, "NearMissBonus").Hidden(),
            _WrongWayBonus = Ui.Group(banner, "WrongWayBonus").Hidden(),
            _Price = price,
        });

        // Returns the holder of icon and figure as well as the figure, so a mark can be hidden
        // whole and its number set separately.
        static (SceneObject Mark, TextLabel Amount) Mark(SceneObject row, Sprite icon, string prefix)
        {
            var amount = Ui.Amount(row, icon, Theme.SmallText);
            return (amount.Owner.Parent!, amount);
        }
    }

    /// <summary>The pack in full: its bike, and a line for each thing it brings.</summary>
    /// <param name="close">What its close button does; without one, it hides itself.</param>
    public static PackPopupController Popup(SceneObject root, Action? close = null)
    {
        // Made before the popup because the close button may need its Hide; it joins the scene
        // only when it is added to the popup's owner.
        var controller = new PackPopupController();
        var popup = Ui.Popup(root, "StarterPackPopup", 1240, 680, "starter_pack_title", close ?? controller.Hide, Depth.Popup);
        popup.Owner.Add(controller);
        popup.Title.Translated();
        controller._CarIcon = PrizeWidgets.Showcase(popup.Body, 560, 420).At(-300, 20).Require<PrizeView>().icon;
        Ui.Caption(popup.Body, "starter_pack_once", 560).Tinted(Theme.MutedText).At(-300, -230).Translated();
        // Eight lines at most, above the button.
        var lines = Ui.Column(popup.Body, 8, anchor: 0).At(280, 222);
        controller._ExtraLife = Line(lines, Icons.Heart, "pack_lives", out controller._LifeAmount);
        Line(lines, Icons.Coin, null, out controller._CashAmount);
        Line(lines, Icons.Gem, null, out controller._CashAmountHard);
        controller._NearMiss = Line(lines, Icons.Named("speed"), "pack_near_miss", out _);
        controller._WrongWay = Line(lines, Icons.Named("road"), "pack_wrong_way", out _);
        controller._Speeding = Line(lines, Icons.Named("nitro"), "pack_speeding", out _);
        controller._NoAds = Line(lines, Sprite.Load("prizes/no_ads"), "no_ads_breaks", out _);
        controller._DoubleCash = Line(lines, Icons.Coin, "pack_double_cash", out _);
        var take = Ui.PrimaryButton(popup.Body, "TakePack", null).At(280, -268).OnTap(controller.Buy);
        controller._Price = take.Label;
        return controller;

        static SceneObject Line(SceneObject column, Sprite icon, string? textId, out TextLabel amount)
        {
            var line = Ui.Strip(column, 560, 46).Owner;
            Ui.Picture(line, icon, 38).At(-240, 0);
            amount = Ui.Heading(line, width: 110, size: Theme.BodyText).FromLeft().At(-200, 0);
            if (textId is not null)
            {
                // A line with a figure puts its words after it; a mark alone puts them by its icon.
                var counted = icon == Icons.Heart;
                // Words without a figure start at -200, where the figure's own label starts, so
                // that label has to stay empty there. The heart icon alone decides the case: the
                // coin could not serve, as it also marks the double-cash line, which has no
                // figure. Another line with both figure and words needs its icon added to the
                // test.
                Ui.Label(line, textId, counted ? 360 : 440, 28).FromLeft().At(counted ? -150 : -200, 0).Translated();
            }

            return line;
        }
    }

    /// <summary>The box among the main menu's entrances that stands while the shop has special packs.</summary>
    public static void OfferBox(SceneObject holder, MenuController menu)
    {
        var card = Ui.Card(holder, 124, 110, Theme.Violet, "OfferBox").Owner;
        Ui.Picture(card, Sprite.Load("prizes/case_special"), 96);
        Ui.TouchArea(card, 124, 110);
        card.Add(new Button { method = menu.OpenSpecialOffer });
        // The component sits on the holder, outside the card it is given, so its own object stays
        // active when the card is switched off.
        holder.Add(new OfferBox { _Container = card });
    }

    /// <summary>The entry offer: the shop's five-part view of one special pack, over the whole menu.</summary>
    public static AIPEntryController EntryOffer(SceneObject root, MenuController menu)
    {
        // The controller goes on the root and comes first, since the popup's close button needs
        // its Exit; the popup becomes its entryView afterwards.
        var controller = root.Add<AIPEntryController>();
        var popup = Ui.Popup(root, "EntryOffer", 1160, 780, "entry_offer_title", controller.Exit, Depth.Popup);
        popup.Title.Translated();
        Ui.Caption(popup.Body, "entry_offer_note", 1000).Tinted(Theme.MutedText).At(0, 322).Translated();
        controller.specialPack5itemsPattern = PrizeWidgets.Card(Ui.Group(popup.Body, "Card").At(0, -40), wide: true, menu.shopController);
        controller.entryView = popup.Owner;
        return controller;
    }

    /// <summary>The card of the special tab that sells one bike for gems.</summary>
    public static Template SaleCard => new("SuperSale", card =>
    {
        card.Add(new SpriteRenderer { Sprite = Shapes.Panel(420, PrizeWidgets.CardHeight, Theme.Raised, Theme.Cyan) });
        Ui.Caption(Ui.Strip(card, 300, 44, Theme.Cyan).At(0, PrizeWidgets.CardHeight / 2).Owner, "super_sale_title", 270).Tinted(Theme.Night).Translated();
        Ui.Picture(card, Sprite.Glow).Tinted(Theme.Cyan with { A = 0.3f }).Size = new Vector2(380, 300);
        var bike = Ui.Picture(card, null, 360).At(0, 50);
        var name = Ui.Title(card, "", 380, Theme.HeadingText).At(0, -130);
        var button = Ui.Button(card, "BuySaleBike", null, "gem", 320, color: Theme.Orange).At(0, -200);
        var sale = button.Owner.Add(new SuperSaleBike { bikeSprite = bike, bikeName = name, hardPrice = button.Label });
        // Greyed like every other price the balance can't pay; pressed all the same, it offers the gems that are short.
        button.GreyedUnless(() => sale.bikeId < 0 || ShopManager.CanPay(TSV.Instance.GetCarPremiumPrice(sale.bikeId), CurrencyType.hard));
    });

    /// <summary>The confirmation and the short-of-currency popup of the screens that sell for themselves.</summary>
    public static PopupsController Purchases(SceneObject root, MenuController menu)
    {
        var confirm = Ui.Popup(root, "SaleConfirm", 960, 520, depth: Depth.Dialog);
        confirm.Owner.Add<MenuWindow>();
        var buy = confirm.Owner.Add(new BuyPopup { buyTextMesh = Ui.Paragraph(confirm.Body, height: 120, size: Theme.HeadingText).At(0, 110) });
        var price = Ui.Row(confirm.Body, Theme.SmallGap).At(0, -10);
        (buy.soft, buy.hard) = (Ui.Picture(price, Icons.Coin, 64, "Currency-soft").Owner, Ui.Picture(price, Icons.Gem, 64, "Currency-hard").Owner);
        buy.pricesTextMesh = Ui.Heading(price, size: Theme.TitleText);
        Ui.PrimaryButton(confirm.Body, "Confirm", "button_buy").At(-195, -170).OnTap(buy.Buy);
        Ui.Button(confirm.Body, "Cancel", "button_back").At(195, -170).OnTap(buy.Cancel);

        var shortOf = Ui.Popup(root, "ShortOf", 960, 520, depth: Depth.Dialog);
        shortOf.Owner.Add<MenuWindow>();
        var missing = Ui.Paragraph(shortOf.Body, height: 160, size: Theme.HeadingText).At(0, 90);
        var offers = new BuyCurrencyPopup { currencyAmountTextMesh = missing };
        shortOf.Owner.Add(offers);
        // The two restock buttons have the same place and would cover each other if shown
        // together, so the popup holds them apart as softOffers and hardOffers. Their actions
        // capture offers, which is why it is made before them.
        offers.softOffers = Ui.PrimaryButton(shortOf.Body, "GetCoins", "shop_tab_soft", "coin").At(-195, -150).OnTap(() => Restock(menu, offers, ShopItemTabs.soft)).Owner;
        offers.hardOffers = Ui.PrimaryButton(shortOf.Body, "GetGems", "shop_tab_hard", "gem").At(-195, -150).OnTap(() => Restock(menu, offers, ShopItemTabs.hard)).Owner;
        Ui.Button(shortOf.Body, "Dismiss", "button_back").At(195, -150).OnTap(offers.Close);
        return root.Add(new PopupsController { buyPopup = buy, buyCurrencyPopup = offers });
    }

    /// <summary>
    /// Closes the popup, opens the shop unless it is open already, and only then builds the wanted
    /// tab, so that the tab is chosen last, on a shop that is showing. Called over the open shop,
    /// it changes just the tab. If Builder gives nothing for the tab, that last step is skipped.
    /// </summary>
    private static void Restock(MenuController menu, BuyCurrencyPopup offers, ShopItemTabs tab)
    {
        offers.Close();
        if (!menu.paneShop.ActiveSelf)
        {
            menu.OpenShop();
        }

        menu.shopController.Builder(tab)?.Invoke();
    }
}
