/*
 * Builds the shop's pane and the ShopControllerNew that drives it. Build makes the hidden pane and
 * its clipped card row, adds the controller to the pane, and only then gives it the card patterns
 * and tabs, since both are made from the controller itself. A tab's tap runs what the controller's
 * Builder returned for it, and the tab's marker strip goes back to the controller. Entrance makes
 * the button that opens the shop through the menu. VipTiers is handed over as a template that
 * fills a panel with tier cards, while Benefits and Benefit add ticked lines to a column the
 * caller owns.
 */
namespace Ziriv.Content;

/// <summary>The shop, which covers whichever pane it is opened from.</summary>
internal static class ShopPane
{
    /// <summary>
    /// Shared by the card frame, the empty message and both ad reward panels, so that they replace
    /// one another in the same spot.
    /// </summary>
    private const float RowY = -90;
    /// <summary>
    /// The pane's middle is x 0, so the row reaches from -Theme.Right to Theme.Right. The
    /// controller gets the same figure as screenWidth, and the two must stay equal.
    /// </summary>
    private const float RowWidth = 2 * Theme.Right;
    /// <summary>
    /// The extra 80 leaves 40 above and 40 below a centred card before the clip cuts it.
    /// </summary>
    private const float RowHeight = PrizeWidgets.CardHeight + 80;

    /// <summary>
    /// Buttons are added to the bar in this order. Build later looks up a marker for each of the
    /// six tabs by key, so taking an entry out makes that lookup throw.
    /// </summary>
    private static readonly (ShopItemTabs Tab, string Icon)[] Tabs =
    [
        (ShopItemTabs.adRewards, "video"), (ShopItemTabs.special_pack, "star"), (ShopItemTabs.soft, "coin"), (ShopItemTabs.hard, "gem"), (ShopItemTabs.casePack, "gift"), (ShopItemTabs.vip, "vip"),
    ];

