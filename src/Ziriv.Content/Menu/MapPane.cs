namespace Ziriv.Content;

/// <summary>The stage map, with the selected stage's panel beside it and its rewards below.</summary>
internal static class MapPane
{
    private const float PanelWidth = 520;
    private const float TextWidth = PanelWidth - 64;
    private const float ViewX = -270;
    private const float RewardsWidth = 1140;

    public static void Build(SceneObject root, MenuController menu)
    {
        var pane = menu.paneStageSelect = Ui.Group(root, "MapPane").Hidden();
        var map = Map(pane);

        // Before the panel, which shows the row as it wakes: the row starts slid away, and must have done so by then.
        var dock = Ui.Group(pane, "RewardsDock").At(Theme.Left + RewardsWidth / 2, Theme.Bottom + 75, -6);
        var bottom = Rewards(dock);
        var panel = Ui.Panel(pane, PanelWidth, 900, "StagePanel").At(Theme.Right - PanelWidth / 2, -42, -6).Owner;
        panel.Add(new BoxCollider { Size = new Vector3(PanelWidth, 900, 0.1f) });
        (menu.paneStageMenu, menu.panStageCamera) = (panel, map);
        var stages = panel.Add(new StageMenu { map = map });
        var (modes, hardcoreNote) = Details(pane, panel, stages, menu);

        // A pane laid over the map, such as the event's, puts the stage panel away; what stands around it goes too.
        foreach (var part in new[] { dock, modes, hardcoreNote })
        {
            part.ShownWhile(() => panel.ActiveSelf);
        }

        Preview(pane, panel, stages);
        PlayButtons(panel, stages, menu);
        stages._stageBottom = bottom;
        menu.gearLockPopup = GearLock(root, stages, menu);
        menu.paneVipMode = VipSetup.Build(root, stages, menu);
    }

    /// <summary>The land under hardcore: a stormy dusk that the map turns to as the mode is chosen.</summary>
    private static readonly Color HardcoreDusk = new(0.72f, 0.56f, 0.66f);

    private static PanStageCamera Map(SceneObject pane)
    {
        // The map area runs a little past the first and the last pin, and over the landscape's whole height.
        const float margin = 250;
        var frame = Ui.Group(pane, "Map").At(ViewX, 0);
        frame.Add(new BoxCollider { Size = new Vector3(2 * Screen.Size, 0.1f) });
        var content = Ui.Group(frame, "Landscape");
        var count = TSV.Instance.StagesCount;
        foreach (var (left, tile) in MapLandscape.Tiles(count))
        {
            var picture = Ui.Picture(content, tile).At(left + tile.Size.X / 2, 0);
            picture.Owner.Add(new Watcher(() =>
            {
                picture.Enabled = Math.Abs(picture.Owner.X) < (Screen.Width + tile.Size.X) / 2;
                picture.Color = Color.Lerp(Color.White, HardcoreDusk, ShaderGlobals.GetGlobalFloat(ShaderGlobalVariable.MapLook));
            }));
        }

        var eye = Ui.Group(content, "MapCamera");
        return frame.Add(new PanStageCamera
        {
            content = content,
            _panCamera = eye,
            _leftBotClampPos = Ui.Group(content, "LeftBottom").At(MapLandscape.PinAt(0).X - margin, -MapLandscape.Height / 2),
            _rightTopClampPos = Ui.Group(content, "RightTop").At(MapLandscape.PinAt(count - 1).X + margin, MapLandscape.Height / 2),
            _resetingVerticalPosCurve = new Curve((0, 0.5f)),
            mapStageControllers = [.. Enumerable.Range(0, count).Select(stage => Pin(content, eye, stage))],
        });
    }

