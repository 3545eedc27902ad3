/*
 * Builds the whole menu scene in one pass: a 3D workshop with an orbiting camera, and over it a
 * tree of interface panes and popups under the "Menu" group. Build creates one MenuController
 * first; the builders write what they make into its fields and bind buttons to its methods, so
 * that controller is the state they share. Nothing is returned, and the controller's fields are
 * the way to reach the result later. The order of calls in Build matters, because later steps read
 * fields that earlier ones set, such as the main pane, the profile pane and the shop controller.
 */
namespace Ziriv.Content;

/// <summary>The menu: panes over the workshop, under the balances and the back button.</summary>
internal static class MenuScene
{
    /// <summary>
    /// Looked up by name at each read. The turntable is put on this layer, so code that means the
    /// showcased bike should use this property and not repeat the name.
    /// </summary>
    public static Layer ShowcaseLayer => Layer.Named("Showcase");

    /// <summary>
    /// Call order is part of the contract here: a builder moved above the step that fills a field
    /// it reads would receive null.
    /// </summary>
    public static void Build()
    {
        // This is the camera of the interface, passed on to LiveOpsPanes. The workshop has a
        // perspective camera of its own, made in Showroom.
        var camera = Ui.InterfaceCamera();
        var root = Ui.Group(null, "Menu");
        var menu = root.Add<MenuController>();
        (menu.objectives0, menu.objectives1, menu.objectives2, menu.objectives3, menu.objectives4, menu.objectives5) =
            (Icon("car"), Icon("flag"), Icon("helmet"), Icon("road"), Icon("clock"), Icon("flame"));
        // The turntable itself stands in as the spawned car at first, and GaragePane receives the
        // same object.
        var turntable = menu._spawnedCar = Showroom(root, menu);
        // Must precede Offers, which hangs the starter pack's banner on menu.paneMainMenu.
        menu.paneMainMenu = MainPane(root, menu);
        GaragePane.Build(root, menu, turntable);
        MapPane.Build(root, menu);
        FreeRidePanes.Build(root, menu);
        MinigamePanel.Build(root, menu);
        menu.paneOptions = OptionsPane(root, menu);
        menu.paneProfile = ProfilePane(root);
        // Needs the profile pane from the step before: the picker is given the PlayerProfile that
        // ProfilePane added to it.
        menu.avatarPopup = PortraitPicker.Build(root, menu.paneProfile.Require<PlayerProfile>());
        Chrome(Ui.Group(root, "Chrome", Depth.Chrome), menu);
        LeaderboardPanel.Build(root, menu);
        LiveOpsPanes.Build(root, menu, camera);
        // Must precede Popups, where the two offer cards take menu.shopController by value; set
        // later, it would reach them as null.
        menu.shopController = ShopPane.Build(root, menu);
        menu.paneShop = menu.shopController.Owner;
        menu.entry = RewardWindows.Build(root, menu);
        GiftWindows.Build(root, menu);
        Popups(root, menu);
        Offers(root, menu);
        MenuReach.Build(root, menu);
        menu.popupMotorbikeSwap = MenuTrim.SwapNotice(root);
        var terms = Dialogs.Message(root, "SubscriptionInformation", menu.Back, buttonId: "button_ok");
        // Add returns the component, and its Owner is the dialog's own object, so the field holds
        // the whole popup and not just its text.
        menu.popupSubscriptionInformation = terms.Owner.Add(new SubscriptionInformation { desc = terms.text, localizationIdArray = "subscription_terms" }).Owner;
        RewardWindows.Guide(root, menu);
        menu.paneLoader = TransitionScene.Backdrop(root).At(0, 0, Depth.Loading).Hidden();
        // A clear blocker on its own depth, so it can stop input without being seen. Unlike the
        // loader above, it is not hidden here.
        menu.colliderGO = Ui.Group(root, "InputCover", Depth.Cover);
        Ui.Blocker(menu.colliderGO, Color.Clear);
        Unbuilt(root, menu);
    }