    /// <summary>
    /// The pane comes back hidden and the controller sits on it, so a caller reaches the pane
    /// through the controller's owner.
    /// </summary>
    public static ShopControllerNew Build(SceneObject root, MenuController menu)
    {
        var pane = Ui.Group(root, "ShopPane", Depth.Chrome / 2).Hidden();
        pane.Add(new ShopTutorial());
        var backdrop = Ui.Blocker(pane, Color.White);
        backdrop.Sprite = Shapes.Fade(Theme.Navy.Shade(1.3f), Theme.Night);
        backdrop.Owner.Add<MissClickEvent2>(); // The guide's shop step is tapped here.
        var back = Ui.IconButton(pane, "Back", "back", 80).At(Theme.Left + 50, Theme.Top - 24).OnTap(menu.Back);
        // A clear area over the back button, made its child so that it moves along with it. The
        // collider repeats the 120 by 100, so change both sizes together.
        var tutorialBack = Ui.Rectangle(back.Owner, 120, 100, Color.Clear).At(0, 0, -1).Named("TutorialBack").Owner.Hidden();
        tutorialBack.Add(new BoxCollider { Size = new Vector3(120, 100, 0.1f) });
        Ui.Title(pane, "button_shop", 500, 72).FromLeft().At(Theme.Left + 140, Theme.Top - 24);
        var frame = Ui.Group(pane, "Cards").At(0, RowY);
        // The clip is centred on the frame, hence the corner at minus half of each size. The
        // collider below covers the same area; cards live in the "Content" child, which can move
        // without moving either.
        frame.Add(new GraphicGroup { Clip = new Rect(-RowWidth / 2, -RowHeight / 2, RowWidth, RowHeight) });
        frame.Add(new BoxCollider { Size = new Vector3(RowWidth, RowHeight, 1) });
        var row = Ui.Group(frame, "Content");
        // The patterns set after this block take the finished controller as an argument, so they
        // can't be moved into the initializer.
        var shop = pane.Add(new ShopControllerNew
        {
            swipeController = frame.Add(new ShopControllerSwipe { container = row }),
            container = row,
            margin = Theme.Gap,
            screenWidth = RowWidth,
            emptyBox = Ui.Heading(pane, "shop_empty", 1400).Tinted(Theme.MutedText).At(0, RowY).Owner.Hidden(),
            tutorialBack = tutorialBack,
            freeGoldStandardPattern = AdRewardsPanel.FreeGoldPattern(menu),
            offerwallPattern = MenuReach.OfferwallCard,
            adRewardsPanel = AdRewardsPanel.Build(Ui.Group(pane, "Ladder").At(0, RowY), menu, offerwalls: false),
            adRewardsPanelOfferWall = AdRewardsPanel.Build(Ui.Group(pane, "LadderAndOfferwalls").At(0, RowY), menu, offerwalls: true),
            vipModePattern = new Template("VipTiers", VipTiers),
            spritesBackground = PrizeWidgets.SlotBackgrounds(),
            vipSprite = Icons.Vip,
            caseNormal = Sprite.Load("prizes/case"),
            casePremium = Sprite.Load("prizes/case_special"),
        });
        (shop.standardPattern, shop.casePattern, shop.casePremiumPattern) = (PrizeWidgets.Pattern(false, shop), PrizeWidgets.Pattern(false, shop), PrizeWidgets.Pattern(false, shop, Theme.Gold));
        (shop.specialPack5itemsPattern, shop.specialPack3itemsPattern, shop.subscriptionPattern) = (PrizeWidgets.Pattern(true, shop), PrizeWidgets.Pattern(true, shop), PrizeWidgets.Pattern(true, shop, Theme.Cyan));
        // The card must have at least one slot, because the bike's place is the icon of slot 0.
        shop.freeBikePattern = PrizeWidgets.Pattern(shop, card => card.Owner.Add(new FreeBikeShopOffer { card = card, bikePlace = card.slots[0].icon }));
        shop.superSaleBikePattern = PackWindows.SaleCard;
        // Needs two slots: slot 0 shows the soft amount and slot 1 the hard one.
        shop.raterThanksPattern = PrizeWidgets.Pattern(shop, card => card.Owner.Add(new RaterShopOffer { card = card, softText = card.slots[0].amount, hardText = card.slots[1].amount }));
        // CrateSprites runs inside the callback, so the case table is read when a card is set up
        // and not while the pane is built.
        shop.freeGiftPattern = PrizeWidgets.Pattern(shop, card => card.Owner.Add(new FreeGiftShopOffer { card = card, giftPlace = card.slots[0].icon, crateSprites = CrateSprites() }));
        // Shown only while both conditions hold: no first purchase yet and no shop tutorial.
        // Either one turning true hides the button.
        Ui.Button(pane, "FirstBonus", "first_purchase_title", "gift", 560, 80, Theme.Violet).At(0, Theme.Bottom + 40).OnTap(menu.ShowFirstPurchasePopup)
            .Owner.ShownWhile(() => !ShopControllerNew.firstPurchese && !ShopControllerNew.ShowTutorial());
        var bar = Ui.Row(pane, Theme.SmallGap).At(0, 330);
        var markers = new Dictionary<ShopItemTabs, SceneObject>();
        // The enum member's name makes both the object's name and the text id, as in "Tab-soft"
        // and "shop_tab_soft". Renaming a member therefore needs a matching change in the texts.
        foreach (var (tab, icon) in Tabs)
        {
            // Builder is asked once for each tab, here, and must return a handler for every tab in
            // the list.
            var button = Ui.Button(bar, $"Tab-{tab}", $"shop_tab_{tab}", icon, 294, 84).OnTap(shop.Builder(tab)!).Owner;
            markers[tab] = Ui.Strip(button, 274, 10, Theme.Cyan).At(-8, -37).Owner.Hidden();
        }

        // Found by the name given in the loop, so it must run after the loop and follow any change
        // to that name.
        var cases = bar.Find($"Tab-{ShopItemTabs.casePack}")!;
        cases.Add(new FreeCaaseIcon { icon = Ui.Badge(cases).At(132, 34) });

        (shop.specialOffers, shop.money, shop.gemes) = (markers[ShopItemTabs.special_pack], markers[ShopItemTabs.soft], markers[ShopItemTabs.hard]);
        (shop.casePack, shop.vip, shop.adRewards) = (markers[ShopItemTabs.casePack], markers[ShopItemTabs.vip], markers[ShopItemTabs.adRewards]);
        return shop;
    }

    /// <summary>
    /// The button is 300 wide and centred 150 left of Theme.Right, which puts its right edge on
    /// that line. The caller picks only the height.
    /// </summary>
    public static SceneObject Entrance(SceneObject pane, MenuController menu, float y)
    {
        var button = Ui.Button(pane, "Shop", "button_shop", "shop", 300, color: Theme.Violet).At(Theme.Right - 150, y).OnTap(menu.OpenShop).Owner;
        var badge = Ui.Badge(button);
        badge.At(135, 40.2f); // It bobs 2.2 either side of here.
        AdRewardsPanel.Badge(button, badge, menu);
        return button;
    }

    /// <summary>The picture of each kind of case, by its id.</summary>
    /// <summary>The picture of each case, by its id.</summary>
    public static Sprite[] CrateSprites() => [.. Enumerable.Range(0, TSV.Instance.file.lootbox_system_tsv.Max(row => row.box_id) + 1).Select(id => Sprite.Load(TSV.Instance.LootboxSystemData(id)?.box_type == 1 ? "prizes/case_special" : "prizes/case"))];