    /// <summary>A pin stands under a group named by its stage, which orders the map's pins.</summary>
    private static StageController Pin(SceneObject content, SceneObject eye, int stage)
    {
        var place = MapLandscape.PinAt(stage);
        var pin = Ui.Group(Ui.Group(content, $"{stage}"), $"Stage-{stage + 1}").At(place.X, place.Y, -1);
        var look = Ui.Group(pin, "Look");
        look.LocalScale = new Vector3(0.85f);
        var outline = Ui.Picture(look, Shapes.Disc(148, Theme.Orange with { A = 0.5f }, Theme.Orange)).Owner.Hidden();
        var disc = Ui.Picture(look, null);
        var stars = Stars.Build(look, size: 44, y: 76);
        (stars._BG, stars._OutlineSelected, stars._Lock) = (disc, outline, Ui.Icon(look, "lock", 40, Theme.MutedText).At(0, -25).Owner);
        (stars._LockedBGSprite, stars._LockedBGSpriteHardcore) = (Shapes.Disc(120, Theme.Navy, Theme.Edge), Shapes.Disc(120, Theme.Navy, Theme.Edge));
        (stars._UnlockedBGSprite, stars._UnlockedBGSpriteHardcore) = (Shapes.Disc(120, Theme.Steel, Theme.Text), Shapes.Disc(120, Theme.Red, Theme.Text));
        var controller = pin.Add(new StageController
        {
            StageID = stage,
            _StarsController = stars,
            icon = Ui.Icon(look, "flag", 42).At(0, -24),
            completed = Icons.Named("check"),
            _NumerationText = Ui.Heading(look).At(0, 22),
            freeBike = Marker("helmet", Theme.Violet, 58),
            freeGift = Marker("gift", Theme.Green, 58),
            hardIndicator = Marker("flame", Theme.Red, -58),
        });
        Ui.TouchArea(pin, 130, 130);
        pin.Add(new PinDisabler { player = eye, distanceComparer = Screen.Width });
        pin.Add(new Button { method = () => controller.SelectStage() });
        return controller;

        SceneObject Marker(string icon, Color color, float x) => Ui.Icon(Ui.Picture(look, Shapes.Disc(56, color, Theme.Text)).At(x, -44).Owner, icon, 34).Owner.Parent!;
    }

    private static (SceneObject Modes, SceneObject HardcoreNote) Details(SceneObject pane, SceneObject panel, StageMenu stages, MenuController menu)
    {
        var modes = Ui.Row(pane, Theme.SmallGap, anchor: 0).At(Theme.Left + 124, Theme.Top - 24, -6);
        stages._StoryModeSelector = Mode("Story", "stageMenu_storyMode", stages.SelectStoryMode);
        stages._MultiplayerModeSelector = Mode("Duel", "multiplayer_new", stages.SelectMultiplayer);
        stages._VipModeSelector = Mode("Vip", "vip_tab", stages.SelectVipMode);
        var hardcoreNote = HardcoreButton(pane, modes, stages);
        var objective = Ui.Title(panel, "", TextWidth).At(0, 350);
        panel.Add(new StageMenuStoreMode
        {
            stageName = Ui.Title(panel, "", TextWidth, Theme.BodyText).Tinted(Theme.Orange).At(0, 405).Translated(),
            objective_name = objective.Translated(),
            objective_name_shadow = objective.ShadowOf().Translated(),
            description = Ui.Paragraph(panel, "", TextWidth, 130).At(0, 245).Translated(),
            ratings = Ui.Label(panel, "", TextWidth, 28).Tinted(Theme.MutedText).At(0, -232).Translated(),
        });
        Missions(panel, stages);
        stages._UpgradeButton = Ui.Button(panel, "UpgradeBike", "button_upgrade", "up", 340, 72).At(0, -286).OnTap(stages.BackToUpgrade).Owner;
        return (modes, hardcoreNote);

        SceneObject Mode(string name, string textId, Action select) =>

            Ui.Strip(Ui.Button(modes, name, textId, width: 230, height: 80).OnTap(select).Owner, 212, 10, Theme.Cyan).At(-8, -35).Owner;
    }

