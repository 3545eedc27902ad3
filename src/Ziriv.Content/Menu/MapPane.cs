namespace Ziriv.Content;

/// <summary>The stage map, with the selected stage's panel beside it and its rewards below.</summary>
internal static class MapPane
{
    private const float PanelWidth = 520;
    private const float TextWidth = PanelWidth - 64;
    private const float ViewX = -270;

    public static void Build(SceneObject root, MenuController menu)
    {
        var pane = menu.paneStageSelect = Ui.Group(root, "MapPane").Hidden();
        var map = Map(pane);
        var panel = Ui.Panel(pane, PanelWidth, 900, "StagePanel").At(Theme.Right - PanelWidth / 2, -42, -6).Owner;
        panel.Add(new BoxCollider { Size = new Vector3(PanelWidth, 900, 0.1f) });
        var tooltip = Ui.Panel(pane, 900, 80, "Tooltip").At(ViewX, 350, -6).Owner.Hidden();
        (menu.paneStageMenu, menu.panStageCamera) = (panel, map);
        var stages = panel.Add(new StageMenu { map = map, tooltip = tooltip, tooltipText = Ui.Label(tooltip, "", 850).Translated() });
        Details(pane, panel, stages, menu);
        Preview(pane, panel);
        PlayButtons(panel, stages, menu);
        Rewards(Ui.Panel(pane, 1280, 150, "Rewards").At(Theme.Left + 640, Theme.Bottom + 75, -6).Owner);
        menu.gearLockPopup = GearLock(root, stages, menu);
        menu.paneVipMode = VipSetup.Build(root, stages, menu);
    }

    private static PanStageCamera Map(SceneObject pane)
    {
        const float sway = 50;
        var frame = Ui.Group(pane, "Map").At(ViewX, 0);
        frame.Add(new BoxCollider { Size = new Vector3(2 * Screen.Size, 0.1f) });
        var content = Ui.Group(frame, "Landscape");
        var count = TSV.Instance.StagesCount;
        foreach (var (left, tile) in MapLandscape.Tiles(count))
        {
            var picture = Ui.Picture(content, tile).At(left + tile.Size.X / 2, 0);
            picture.Owner.Add(new Watcher(() => picture.Enabled = Math.Abs(picture.Owner.X) < (Screen.Width + tile.Size.X) / 2));
        }

        return frame.Add(new PanStageCamera
        {
            content = content,
            clampBox = Rect.Between(new Vector2(MapLandscape.PinAt(2).X, -sway), new Vector2(MapLandscape.PinAt(count - 3).X, sway)),
            _resetingVerticalPosCurve = new Curve((0, 0.5f)),
            mapStageControllers = [.. Enumerable.Range(0, count).Select(stage => Pin(content, stage))],
        });
    }

    private static StageController Pin(SceneObject content, int stage)
    {
        var place = MapLandscape.PinAt(stage);
        var pin = Ui.Group(content, $"Stage-{stage + 1}").At(place.X, place.Y, -1);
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
        pin.Add(new PinDisabler { player = content.Parent!, distanceComparer = Screen.Width });
        pin.Add(new Button { method = () => controller.SelectStage() });
        return controller;

        SceneObject Marker(string icon, Color color, float x) => Ui.Icon(Ui.Picture(look, Shapes.Disc(56, color, Theme.Text)).At(x, -44).Owner, icon, 34).Owner.Parent!;
    }