    /// <summary>
    /// Takes a bare name: "car" loads "icons/car".
    /// </summary>
    private static Sprite Icon(string name) => Sprite.Load($"icons/{name}");

    /// <summary>
    /// Returns the turntable and, on the way, sets menu.garageCamera. The room is created without a
    /// parent, so it is not part of the "Menu" group, and hiding that group does not hide the
    /// workshop.
    /// </summary>
    private static SceneObject Showroom(SceneObject root, MenuController menu)
    {
        Atmosphere.Current.Sky = Workshop.Light;
        var room = new SceneObject("Workshop").Add(new MeshRenderer { Mesh = Workshop.Room }).Owner;
        WorkshopBoard(root, room);
        // Parented to the room at its origin, which is also the point the orbit's pivot stands
        // over.
        var turntable = new SceneObject("Turntable", room) { Layer = ShowcaseLayer };
        Shadow.Under(turntable, 0.7f, 2);
        // menu.garageCamera holds this pivot and not the camera. The camera is its child, 4.05
        // back and 0.8 up, so turning the pivot swings the view round the turntable at a constant
        // distance of about 4.13.
        var pivot = menu.garageCamera = new SceneObject("Orbit", room).At(0, 0.5f);
        var camera = new SceneObject("Camera", pivot) { LocalEuler = new Vector3(10.5f, 0, 0) }.At(0, 0.8f, -4.05f).Add(new Camera { FieldOfView = 36, Background = Theme.Night });
        // The starting angle of -120 is the same heading as the 240 degrees of the billboard's bay
        // (240 - 360 = -120). Change both together, or the board leaves the first view.
        var orbit = room.Add(new ShowcaseCamera { _Pivot = pivot, _Camera = camera, _Spawn = turntable, _LR_Rotation = -120, _MaxTop = -2, _MaxBottom = 4 });
        // Covers the whole screen to catch drags, and so lies at 10, behind the panes: smaller
        // depths are nearer in this interface.
        var surface = Ui.Group(root, "TurnSurface", 10);
        Ui.TouchArea(surface, Screen.Width, Screen.Height);
        surface.Add(new CarRotate { showcaseCamera = orbit, defaultRotation = new Vector2(0.3f, 0) });
        return turntable;
    }

    /// <summary>A billboard on the wall behind the turntable, of its own configuration: no remote value names it.</summary>
    private static void WorkshopBoard(SceneObject root, SceneObject room)
    {
        // The bay behind the turntable as the showcase first looks at it, over its red shelf and under the bike's name.
        var bay = new SceneObject("Bay", room) { LocalEuler = new Vector3(0, 240, 0) };
        var board = Billboards.Unit(bay, "billboard_switch_menu", new BillboardsConfig { adNetworks = ["anzu", "adinmo"] });
        (board.Owner.LocalEuler, board.Owner.LocalScale) = (new Vector3(0, -90, 0), new Vector3(0.18f));
        // Measured along the bay's turned axes, so the bay's angle swings the board round the
        // turntable while 6.55 stays its distance from the room's centre.
        board.Owner.At(0, 1.3f, 6.55f);
        // A child of the board, so it takes on the board's turn and its scale of 0.18 and keeps
        // fitting round it.
        new SceneObject("Frame", board.Owner).Add(new MeshRenderer { Mesh = Roadside.BoardFrame() });
        root.Add(new BillboardAdUnits { billboardAdUnit = [board] });
    }