    /// <summary>The stage's side missions, one a line, with the clock its race starts with beside the first.</summary>
    private static void Missions(SceneObject panel, StageMenu stages)
    {
        (stages._AvailableMissionColor, stages._UnavailableMissionColor) = (Theme.Text, Theme.MutedText with { A = 0.7f });
        var lines = Ui.Group(panel, "Missions").At(-TextWidth / 2, -130);

        // Named as side missions, so that a line with no target reads as none on offer rather than as a record not yet set.
        Ui.Caption(lines, "gameplay_missions_side", TextWidth - 150).FromLeft().At(0, 30);
        (stages._NearMisses, stages._OneWheel, stages._WrongWay) = (Line(0), Line(1), Line(2));
        var clock = Ui.Strip(panel, 128, 48, Theme.Night with { A = 0.85f }, "StageTime").At(TextWidth / 2 - 64, -130).Owner;
        Ui.Icon(clock, "clock", 32, Theme.Cyan).At(-36, 0);
        stages._StageTime = Ui.Heading(clock, width: 64, size: Theme.BodyText).FromLeft().At(-12, 0);

        // A duel or a VIP race has neither the stage's clock nor its side missions.
        lines.ShownWhile(() => Global.isStageRace);
        clock.ShownWhile(() => Global.isStageRace);

        TextLabel Line(int row) => Ui.Label(lines, width: TextWidth - 150, size: 28).FromLeft().At(0, -32 * row);
    }

    /// <summary>
    /// Before hardcore opens, its button is greyed with a lock, and a note under it says what opens it; a touch then
    /// shows the tooltip in the note's place. Both stand in full colour, clear of the buttons at the map's left.
    /// </summary>
    private static SceneObject HardcoreButton(SceneObject pane, SceneObject modes, StageMenu stages)
    {
        // Wide enough that the longest language's reason keeps its full size.
        const float NoteWidth = 600;
        var button = Ui.Button(modes, "Hardcore", "", "flame", 420, 80, Theme.Red.Shade(0.7f)).GreyedUnless(ModeManager.HardcoreModeAvailable);
        var under = Ui.Group(pane, "HardcoreNote");
        var tooltip = Ui.Panel(under, NoteWidth, 76, "Tooltip").At(0, 0, -1).Owner.Hidden();
        button.Owner.Add(new StageMenuHardcoreMode
        {
            method = stages.SelectedHardcoreMode,
            tooltip = tooltip,
            localizedLabel = button.Label.Translated(),
            localizedLabelShadow = button.Label.ShadowOf().Translated(),
            localizedLabelTooltip = Ui.Label(tooltip, "", NoteWidth - 30, 30).Translated(),
        });
        var locked = Ui.Icon(button.Owner, "lock", 40).At(-130, 0).Owner;
        locked.Name = "Locked";
        var note = Ui.Strip(under, NoteWidth, 60, Theme.Night with { A = 0.9f }, "Reason").Owner;
        var reason = Ui.Label(note, "", NoteWidth - 30, 30).Translated();
        bool? wasOpen = null;
        pane.Add(new Watcher(() =>
        {
            // Widened to the left only, so that its right end keeps clear of the stage card below the balances.
            under.Position = button.Owner.Position + new Vector3(-24 - (NoteWidth - 500) / 2, -80, -1);
            var open = ModeManager.HardcoreModeAvailable();
            note.SetActive(!open && !tooltip.ActiveSelf);
            if (wasOpen != open)
            {
                wasOpen = open;
                locked.SetActive(!open);
                reason.Refresh("hardcore_button_info", TSV.Instance.GetHardcoreOnIdStage());
            }
        }));
        return under;
    }