    private static void Details(SceneObject pane, SceneObject panel, StageMenu stages, MenuController menu)
    {
        var modes = Ui.Row(pane, Theme.SmallGap, anchor: 0).At(Theme.Left + 124, Theme.Top - 24, -6);
        panel.Add(new StageMenuStoreMode
        {
            selectors = [Mode("Story", "stageMenu_storyMode", stages.SelectStoryMode), Mode("Duel", "multiplayer_new", stages.SelectMultiplayer), Mode("Vip", "vip_tab", stages.SelectVipMode)],
            hardcoreLabel = Ui.Button(modes, "Hardcore", "", "flame", 420, 80, Theme.Red.Shade(0.7f)).OnTap(stages.SelectedHardcoreMode).Label.Translated(),
            stageName = Ui.Title(panel, "", TextWidth, Theme.BodyText).Tinted(Theme.Orange).At(0, 405).Translated(),
            objective_name = Ui.Title(panel, "", TextWidth).At(0, 350).Translated(),
            description = Ui.Paragraph(panel, "", TextWidth, 130).At(0, 245).Translated(),
            ratings = Ui.Label(panel, "", TextWidth, 28).Tinted(Theme.MutedText).At(0, -160).Translated(),
            _UpgradeButton = Ui.Button(panel, "UpgradeBike", "button_upgrade", "up", 340, 72).At(0, -235).OnTap(menu.BackStageSelect).Owner,
        });

        SceneObject Mode(string name, string textId, Action select) =>
            Ui.Strip(Ui.Button(modes, name, textId, width: 230, height: 80).OnTap(select).Owner, 212, 10, Theme.Cyan).At(-8, -35).Owner;
    }

    private static void Preview(SceneObject pane, SceneObject panel)
    {
        var picture = new RenderTexture(456, 300) { Smooth = true };
        var eye = new SceneObject("PreviewCamera", pane).At(3.3f, 1.1f, 1.5f);
        eye.LookAt(new Vector3(0, 0.62f, 0));
        eye.Add(new Camera { Target = picture, FieldOfView = 27, Sees = MenuScene.ShowcaseLayer, Background = Color.Clear });
        Ui.Picture(panel, Sprite.Glow, 440).Tinted(Theme.Edge with { A = 0.7f }).At(0, 20);
        Ui.Picture(panel, picture).At(0, 20);
    }

    private static void PlayButtons(SceneObject panel, StageMenu stages, MenuController menu)
    {
        var foot = Ui.Group(panel, "Foot").At(0, -360);
        var again = Ui.PrimaryButton(foot, "PlayAgain", "stage_again", "restart", TextWidth, 120).OnTap(stages.PlayOrOfferReplay);
        foot.Add(new ButtonPlayStage
        {
            defaultObj = Ui.PrimaryButton(foot, "Race", "button_race", "flag", TextWidth, 120).OnTap(stages.PlayStage).Owner,
            playAgainObj = again.Owner,
            vipShopObj = Ui.Button(foot, "VipShop", "button_shop", "vip", 340, 72, Theme.Violet).At(0, 110).OnTap(menu.OpenShopVipMode).Owner,
            playAgainBtnText = Ui.Amount(Ui.Strip(again.Owner, 130, 52, Theme.Night).At(170, 56).Owner, Icons.Gem, Theme.BodyText),
            reason = Ui.Paragraph(foot, "", TextWidth, 120).Tinted(Theme.Gold).Translated(),
        });
    }

    private static void Rewards(SceneObject panel)
    {
        var (story, duel, vip) = (Ui.Group(panel, "StoryRewards"), Ui.Group(panel, "DuelRewards"), Ui.Group(panel, "VipNote"));
        Ui.Caption(story, "stage_reward", 300).FromLeft().At(-590, 34);
        Ui.Caption(story, "bonus_title", 300).FromLeft().At(-200, 34);
        Ui.Heading(duel, "duel_milestones", 540).FromLeft().At(-590, 22);
        duel.Add(new MultiplayerTimer { timerText = Ui.Heading(Ui.Group(duel, "TrackTimer"), size: Theme.BodyText).Tinted(Theme.Cyan).FromLeft().At(-590, -26) });
        Ui.Icon(vip, "vip", 84).At(-550, 0);
        Ui.Heading(vip, "vip_note", 1060).FromLeft().At(-480, 0);
        panel.Add(new StageMenuBottom
        {
            storeMode = story,
            multiplayer = duel,
            vipMode = vip,
            milestones = LineUp.Milestones(duel, summary: false).At(310, 0),
            _3StarsReward = Ui.Amount(story, Icons.Coin, 48, -590, -20, anchor: 0).Tinted(Theme.Gold),
            bonus = Ui.Heading(story, "", 500).FromLeft().At(-200, -20).Translated(),
            bonusReward = Ui.Amount(story, Icons.Coin, 48, 590, -20, anchor: 1).Tinted(Theme.Gold),
            bonusDone = Ui.Icon(story, "check", tint: Theme.Green).At(-245, -20).Owner,
        });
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
