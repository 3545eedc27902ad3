using Orbix.Ads.Internal;

namespace Ziriv.Content;

/// <summary>The menu's ways out to other games and offers: the cross-promotion, the offerwalls, the sign-in, and the missed-tap areas.</summary>
internal static class MenuReach
{
    public static void Build(SceneObject root, MenuController menu)
    {
        root.Add<CrossPromoManager>();

        // Signs in as the menu opens, unless the player signed out in the options or a sign-in was refused.
        root.Add(new Orbix.Multiplayer.Communicator { automaticStart = GameServicesManager.Instance.CanAutoAuth });
        (menu.popupCrossPromo, menu.buttonCrossPromo) = (CrossPromo(root, menu), CrossPromoButton(menu.paneMainMenu, menu));
        Offerwalls();
        menu.offerwallPopup = OfferwallPopup(root, menu);
        // Beside the shop's entrance: the bar's row above is taken by the balances and by the map's own buttons.
        var bar = Ui.Button(menu.paneMainMenu, "OfferwallBar", "offerwall_bar", "gem", 300, 84, Theme.Green).At(Theme.Right - 470, 250).Owner; // Wide enough for "Verdienen" and "Заработать" at a readable size.
        var entry = bar.Add(new OfferwallButtonController { showState = OfferwallsManager.ShowState.UpperBarOnly, showSource = OfferwallsManager.ShowSource.MainMenu });
        bar.Add(new Button { method = entry.ShowOfferwallPopup });
    }

    /// <summary>The hard-currency tab's first card, where the configuration puts the offerwalls in the shop.</summary>
    public static Template OfferwallCard { get; } = new("OfferwallCard", card => OfferwallFace(card, 420));

    /// <summary>Makes a card that opens the offerwalls of an empty object: the shop's, as wide as its other cards.</summary>
    public static void OfferwallFace(SceneObject card, float width)
    {
        card.Add(new SpriteRenderer { Sprite = Shapes.Panel(width, PrizeWidgets.CardHeight, Theme.Raised, Theme.Green) });
        var entry = card.Add(new OfferwallButtonController { showState = OfferwallsManager.ShowState.ShopOnly, showSource = OfferwallsManager.ShowSource.Shop });
        Ui.Title(card, "offerwall_title", width - 50, Theme.HeadingText).At(0, 215);
        Ui.Picture(card, Sprite.Load("prizes/hard_2"), 230).At(0, 50);
        Ui.Paragraph(card, "offerwall_card_text", width - 60, 110, Theme.SmallText).At(0, -110);
        Ui.PrimaryButton(card, "OpenOfferwalls", "offerwall_open", null, width - 100).At(0, -200).OnTap(entry.ShowOfferwallPopup);
    }

    /// <summary>The screen of a provider's offers, as the provider itself shows it.</summary>
    public static Template OfferwallScreen => new("OfferwallScreen", root =>
    {
        root.Layer = Layer.Interface;
        var popup = Ui.Popup(Ui.Group(root, "Tier", Depth.Reward), "Offers", 1400, 760, "offerwall_title"); // The spawn sets the root's own place.
        popup.Owner.SetActive(true);
        var screen = root.Add(new OfferwallScreen { title = popup.Title });
        Ui.IconButton(popup.Body, "CloseOffers", "close", 72).At(700 - 56, 380).OnTap(screen.Close);
        var column = Ui.Column(popup.Body, Theme.Gap).At(0, 10);
        screen.rows = [.. LocalOfferwall.Offers.Select((offer, index) => Row(column, screen, index))];
        Ui.Caption(popup.Body, "offerwall_note", 1200).Tinted(Theme.MutedText).At(0, -330);
    });

    private static OfferwallRow Row(SceneObject column, OfferwallScreen screen, int index)
    {
        var strip = Ui.Strip(column, 1280, 150, Theme.Raised, $"Offer-{index}").Owner;
        var row = strip.Add(new OfferwallRow
        {
            text = Ui.Heading(strip, width: 620).FromLeft().At(-600, 20),
            progress = Ui.Label(strip, width: 300).FromLeft().Tinted(Theme.MutedText).At(-600, -38),
            reward = Ui.Amount(strip, Icons.Gem, x: 170, anchor: 0.5f).Tinted(Theme.Cyan),
        });
        row.take = Ui.PrimaryButton(strip, $"Take-{index}", "offerwall_take", null, 300, 88).At(470, 0).OnTap(() => screen.Take(index)).Owner;
        row.taken = Ui.Heading(strip, width: 300).Tinted(Theme.Green).At(470, 0);
        return row;
    }