    /// <summary>
    /// Built hidden, and nothing in this class shows it. The buttons the controller must reach
    /// later are stored in its fields; the others only carry their tap handler.
    /// </summary>
    private static SceneObject MainPane(SceneObject root, MenuController menu)
    {
        var pane = Ui.Group(root, "MainPane").Hidden();
        var main = pane.Add<MainMenuController>();
        Logo.Build(pane).At(Theme.Left + 400, Theme.Top - 140);
        PrizeWidgets.LevelBadge(pane).At(Theme.Right - 170, Theme.Top - 120);
        // The shop is not built yet at this point, so the entrance gets the menu controller and
        // cannot count on menu.shopController being set.
        menu.buttonShop = ShopPane.Entrance(pane, menu, 250);
        menu.dailyQuestTime = DailyRaceButton.Build(pane).DailyCountdown;
        var row = Ui.Row(pane, anchor: 0).At(Theme.Left, Theme.Bottom + 48);
        Ui.IconButton(row, "Exit", "exit", Theme.ButtonHeight).OnTap(menu.ShowExitPopup);
        menu.optionsButton = Ui.Button(row, "Options", "button_options", "options").OnTap(menu.OpenOptions).Owner;
        menu.AchievementsBtn = Ui.IconButton(row, "Achievements", "trophy", Theme.ButtonHeight).OnTap(main.Achievments).Owner;

        // The weekly panel, whose own row also opens the profile, stays up while the pass is on offer.
        Ui.IconButton(row, "Profile", "profile", Theme.ButtonHeight).OnTap(menu.OpenProfile);
        menu.albumBtn = AlbumScreen.Entrance(row, menu);
        // Half of the 480 width is 240, which brings the right edge to Theme.Right. Gleaming
        // returns nothing, so it has to end the chain.
        Ui.PrimaryButton(pane, "Play", "button_play", "play", 480, 140).At(Theme.Right - 240, Theme.Bottom + 70).OnTap(menu.OpenGarageButton).Gleaming();
        MinigamePanel.Entrance(pane, menu);
        return pane;
    }

    private static SceneObject OptionsPane(SceneObject root, MenuController menu)
    {
        // The height has one row pitch more than the rows need, to make room for the leaderboards
        // line. The rows move up by half a pitch to make up for it, and the line goes 36 above the
        // bottom edge.
        var pane = Ui.Popup(root, "OptionsPane", OptionRows.Width, OptionRows.Height + OptionRows.Pitch, "button_options", depth: Depth.Pane);
        pane.Title.Owner.Parent!.Require<SpriteRenderer>().Sprite = Shapes.Slab(620, 88, Theme.Steel); // Short enough to clear the balances.
        // Leaves 50 free on each side of the 620 wide slab.
        pane.Title.MaxWidth = 520;
        var rows = Ui.Group(pane.Body.At(0, -44), "Rows").At(0, OptionRows.Pitch / 2);
        var (signButton, signNote) = OptionRows.SignIn(rows);
        // An invisible blocker over the pane, hidden until the OptionsController it is given to
        // needs it.
        var colliderLock = Ui.Group(pane.Owner, "ColliderLock").Hidden();
        Ui.Blocker(colliderLock, Color.Clear);
        // Sits between two steps: it needs the sign-in button and note made above, and the rows
        // below need its toggle methods. The labels those rows return are then filled in
        // afterwards.
        var options = pane.Owner.Add(new OptionsController { buttonSign = signButton, signNote = signNote, colliderLock = colliderLock });
        (options.textSteering, options.textAcceleration, options.lang) = OptionRows.Build(rows, inRace: false, options.ToggleSteering, options.ToggleAcceleration, options.ToggleLanguage);
        LeaderboardsMode(pane.Body).At(OptionRows.Width / 2 - Theme.Margin, -(OptionRows.Height + OptionRows.Pitch) / 2 + 36);
        return pane.Owner;
    }

    /// <summary>Whether the leaderboards are on, in a corner of the options.</summary>
    private static SceneObject LeaderboardsMode(SceneObject parent)
    {
        var corner = Ui.Group(parent, "LeaderboardsMode");
        // The caption is drawn twice, a dark copy shifted by 2 and the real one slightly nearer.
        // Both start without text, so whatever writes one must write the other.
        var shadow = Ui.Caption(corner, null, 420).FromRight().Tinted(Theme.Night).At(2, -2);
        var text = Ui.Caption(corner, null, 420).FromRight().At(0, 0, -0.1f);
        Ui.TouchArea(corner, 420, 44);
        corner.Add(new LeaderboardsCashModeUI { text = text, textshadow = shadow, red = Theme.Red, green = Theme.Green });
        return corner;
    }

