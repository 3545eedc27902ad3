/*
 * Builds the reward and offer windows of the main menu, their entrances, and the guide that points
 * the player from control to control. Build makes the windows, gathers them in a MenuEntry and
 * then fills the menu's own fields with the same objects. Guide finds controls by name in panes
 * and popups, so it has to run after those are built. Window is the common start of the windows
 * here and in PassWindows: it makes the popup and puts the given component on its root, which
 * gives the component its Owner.
 */
namespace Ziriv.Content;

/// <summary>The windows that give or offer something, and the guide that leads to the first of them.</summary>
internal static class RewardWindows
{
    public static MenuEntry Build(SceneObject root, MenuController menu)
    {
        // One window serves both pack sizes: its root goes into popupSpecialPack5items and
        // popupSpecialPack3items alike, so hiding one hides the other.
        var (pack, packBody) = Offer(root, "SpecialPack", "shop_tab_special_pack", 1100, 720);
        var (level, box) = (LevelWindows.LevelUp(root), LevelWindows.Case(root));
        (level.balances, level.garage, box.balances, box.garage) = (menu._CurrencyPanel, menu.garageController, menu._CurrencyPanel, menu.garageController);
        // The search takes in inactive objects, but the level badge must already be in the main
        // menu, or there is nothing to find.
        menu.playerLevelUpBarItem = menu.paneMainMenu.GetInChildren<PlayerLevelUpBarItem>(includeInactive: true)!;
        var entry = root.Add(new MenuEntry
        {
            calendar = Calendar(root, menu),
            playerLevelWindow = level,
            caseWindows = box,
            noAdsPopup = NoAds(root),
            subscriptionPopup = PassWindows.Subscriptions(root),
            specialPackPopup = pack,
            specialPack = PrizeWidgets.Card(Ui.Group(packBody, "Card").At(0, -25), wide: true, menu.shopController),
        });
        entry.specialPack.redirectToShop = true;
        var piggyBank = PassWindows.PiggyBank(root);
        // The entrances join the column in the order they are made: piggy bank, subscriptions, no
        // ads.
        var column = Ui.Column(menu.paneMainMenu, anchor: 0).At(Theme.Right - 70, 170);
        piggyBank.button = PassWindows.PiggyEntrance(column, menu.OpenPiggyBank);
        menu.buttonPiggyBank = piggyBank.button.Owner;
        menu.buttonSubscription = Entrance(column, "OpenSubscriptions", "prizes/pass", new SubscriptionButton { method = menu.OpenSubscription });
        menu.buttonNoAds = NoAdsEntrance(column, menu.OpenNoAds);
        // Between the event's button and the balances, clear of the Earn button that lies over the shop's left.
        PackWindows.OfferBox(Ui.Group(menu.paneMainMenu, "OfferBoxPlace").At(200, Theme.Top - 52), menu);
        ((NoAdsPopup)entry.noAdsPopup).button = menu.buttonNoAds.Require<NoAdsButton>();
        (menu.popupPiggyBank, menu.popupSubscription, menu.popupNoAds) = (piggyBank.Owner, entry.subscriptionPopup.Owner, entry.noAdsPopup.Owner);
        // A subscriber has the same calendar, whose grid the subscription chooses.
        (menu.popupSpecialPack5items, menu.popupSpecialPack3items, menu.paneDailyClean, menu.paneDailySubs) = (pack.Owner, pack.Owner, entry.calendar.Owner, entry.calendar.Owner);
        return entry;
    }

