/*
 * Builds the panes that lead to a free ride and stores each in a field of the MenuController,
 * which the buttons here call to move on. The mode pane offers the stages or a free ride; the next
 * pane offers four ways of traffic; two more set the traffic of free mode and choose the scenery.
 * Panes start hidden, and nothing here shows them. The two tables at the top drive the cards, and
 * their order carries meaning: other parts rely on the index.
 */
namespace Ziriv.Content;

/// <summary>The way into a free ride: the choice of mode, of road and of setting, and the traffic of a ride in free mode.</summary>
internal static class FreeRidePanes
{
    private const float CardWidth = 400;
    private const float CardHeight = 520;
    private const float CardPitch = CardWidth + Theme.Gap;
    private const float SceneCardHeight = 340;

    /// <summary>
    /// Keep this order. ModePictures hands the pictures out by position for look-up by mode,
    /// FreeModePane gives a best score to the first three, and it treats the first card apart from
    /// the rest.
    /// </summary>
    private static readonly (Global.PlayModeType Mode, string Picture)[] Layouts =
    [
        (Global.PlayModeType.one_line, "modes/one_way"),
        (Global.PlayModeType.two_line, "modes/two_way"),
        (Global.PlayModeType.time_challenge, "modes/time"),
        (Global.PlayModeType.free_mode, "modes/free"),
    ];

    /// <summary>
    /// Must run parallel to Postcards.Settings, since ScenePane takes the picture of each card by
    /// the same index. A scene added here without a postcard there would fail on that index.
    /// </summary>
    private static readonly (Global.SceneType Scene, string Name)[] Scenes =
    [
        (Global.SceneType.suburbs, "scene_coast"),
        (Global.SceneType.desert, "scene_desert"),
        (Global.SceneType.snow, "scene_snow"),
        (Global.SceneType.night_city, "scene_city"),
    ];

    /// <summary>The picture of each way of traffic, by <see cref="Global.PlayModeType"/>.</summary>
    public static Sprite[] ModePictures => [.. Layouts.Select(layout => Sprite.Load(layout.Picture))];

    public static void Build(SceneObject root, MenuController menu)
    {
        // The field gets the group and not the rectangle: Owner.Parent climbs back to the Blend
        // group, so hiding or showing it takes the rectangle along.
        menu.blend = Ui.Rectangle(Ui.Group(root, "Blend", 4), Screen.Width, Screen.Height, Theme.Night with { A = 0.55f }).Owner.Parent!.Hidden();
        menu.paneModeSelect = ModePane(root, menu);
        menu.paneFreeModeSelect = FreeModePane(root, menu);
        menu.paneFreeRide = FreeRidePane(root, menu);
        menu.paneSceneSelect = ScenePane(root, menu);
    }

    /// <summary>The garage's way to the modes.</summary>
    public static ButtonView Entrance(SceneObject parent, MenuController menu) =>
        Ui.Button(parent, "ToModes", "mode_free_ride", "road", 400, 96).OnTap(menu.OpenModeSelect);

    /// <summary>
    /// The shared start of the four panes: hidden, with the title at the top.
    /// </summary>
    private static SceneObject Pane(SceneObject root, string name, string titleId)
    {
        var pane = Ui.Group(root, name).Hidden();
        Ui.Title(pane, titleId, 1200).Outlined().At(0, 390);
        return pane;
    }

    private static SceneObject ModePane(SceneObject root, MenuController menu)
    {
        var pane = Pane(root, "ModeSelect", "mode_title");
        var stages = Card(pane, "ModeStages", -290, 520, "map", "mode_stages", "mode_stages_desc", Theme.Orange);
        stages.Add(new Button { method = menu.OpenStageSelectButton });
        var progress = Ui.Heading(stages, size: Theme.TitleText).Tinted(Theme.Gold).At(0, -170);
        var free = Card(pane, "ModeFreeRide", 290, 520, "road", "mode_free_ride", "mode_free_ride_desc", Theme.Cyan);
        free.Add(new Button { method = menu.OpenFreeModeSelect });
        var hand = Ui.Icon(pane, "hand", 110, Theme.Text).At(-150, -300).Owner.Hidden();
        // Require finds the collider that Card's touch area put on the free ride card. The
        // controller gets only that one, while the hand lies over the lower edge of the stages
        // card.
        pane.Add(new ModeController { storyProgress = progress, _Buttons = [free.Require<BoxCollider>()], _Hand = hand });
        return pane;
    }