    /// <summary>The bike in a box of the panel, with the stage's setting and its way of traffic in the box's top corners.</summary>
    private static void Preview(SceneObject pane, SceneObject panel, StageMenu stages)
    {
        var picture = new RenderTexture(456, 250) { Smooth = true };
        var eye = new SceneObject("PreviewCamera", pane).At(3.3f, 1.1f, 1.5f);
        eye.LookAt(new Vector3(0, 0.62f, 0));
        stages._GarageCamera = eye.Add(new Camera { Target = picture, FieldOfView = 27, Sees = MenuScene.ShowcaseLayer, Background = Color.Clear });
        Ui.Picture(panel, Sprite.Glow, 400).Tinted(Theme.Edge with { A = 0.7f }).At(0, 30);
        var box = Ui.Picture(panel, picture).At(0, 30).Owner;
        (stages._minCornerCamera, stages._maxCornerCamera) = (Ui.Group(box, "TopLeft").At(-228, 125), Ui.Group(box, "BottomRight").At(228, -125));
        stages._MapImage = Ui.Picture(Ui.Group(box, "Setting").At(-144, 88), null, 144);
        stages._MapImages = Postcards.Settings;
        stages._ModeIcon = Ui.Picture(Ui.Group(box, "Traffic").At(160, 88), null, 108);
        stages._ModesIcons = FreeRidePanes.ModePictures;
    }

    private static void PlayButtons(SceneObject panel, StageMenu stages, MenuController menu)
    {
        var foot = Ui.Group(panel, "Foot").At(0, -382);
        var again = Ui.PrimaryButton(foot, "PlayAgain", "stage_again", "restart", TextWidth, 120).OnTap(stages.PlayOrOfferReplay);
        var race = Ui.PrimaryButton(foot, "Race", "button_race", "flag", TextWidth, 120).OnTap(stages.PlayStage).Owner;
        stages.map.playButton = race.Require<Button>();
        var vipLocked = Ui.Group(foot, "VipLocked");
        Ui.Paragraph(vipLocked, "vip_locked", TextWidth, 100).Tinted(Theme.Gold).At(0, -20);
        Ui.Button(vipLocked, "VipShop", "button_shop", "vip", 340, 72, Theme.Violet).At(0, 110).OnTap(menu.OpenShopVipMode);
        var complete = Ui.Row(foot, Theme.SmallGap).At(0, 100);
        Ui.Icon(complete, "check", 40, Theme.Green);
        Ui.Heading(complete, "stage_complete", TextWidth - 60).Tinted(Theme.Green);
        var hardcoreShut = Ui.Group(foot, "HardcoreShut");
        var shutText = Ui.Paragraph(hardcoreShut, "", TextWidth, 120).Tinted(Theme.Gold);
        foot.Add(new ButtonPlayStage
        {
            defaultObj = race,
            playAgainObj = again.Owner,
            completeObj = complete,
            lockedObj = vipLocked,
            offlineObj = Ui.Paragraph(foot, "no_internet", TextWidth, 120).Tinted(Theme.Gold).Owner,
            hardcoreModeInaccessible = hardcoreShut,
            hardcoreModeInaccessibleTextShadow = shutText.ShadowOf().Translated(),
            hardcoreModeInaccessibleText = shutText.Translated(),
            stageLocked = Ui.Paragraph(foot, "stage_locked", TextWidth, 120).Tinted(Theme.Gold).Owner,
            playAgainBtnText = Ui.Amount(Ui.Strip(again.Owner, 130, 52, Theme.Night).At(170, 56).Owner, Icons.Gem, Theme.BodyText),
        });
    }