    public static void Guide(SceneObject root, MenuController menu)
    {
        // The shades, the note and the hands hang from this layer, which starts hidden. The hands
        // start hidden as well, so one shows only when both it and the layer are switched on.
        var layer = Ui.Group(root, "Guide", Depth.Guide).Hidden();
        SceneObject[] shades = [.. Enumerable.Range(0, 4).Select(_ => Ui.TouchArea(Ui.Rectangle(layer, 1, 1, Theme.Night with { A = 0.6f }).Owner, 1, 1).Owner)];
        var note = Ui.Card(layer, 640, 150, Theme.Gold, "Note").Owner;
        var duel = Ui.Group(layer, "DuelHint").Hidden().Add(new TutorialMultiplayer());
        (duel.step1, duel.step2) = (Hand(duel.Owner, "step1"), Hand(duel.Owner, "step2"));
        var shopHints = menu.shopController.Owner.Require<ShopTutorial>();
        shopHints.tutorialObject = Hand(layer, "tutorialObject");
        // A beating gold ring about the shop's back button: a hand there would lie on the title or the tabs beside it.
        var shopBack = Control(menu.shopController.Owner, "Back");
        // The ring hangs from the back button itself, so it goes wherever the button goes, and it
        // is not among the spotlight's hands.
        var ring = Ui.Picture(shopBack, Shapes.Panel(124, 96, Color.Clear, Theme.Gold), name: "tutorialObject2").At(0, 0, -2).Owner;
        // The scale runs between 1 and 1.08. Taking the absolute value halves the sine's period,
        // so one beat lasts π / 4 ≈ 0.79 on the clock that RealNow counts.
        ring.Add(new Watcher(() => ring.LocalScale = new Vector3(1 + 0.08f * MathF.Abs(MathF.Sin(4 * Time.RealNow)), 1 + 0.08f * MathF.Abs(MathF.Sin(4 * Time.RealNow)), 1)));
        shopHints.tutorialObject2 = ring.Hidden();
        var pins = menu.panStageCamera.mapStageControllers;
        // The controls are looked up while this object is being made, so a missing one fails here
        // and not at some later step of the tutorial. The map must have at least one stage
        // controller too, since pins[0] is read.
        var controller = menu.menuTutorialController = root.Add(new MenuTutorialControler
        {
            starterGiftPopup = menu.starterGiftPopup,
            privacyPolicy = PrivacyPanel(root),
            targets = new(
                Control(menu.paneMainMenu, "Play"), Control(menu.paneGarage, "ToMap"), Control(menu.paneStageSelect, "Story"), Control(menu.paneStageSelect, "Race"), Control(menu.paneStageSelect, "Duel"),
                Control(menu.paneGarage, "Upgrade-speed"), Control(menu.popupBuy.Owner, "Confirm"), Control(menu.popupBuy.Owner, "Cancel"), [Control(menu.paneMainMenu, "Shop"), Control(menu.paneGarage, "Shop")],
                Control(menu.shopController.adRewardsPanel, "FreeCase"), Control(menu.paneMainMenu, "DailyPlay")),
            handPlayMenu = Hand(layer, "handPlayMenu"),
            handGarage = Hand(layer, "handGarage"),
            handStageMode = Hand(layer, "handStageMode"),
            handPlay = Hand(layer, "handPlay"),
            handGarageSpeed = Hand(layer, "handGarageSpeed"),
            handGarageSpeedBuy = Hand(layer, "handGarageSpeedBuy"),
            shop = Hand(layer, "shop"),
            daily = Hand(layer, "daily"),
            XSidePanels = menu.liveOpsButton.Owner,
            garageAside = Control(menu.paneGarage, "ToModes"),
            garageTabs = [Control(menu.paneGarage, "Tab-upgrade"), Control(menu.paneGarage, "Tab-colors"), Control(menu.paneGarage, "Tab-decals")],
            multiplayer = duel,
            stageMenuContent = menu.paneStageSelect,
            contentAnimation = menu.panStageCamera,
            pinStage0 = pins[0],
            stageSidePanels = menu.paneStageMenu.Require<StageMenu>(),
            blendSelectStageUI = Ui.Blocker(Ui.Group(root, "MapCover", Depth.Guide).Hidden(), Theme.Night with { A = 0.35f }).Owner.Parent!,
        });
        // Comes after the controller because it lists the controller's hands. The list is written
        // out one by one, so a new hand has to be added here too for the spotlight to receive it.
        controller.spotlight = layer.Add(new Spotlight
        {
            shades = shades,
            note = note,
            text = Ui.Paragraph(note, "", 590, 130, 34).Translated(),
            hands = [controller.handPlayMenu, controller.handGarage, controller.handStageMode, controller.handPlay, controller.handGarageSpeed, controller.handGarageSpeedBuy, controller.shop, controller.daily, duel.step1, duel.step2, shopHints.tutorialObject],
        });

        // Single throws when no member has the name and also when two have it. Names such as Play,
        // Confirm or ToMap are therefore a contract: each must be unique within its pane, and a
        // control renamed there must be renamed in Guide. Inactive members count, so a hidden pane
        // can be searched.
        static SceneObject Control(SceneObject pane, string name) => pane.Branch(includeInactive: true).Single(member => member.Name == name);

        static SceneObject Hand(SceneObject parent, string name) => Ui.Picture(parent, Sprite.Load("icons/hand"), 130, name: name).Owner.Hidden();
    }

    private static SceneObject Entrance(SceneObject column, string name, string picture, Button button)
    {
        var card = Ui.Card(column, 140, 124, Theme.Edge, name).Owner;
        Ui.Picture(card, Sprite.Load(picture), 104);
        Ui.TouchArea(card, 140, 124);
        card.Add(button);
        return card;
    }

    /// <summary>
    /// At 1000 wide and centred on Theme.Left + 500, the panel starts exactly at Theme.Left.
    /// AcceptPrivacy is static, so the button can be wired although the tutorial's controller is
    /// still being made.
    /// </summary>
    private static SceneObject PrivacyPanel(SceneObject root)
    {
        var panel = Ui.Panel(root, 1000, 130, "PrivacyPanel").At(Theme.Left + 500, -260, Depth.Guide - 10).Owner.Hidden();
        Ui.Paragraph(panel, "privacy_text", 700, 110, 28).At(-125, 0);
        Ui.Button(panel, "Accept", "button_accept", width: 220, height: 72).At(365, 0).OnTap(MenuTutorialControler.AcceptPrivacy);
        return panel;
    }

    /// <summary>
    /// Only a closable window gets its Dismiss as the popup's close action; the calendar goes
    /// without one.
    /// </summary>
    internal static PopupView Window(SceneObject root, string name, MenuWindow window, string titleId, float width, float height, bool closable = false)
    {
        var popup = Ui.Popup(root, name, width, height, titleId, closable ? window.Dismiss : null, Depth.Reward);
        popup.Owner.Add(window);
        return popup;
    }