    private static SceneObject ProfilePane(SceneObject root)
    {
        var pane = Ui.Popup(root, "ProfilePane", 1280, 600, "button_profile", depth: Depth.Pane);
        var lines = Ui.Column(pane.Body, Theme.SmallGap).At(170, -16);
        // Initializers run in the order written, and each Line call adds a strip to the column, so
        // the order of these fields is the order of the lines on screen. The avatar and nickname
        // have fixed places outside the column.
        pane.Owner.Add(new PlayerProfile
        {
            _Avatar = Ui.Picture(pane.Body, null, 260).At(-440, 75),
            _Nickname = Ui.Heading(pane.Body, width: 320).At(-440, -105),
            _TotalDistance = Line("profile_distance"),
            _HighestSpeed = Line("profile_speed"),
            _HighestNearMiss = Line("gameplay_missions_overtake"),
            _TotalCrashes = Line("profile_crashes"),
            _FavouriteCar = Line("profile_favourite"),
        });
        return pane.Owner;

        // Adds a strip with a fixed caption on the left and returns only the empty heading on the
        // right, for PlayerProfile to fill. The strip reaches 410 to each side, so 370 leaves a
        // margin of 40.
        TextLabel Line(string textId)
        {
            var line = Ui.Strip(lines, 820, 76, Theme.Raised).Owner;
            Ui.Label(line, textId, 400).FromLeft().At(-370, 0);
            return Ui.Heading(line, width: 320).FromRight().At(370, 0);
        }
    }

    private static void Chrome(SceneObject chrome, MenuController menu)
    {
        menu.buttonBack = Ui.IconButton(chrome, "Back", "back", 80).At(Theme.Left + 50, Theme.Top - 24).OnTap(menu.Back).Owner;
        // Holds the balances but not the back button, so the bar can be hidden while the way back
        // stays.
        menu.upperBar = Ui.Group(chrome, "UpperBar");
        var balances = Ui.Group(menu.upperBar, "Balances");
        var purse = Balances.Build(balances);
        menu._CurrencyPanel = purse.Counter(balances);
        // Both currencies share one flight object, so a change made through either field affects
        // both.
        menu.coinsAnimationSoft = menu.coinsAnimationHard = purse.Flight;
        // A prize can fly while its window still stands, as a pack's does: its coins pass in front of every window
        // and its dim, not behind them, and only the questions and the guide stay in front of the coins.
        purse.Flight.Owner.Z = Depth.Reward - (Depth.Tier / 2);
    }