    /// <summary>The hub outlives the menu, so only the menu's first building makes it.</summary>
    private static void Offerwalls()
    {
        if (OfferwallsManager.instance.IsAlive())
        {
            return;
        }

        var hub = new SceneObject("Offerwalls") { Layer = Layer.Interface }.At(Theme.Right - 100, Theme.Top - 24); // A root, since it outlives the menu.
        hub.Add(new OfferwallsManager
        {
            ironSourceOfferwallManager = new SceneObject("MediationOfferwall", hub).Add<IronSourceOfferwallManager>(),
            tapjoyOfferwallManager = new SceneObject("SecondOfferwall", hub).Add<TapjoyOfferwallManager>(),
        });
    }

    private static OfferwallPopup OfferwallPopup(SceneObject root, MenuController menu)
    {
        var popup = Ui.Popup(root, "OfferwallPopup", 1100, 600, "offerwall_title", menu.Back);
        var controller = popup.Owner.Add<OfferwallPopup>();
        Ui.Paragraph(popup.Body, "offerwall_popup_text", 960, 100).At(0, 170);
        var row = Ui.Row(popup.Body, 2 * Theme.Gap).At(0, -60);
        foreach (var (name, accent) in new[] { (OfferwallsManager.OfferwallName.IronSource, Theme.Cyan), (OfferwallsManager.OfferwallName.Tapjoy, Theme.Gold) })
        {
            var card = Ui.Card(row, 440, 300, accent, $"Offerwall-{name}").Owner;
            var element = card.Add(new OfferwallElement { offerwallName = name, nameText = Ui.Title(card, width: 400, size: Theme.HeadingText).At(0, 90) });
            Ui.Icon(card, "gem", 90, accent).At(0, 0);
            Ui.PrimaryButton(card, $"Open-{name}", "offerwall_open", null, 320, 84).At(0, -95).OnTap(element.ShowOfferwall);
        }

        return controller;
    }

    private static SceneObject CrossPromo(SceneObject root, MenuController menu)
    {
        var popup = Ui.Popup(root, "CrossPromo", 1200, 660, "crosspromo_title", menu.Back);
        popup.Owner.Add<MenuWindow>(); // The back key and the menu's chain of offers see it as a window.
        var controller = popup.Owner.Add<CrossPromoPopup>();
        Ui.Paragraph(popup.Body, "crosspromo_text", 1000, 90).At(0, 205);
        var row = Ui.Row(popup.Body, 2 * Theme.Gap).At(0, -55);
        var names = new TextLabel[2];
        var amounts = new TextLabel[2];
        var marks = new SceneObject[2];
        foreach (var id in new[] { 0, 1 })
        {
            var card = Ui.Card(row, 500, 420, id == 0 ? Theme.Orange : Theme.Cyan, $"Promo-{id}").Owner;
            Ui.Picture(card, Sprite.Load($"promos/{id}"), 150).At(0, 110);
            names[id] = Ui.Title(card, width: 440, size: Theme.HeadingText).At(0, -5);
            marks[id] = Ui.Strip(card, 220, 64, Theme.Night with { A = 0.8f }, "Reward").At(0, -100).Owner;
            amounts[id] = Ui.Amount(marks[id], Icons.Gem, Theme.BodyText).Tinted(Theme.Cyan);
            Ui.PrimaryButton(card, $"PlayPromo-{id}", "crosspromo_play", "play", 320, 84).At(0, -175).OnTap(id == 0 ? controller.PlayFirst : controller.PlaySecond);
        }

        (controller.promo1Name, controller.promo2Name, controller.promo1HardAmount, controller.promo2HardAmount) = (names[0], names[1], amounts[0], amounts[1]);
        (controller.promo1Reward, controller.promo2Reward) = (marks[0], marks[1]);
        return popup.Owner;
    }

    private static SceneObject CrossPromoButton(SceneObject pane, MenuController menu)
    {
        // Wide enough for "Nuestros juegos" at the size of the other side button's label, so the menu reads as one set.
        var face = Ui.Button(pane, "CrossPromoButton", "crosspromo_button", "play", 420, 84, Theme.Violet).At(Theme.Left + 210, Theme.Bottom + 215);
        face.Owner.Add(new CrossPromoButton { method = menu.OpenCrossPromo });
        return face.Owner;
    }
}