    private static (MenuWindow Window, SceneObject Body) Offer(SceneObject root, string name, string titleId, float width, float height)
    {
        var window = new OfferWindow();
        return (window, Window(root, name, window, titleId, width, height, closable: true).Body);
    }

    private static NoAdsPopup NoAds(SceneObject root)
    {
        var popup = new NoAdsPopup();
        var body = Window(root, "NoAds", popup, "no_ads_title", 1060, 520, closable: true).Body;
        Ui.Picture(body, Sprite.Load("prizes/no_ads"), 280).At(-340, -10);
        Ui.Paragraph(body, "no_ads_text", 620, 220).At(170, 65).Translated();
        var extras = Ui.Row(body).At(170, -65);
        (popup.softAmount, popup.hardAmount) = (Ui.Amount(extras, Icons.Coin), Ui.Amount(extras, Icons.Gem));
        var take = Ui.PrimaryButton(body, "Take", null).At(170, -150).OnTap(popup.Buy);
        // The price is shown by a title of its own, so the button's label is switched off to keep
        // the two from overlapping.
        take.Label.Owner.SetActive(false);
        popup.cost = Ui.Title(take.Owner, null, Theme.ButtonWidth - 60, Theme.HeadingText);
        return popup;
    }

    private static SceneObject NoAdsEntrance(SceneObject column, Action open)
    {
        var card = Ui.Card(column, 140, 124, Theme.Edge, "OpenNoAds").Owner;
        Ui.Picture(card, Sprite.Load("prizes/no_ads"), 104);
        Ui.TouchArea(card, 140, 124);
        card.Add(new NoAdsButton { method = open });
        return card;
    }

    private static DailyBonusController Calendar(SceneObject root, MenuController menu)
    {
        var calendar = new DailyBonusController { menuController = menu };
        var body = Window(root, "Calendar", calendar, "daily_title", 1700, 600).Body;
        body.Parent!.Find("Blocker")!.Add<MissClickEvent>(); // The guide's first tap lands on this window.
        var row = Ui.Row(body, 16).At(0, 55);
        // With seven days the row is 7 × 214 + 6 × 16 = 1594 wide and fits the window's 1700; an
        // eighth would bring it to 1824.
        calendar.buttonsNormal = [.. Enumerable.Range(0, TSV.Instance.DailyDaysCount()).Select(_ =>
        {
            var cell = Ui.Card(row, 214, 320, name: "Day").Owner;
            Ui.TouchArea(cell, 214, 320);
            // The pictures and captions for the different kinds of reward are made together,
            // several in the same place, so DailyBonusButton must leave on only those that suit
            // its day. A tap on a cell calls the same ClaimReward as the claim button.
            var day = new DailyBonusButton
            {
                method = calendar.ClaimReward,
                dailyBonusController = calendar,
                currentDayIndicator = Ui.Picture(cell, Shapes.Panel(214, 320, Theme.Steel, Theme.Gold)).Owner,
                dayText = Ui.Title(cell, "", 190, Theme.BodyText).At(0, 120).Translated(),
                carSprite = Ui.Picture(cell, null, 190, "Bike").At(0, 40),
                boxNormal = Ui.Picture(cell, Sprite.Load("prizes/case"), 120, "Case").At(0, 45).Owner,
                boxPremium = Ui.Picture(cell, Sprite.Load("prizes/case_special"), 120, "GoldCase").At(0, 45).Owner,
                currencySoftMax = Ui.Picture(cell, Sprite.Load("prizes/soft_1"), 120, "Coins").At(0, 45).Owner,
                currencyHardMax = Ui.Picture(cell, Sprite.Load("prizes/hard_1"), 120, "Gems").At(0, 45).Owner,
                currencySoftMin = Ui.Picture(cell, Icons.Coin, 54, "FewCoins").At(-70, 0).Owner,
                currencyHardMin = Ui.Picture(cell, Icons.Gem, 54, "FewGems").At(70, 0).Owner,
                descSoftMax = Caption("money", 0, -30),
                descHardMax = Caption("gems", 0, -30),
                descSoftTop = Caption("money", 0, -30),
                descSoftBot = Caption("money", 0, -140),
                descHardBot = Caption("gems", 0, -140),
                rewardText = Ui.Heading(cell, width: 196).At(0, -85),
                tick = Ui.Icon(cell, "check", 130, Theme.Green).Owner,
            };
            // Around its centre at -85 this lets the text span -37 to -133, between the captions
            // at -30 and -140.
            day.rewardText.MaxHeight = 96;
            return cell.Add(day);

            SceneObject Caption(string textId, float x, float y) => Ui.Caption(cell, textId, 150).Tinted(Theme.MutedText).At(x, y).Owner;
        })];
        calendar.claimButton = Ui.PrimaryButton(body, "Claim", "button_claim").At(0, -205).OnTap(calendar.ClaimReward).Owner;
        return calendar;
    }
}