    private static void Popups(SceneObject root, MenuController menu)
    {
        menu.optionsLanguage = LanguageList.Build(root, menu.Back);
        // A second, separate list with its own name, so the first-run choice can be shown or
        // hidden apart from the one in the options.
        menu.popupLangTut = LanguageList.Build(root, menu.Back, "LanguageFirstRun").Hidden();
        menu.popupAchievements = AchievementList.Build(root, menu.Back);
        menu.paneControllsSelect = SteeringPane(root, menu);
        menu.popupOneButton = Dialogs.Message(root, "MessagePopup", menu.OneButtonPopup);
        menu.popupTwoButtons = Dialogs.Question(root, "QuestionPopup", menu.TwoButtonPopupLeft, menu.TwoButtonPopupRight);
        Dialogs.SignInButtons(menu.popupTwoButtons, menu.LogToLeaderBoards, menu.CloseTwoButtonPopupGPS);
        var shortOf = Ui.Popup(root, "NotEnoughPopup", 1000, 880, depth: Depth.Dialog);
        var offers = Ui.Row(shortOf.Body).At(0, 10);
        // Assigned before the Dismiss button is made, because that button binds to Close on this
        // very instance.
        menu.buyMoneyPopupController = shortOf.Owner.Add(new BuyMoneyPopupController
        {
            money = Ui.Heading(shortOf.Body, width: 900).At(0, 372),
            soft = ShopManager.CurrencyIcon(CurrencyType.soft),
            hard = ShopManager.CurrencyIcon(CurrencyType.hard),
            item1 = PrizeWidgets.Card(Ui.Group(offers, "Card"), wide: false, menu.shopController),
            item2 = PrizeWidgets.Card(Ui.Group(offers, "Card"), wide: false, menu.shopController),
        });
        Ui.Button(shortOf.Body, "Dismiss", "button_back").At(0, -355).OnTap(menu.buyMoneyPopupController.Close);
        var buy = Dialogs.Question(root, "BuyPopup", menu.BuyPopupConfirm, menu.BuyPopupBack, "button_buy", "button_back", width: 1120);
        var price = Ui.Row(buy.text.Owner.Parent!, Theme.SmallGap).At(0, 25);
        // One icon for each currency, in the order of the enum's numeric values, so a position in
        // the array follows that order. The soft one is named "Currency-soft". A new currency gets
        // an icon here by itself, provided CurrencyIcon knows it.
        SceneObject[] icons = [.. Enum.GetValues<CurrencyType>().Select(type => Ui.Picture(price, ShopManager.CurrencyIcon(type), 64, $"Currency-{type}").Owner)];
        // The price heading is created after the icons and so comes after them in the row. The
        // question's text moves up to 115 to clear that row at 25.
        menu.popupBuy = buy.Owner.Add(new BuyPopupController { buyText = buy.text.At(0, 115), _Currencies = icons, pricesTexts = [Ui.Heading(price, size: Theme.TitleText)] });
    }

    /// <summary>The album, the starter pack's banner and popup, the entry offer and the purchase popups of the super-sale card.</summary>
    private static void Offers(SceneObject root, MenuController menu)
    {
        menu.albumUI = AlbumScreen.Build(root, menu, StickersManager.Instance.stickersAppearances);
        var popup = PackWindows.Popup(root, menu.Back);
        // The popup and the banner refer to each other: the popup is built first, the banner
        // receives it, and then the popup is given the banner.
        var banner = popup._StarterPack = PackWindows.Banner(menu.paneMainMenu, popup);
        menu.starterPackTime = banner._Timer;
        PackWindows.EntryOffer(root, menu);
        PackWindows.Purchases(root, menu);
    }

    /// <summary>How to steer, asked before a first race from the map or a ride's scene.</summary>
    private static SceneObject SteeringPane(SceneObject root, MenuController menu)
    {
        var pane = Ui.Popup(root, "ControlsSelect", 1260, 300, "steering_choose", menu.Back, depth: Depth.Pane);
        // One component serves all three buttons, whose handlers differ only in the scheme they
        // pass to Choose.
        var choice = pane.Owner.Add<SteeringChoice>();
        Ui.Button(pane.Body, "Tilt", "button_settings_Steer_tilt").At(-390, -20).OnTap(() => choice.Choose(ControlScheme.Tilt));
        Ui.Button(pane.Body, "Buttons", "button_settings_Steer_buttons").At(0, -20).OnTap(() => choice.Choose(ControlScheme.Buttons));
        Ui.Button(pane.Body, "Swipe", "button_settings_Steer_swipe").At(390, -20).OnTap(() => choice.Choose(ControlScheme.Swipe));
        return pane.Owner.Hidden();
    }

    /// <summary>The panes and buttons of features the game does not have yet: the moves between them exist, and nothing leads there.</summary>
    private static void Unbuilt(SceneObject root, MenuController menu)
    {
        // The shelf is hidden and so is each pane on it. The controller's fields still hold real
        // objects and not null.
        var shelf = Ui.Group(root, "Unbuilt").Hidden();
        menu.paneExtraMoney = Pane("ExtraMoney");
        (menu.loadingNew, menu.specialOffer) = (Pane("LoadingNew"), Pane("SpecialOfferButton"));

        SceneObject Pane(string name) => Ui.Group(shelf, name).Hidden();
    }
}