    private static SceneObject FreeModePane(SceneObject root, MenuController menu)
    {
        var pane = Pane(root, "FreeModeSelect", "mode_free_ride");
        var controller = pane.Add<FreeModeController>();
        // One score for each of the first three layouts; free mode has none, so its card is built
        // without the trophy row.
        var best = new TextLabel[3];
        var colliders = new List<BoxCollider>();
        // The 1.5 centres four cards: they stand at -1.5, -0.5, 0.5 and 1.5 pitches. A fifth
        // layout would need another offset.
        for (var i = 0; i < Layouts.Length; i++)
        {
            var (mode, picture) = Layouts[i];
            // One name serves twice, as the id of the heading and, with _desc added, as the id of
            // the description.
            var name = FreeRideLayout.NameOf(mode);
            var card = Ui.Card(pane, CardWidth, CardHeight, Theme.Cyan, $"Layout-{mode}").At((i - 1.5f) * CardPitch, -20).Owner;
            Ui.Picture(card, Sprite.Load(picture), 300).At(0, 110);
            Ui.Heading(card, name, CardWidth - 40).At(0, -80);
            Ui.Paragraph(card, $"{name}_desc", CardWidth - 50, 110, Theme.SmallText).Tinted(Theme.MutedText).At(0, -155);
            if (i < best.Length)
            {
                var row = Ui.Row(Ui.Strip(card, CardWidth - 60, 60, Theme.Night).At(0, -225).Owner, Theme.SmallGap);
                Ui.Icon(row, "trophy", 38, Theme.Gold);
                Ui.Caption(row, "free_ride_best", 170);
                best[i] = Ui.Heading(row, width: 120).Tinted(Theme.Gold);
            }

            colliders.Add(Ui.TouchArea(card, CardWidth, CardHeight));
            card.Add(new ModeButton { menuController = menu, gameModeController = controller, playModeType = mode });
        }

        (controller.oneWayScoreText, controller.twoWayScoreText, controller.timeScoreText) = (best[0], best[1], best[2]);
        // Leaves out the collider of the first card, the one-way layout, which is also the card
        // the hand is placed over. This relies on the colliders having been collected in the order
        // of Layouts.
        controller._Buttons = [.. colliders.Skip(1)];
        controller._Hand = Ui.Icon(pane, "hand", 110, Theme.Text).At(-1.5f * CardPitch + 110, -330).Owner.Hidden();
        return pane;
    }

    private static SceneObject FreeRidePane(SceneObject root, MenuController menu)
    {
        var pane = Pane(root, "FreeRide", "layout_free");
        Ui.IconButton(pane, "BackFromFreeRide", "back", 80).At(Theme.Left + 50, Theme.Top - 24).OnTap(menu.Back);
        var panel = Ui.Panel(pane, 1000, 520).At(0, -20).Owner;
        Ui.Picture(panel, Sprite.Load("modes/free"), 220).At(-330, 90);
        Ui.Paragraph(panel, "layout_free_desc", 560, 150, Theme.BodyText).At(140, 110);
        var row = Ui.Group(panel, "Traffic").At(0, -60);
        Ui.Icon(row, "car", tint: Theme.Cyan).At(-430, 0);
        Ui.Heading(row, "options_traffic", 300).FromLeft().At(-375, 0);
        Ui.SettingSlider(row, "Slider-traffic", Slider.SliderMode.traffic, 360).At(110, 0);
        // Leads on to the scenery by a menu method of its own for this pane, while the back button
        // uses the menu's common Back.
        Ui.PrimaryButton(panel, "ChooseSetting", "scene_title", "map", 520, 110).At(0, -185).OnTap(menu.OpenSceneSelectAfterFreeRide);
        return pane;
    }

    private static SceneObject ScenePane(SceneObject root, MenuController menu)
    {
        var pane = Pane(root, "SceneSelect", "scene_title");
        var controller = pane.Add<SceneSelectController>();
        var cards = Postcards.Settings;
        // The lambda creates the cards as it goes. Spreading the result into the array runs it
        // once and at once; a sequence kept lazy would create nothing until read, and the cards
        // again at each reading.
        controller.sceneButtons = [.. Scenes.Select((scene, i) =>
        {
            var card = Ui.Card(pane, CardWidth, SceneCardHeight, Theme.Gold, $"Scene-{scene.Scene}").At((i - 1.5f) * CardPitch, 10).Owner;
            var picture = Ui.Picture(card, cards[i], CardWidth - 30).At(0, 40);
            Ui.Heading(card, scene.Name, CardWidth - 40).At(0, -125);
            var lockCover = Ui.Group(card, "Locked").At(0, 40);
            // Takes its size from the finished picture, so the shade matches it whatever the
            // height of the postcard. The group lies at the same 40 as the picture; move both
            // together.
            Ui.Rectangle(lockCover, picture.Size.X, picture.Size.Y, Theme.Night with { A = 0.6f });
            Ui.Icon(lockCover, "lock", 80, Theme.Text).At(0, 30);
            var price = Ui.Amount(Ui.Strip(lockCover, 240, 60, Theme.Night).At(0, -50).Owner, Icons.Coin).Tinted(Theme.Gold);
            Ui.TouchArea(card, CardWidth, SceneCardHeight);
            return card.Add(new SceneButton { sceneController = controller, sceneType = scene.Scene, lockedObject = [lockCover], priceText = price, scenePlaceholder = picture });
        })];
        var bonus = Ui.Row(Ui.Strip(pane, 1100, 72, Theme.Night with { A = 0.85f }).At(0, -260).Owner, Theme.SmallGap);
        Ui.Icon(bonus, "coin", 48);
        Ui.Label(bonus, "scene_cash_bonus", 960).Tinted(Theme.Gold);
        // The parent of the row is the strip, so the controller holds the background and the text
        // as one.
        controller.cashBonus = bonus.Parent!;
        return pane;
    }

    /// <summary>
    /// Makes a large card for the mode pane. It adds no action itself: the caller adds the Button,
    /// and the touch area here supplies the collider that the caller may require.
    /// </summary>
    private static SceneObject Card(SceneObject pane, string name, float x, float width, string icon, string titleId, string textId, Color accent)
    {
        var card = Ui.Card(pane, width, 560, accent, name).At(x, -30).Owner;
        Ui.Picture(card, Shapes.Disc(200, Theme.Night, accent)).At(0, 140);
        Ui.Icon(card, icon, 120, accent).At(0, 140);
        Ui.Title(card, titleId, width - 60).At(0, -5);
        Ui.Paragraph(card, textId, width - 70, 110, Theme.SmallText).Tinted(Theme.MutedText).At(0, -90);
        Ui.TouchArea(card, width, 560);
        return card;
    }
}