    /// <summary>
    /// The reward row under the map: its captions give way to a bike's or a gift's note, and Japanese has captions of its own.
    /// It ends short of the race button by room for the guide's hand, which points at that button from beside it.
    /// </summary>
    private static StageMenuBottom Rewards(SceneObject dock)
    {
        var panel = Ui.Panel(dock, RewardsWidth, 150, "Rewards").Owner;
        var (story, duel, vip) = (Ui.Group(panel, "StoryRewards"), Ui.Group(panel, "DuelRewards"), Ui.Group(panel, "VipNote"));
        var (captions, japanese) = (Ui.Group(story, "Captions"), Ui.Group(story, "CaptionsJapan"));
        Ui.Heading(duel, "duel_milestones", 540).FromLeft().At(-510, 22);
        duel.Add(new MultiplayerTimer { timerText = Ui.Heading(Ui.Group(duel, "TrackTimer"), size: Theme.BodyText).Tinted(Theme.Cyan).FromLeft().At(-510, -26) });
        Ui.Icon(vip, "vip", 84).At(-470, 0);
        Ui.Heading(vip, "vip_note", 900).FromLeft().At(-400, 0);
        var bonus = Ui.Heading(story, "", 440).FromLeft().At(-120, -20);
        bonus.Owner.Add(new StoreModeBar { description = bonus.Translated() });
        return panel.Add(new StageMenuBottom
        {
            storyRewards = story,
            storeMode = captions,
            storeModeJapan = japanese,
            text1 = Ui.Caption(captions, "stage_reward", 300).FromLeft().At(-510, 34).Owner,
            text2 = Ui.Caption(captions, "bonus_title", 300).FromLeft().At(-120, 34).Owner,

            // Kanji at the caption's small size are hard to read, so Japanese takes plain text of the body's size.
            text1Japan = Ui.Heading(japanese, "stage_reward", 300, Theme.BodyText).Tinted(Theme.MutedText).FromLeft().At(-510, 36).Owner,
            text2Japan = Ui.Heading(japanese, "bonus_title", 300, Theme.BodyText).Tinted(Theme.MutedText).FromLeft().At(-120, 36).Owner,
            freeBikeInfo = Note(story, "helmet", "free_bike_title", Theme.Violet),
            freeGiftInfo = Note(story, "gift", "free_gift", Theme.Green),
            multiplayer = duel,
            vipMode = vip,
            _slidePanel = panel.Add(new SlidingPanelByPivot { size = new Vector2(RewardsWidth, 150), _pivotWhenShown = new Vector2(0.5f), _pivotWhenHidden = new Vector2(0.5f, 2), _animationTime = 0.6f }),
            milestones = LineUp.Milestones(duel, summary: false).At(250, 0),
            _3StarsReward = Ui.Amount(story, Icons.Coin, 48, -510, -20, anchor: 0).Tinted(Theme.Gold),
            bonusReward = Ui.Amount(story, Icons.Coin, 48, RewardsWidth / 2 - 50, -20, anchor: 1).Tinted(Theme.Gold),
            bonusDone = Ui.Icon(story, "check", tint: Theme.Green).At(-165, -20).Owner,
        });

        static SceneObject Note(SceneObject story, string icon, string textId, Color color)
        {
            var note = Ui.Row(story, Theme.SmallGap, anchor: 0).At(-510, 34);
            Ui.Icon(note, icon, 36, color);
            Ui.Heading(note, textId, 700, Theme.BodyText).Tinted(color);
            return note;
        }
    }

    private static GearLockPopup GearLock(SceneObject root, StageMenu stages, MenuController menu)
    {
        var popup = Ui.Popup(root, "GearLock", 1300, 440, "gear_title", menu.Back);
        var gearLock = popup.Owner.Add(new GearLockPopup { stageMenu = stages });
        Ui.Paragraph(popup.Body, "gear_text", 1100, 160, Theme.HeadingText).At(0, 45);
        var row = Ui.Row(popup.Body).At(0, -120);
        Ui.Button(row, "RaceAnyway", "gear_race", width: 380).OnTap(gearLock.RaceAnyway);
        gearLock.bonusLifeContent = Ui.VideoButton(row, "RaceWithBonus", "gear_bonus", 420).OnTap(gearLock.BackToMenu).Owner;
        gearLock.backToMenuContent = Ui.Button(row, "NotNow", "button_back", width: 420).OnTap(gearLock.BackToMenu).Owner;
        Ui.PrimaryButton(row, "UpgradeFirst", "button_upgrade", "up").OnTap(gearLock.Upgrade);
        return gearLock;
    }
}