    /// <summary>A card for each tier above none: the way to its cap, and a line for each of its benefits.</summary>
    private static void VipTiers(SceneObject panel)
    {
        var (row, points) = (Ui.Row(panel).At(0, -40), Ui.Heading(panel, "", 1600).At(0, 280).Translated());
        var tiers = TSV.Instance.GetAllVipModeLevel();
        // Tier 0 is the one without benefits, so counting starts at 1: a list of 4 levels gives
        // cards 1, 2 and 3. The list must hold at least tier 0, because Range throws on a count of
        // -1.
        panel.Add(new VipModeShopView { amount = points, levels = [.. Enumerable.Range(1, tiers.Count - 1).Select(tier => Tier(row, tier))] });
    }

    private static VipModeGroupView Tier(SceneObject row, int tier)
    {
        const float width = 420;
        var card = Ui.Card(row, width, 520, name: $"VipTier-{tier}").Owner;
        var head = Ui.Group(card, "Progress").At(0, 190);
        var bar = Ui.Bar(head, 340, 14, Theme.Violet);
        // The parent is placed instead of the bar, because bar.Owner is handed over below as the
        // object to scale. Position and scale thus stay on separate objects.
        bar.Owner.Parent!.At(0, -52);
        head.Add(new VipModeProgressbar
        {
            vipModeLevel = tier,
            icon = Ui.Picture(head, Icons.Vip, 64).At(-120, 8),
            available = Icons.Vip,
            unavailable = Icons.Named("lock"),
            index = Index(head, tier),
            amount = Ui.Heading(head, width: 200, size: Theme.TitleText).FromLeft().At(-20, 8),
            availableColor = Theme.Gold,
            unavailableColor = Theme.MutedText,
            scale = bar.Owner,
        });
        // Each Line call below adds a strip to this column as the initializer runs, so the order
        // of the assignments is the order of the lines.
        var lines = Ui.Column(card, Theme.SmallGap, anchor: 0).At(0, 90);
        return card.Add(new VipModeGroupView
        {
            freeCase = Line("vip_free_case"),
            vipMode = Line("vip_mode"),
            extraRace = Line("vip_race_money"),
            extraPurcheses = Line("vip_shop_items"),
            noAds = Line("no_ads_breaks"),
        });

        static TextLabel Index(SceneObject head, int tier)
        {
            var index = Ui.Heading(head, width: 60, size: Theme.HeadingText).At(-60, 8);
            index.Text = $"{tier}";
            return index;
        }

        VipShopItemView Line(string textId)
        {
            // The strip is 370 wide, with its left edge at -185. The text starts at 20 - 210 + 25
            // = -165, 20 inside it, and may run to 125; the tick, 32 wide around 150, starts at
            // 134.
            var line = Ui.Strip(lines, width - 50, 48).Owner;
            // As far as the tick; a line with a share has a short name.
            Ui.Label(line, textId, 290, 28).FromLeft().At(20 - width / 2 + 25, 0);
            return line.Add(new VipShopItemView
            {
                shop = Ui.Icon(line, "check", 32, Theme.Green).At(width / 2 - 60, 0).Owner,
                percent = Ui.Heading(line, width: 90, size: Theme.BodyText).Tinted(Theme.Gold).FromRight().At(width / 2 - 40, 0),
            });
        }
    }

    /// <summary>A ticked line for each benefit whose figure is above 0.</summary>
    public static void Benefits(SceneObject column, float width, params (string TextId, int Figure)[] benefits)
    {
        // Figures of 0 or below are dropped and the rest keep their order: 3, 0 and 5 give two
        // lines.
        foreach (var (textId, figure) in benefits.Where(benefit => benefit.Figure > 0))
        {
            Benefit(column, width, textId, figure);
        }
    }

    /// <summary>
    /// Makes no check of its own, so a direct caller gets a line whatever the argument is.
    /// </summary>
    public static void Benefit(SceneObject column, float width, string textId, object argument)
    {
        var line = Ui.Strip(column, width, 48).Owner;
        // For a width of 400 the tick is centred at -166 and the text runs from -138 to 178, which
        // leaves 22 free at the right edge.
        Ui.Icon(line, "check", 32, Theme.Green).At(34 - width / 2, 0);
        // The argument is filled into the translated text, so the text behind textId needs a place
        // for it.
        Ui.Label(line, textId, width - 84, 28).FromLeft().At(62 - width / 2, 0).Translated().localizationParams = [argument];
    }
}
