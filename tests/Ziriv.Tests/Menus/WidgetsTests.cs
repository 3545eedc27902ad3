/*
 * Checks interface pieces in isolation, from language ids and objective names to buttons, popups,
 * floating elements and the map. Most tests run inside Sandbox.Run: they build scene objects by
 * hand, attach the component with its fields already set, step or wait so that it can act, then
 * read positions, greys and texts back. Thing, Label and Eye at the end supply bare objects,
 * labels and the interface camera, and NotingBrowser records opened pages. The language test
 * launches a Player instead, and the objective test calls a static method with no scene at all.
 */
namespace Ziriv.Tests;

public sealed class WidgetsTests
{
    /// <summary>
    /// Region and script both matter for Chinese: zh-TW gives zht and zh-Hans-CN gives zhs, while
    /// da-DK is decided by its language alone. A language without an id, such as sv-SE, returns the
    /// caller's argument.
    /// </summary>
    [Theory]
    [InlineData("da-DK", "dk")]
    [InlineData("ja", "jp")]
    [InlineData("zh-TW", "zht")]
    [InlineData("zh-Hans-CN", "zhs")]
    [InlineData("sv-SE", "fallback")]
    [InlineData("", "xx")]
    public void The_system_language_has_an_id(string locale, string id)
    {
        // The locale goes in through the launch options, so the id is asked for inside the running
        // game and does not depend on the machine's own language.
        using var player = Player.WithSave(Save.Empty, new LaunchOptions { EmptyStage = true, Locale = locale });
        Assert.Equal(id, player.Ask(() => LocalizationUtils.GetSystemLanguageId("fallback")));
    }

    /// <summary>
    /// The flag tells the loading card (true) from the menus (false). NoCollision gets the suffix
    /// _menu only when it is false, but First gives plain normal_race there, so the suffix is not a
    /// general rule.
    /// </summary>
    [Theory]
    [InlineData(ObjectiveType.NoCollision, true, "normal_race_noncollision_title")]
    [InlineData(ObjectiveType.NoCollision, false, "normal_race_noncollision_title_menu")]
    [InlineData(ObjectiveType.NoTraffic, false, "normal_race_nontraffic_title_menu")]
    [InlineData(ObjectiveType.First, false, "normal_race")]
    [InlineData(ObjectiveType.Elimination, true, "elimination_title")]
    public void The_menus_and_the_loading_card_name_an_objective_each_their_own_way(ObjectiveType type, bool loader, string id) =>
        Assert.Equal(id, MenuController.GetNameModeObjective(type, loader));

    [Fact]
    public void An_inactive_greyable_button_is_deaf_and_grey_and_a_passing_grey_lasts_one_step() => Sandbox.Run(() =>
    {
        var face = new SceneObject("Button");
        var picture = new SceneObject("Face", face).Add(new SpriteRenderer { Sprite = Sprite.Solid });
        var caption = new SceneObject("Caption", face).Add(new TextLabel { Text = "GO" });
        var presses = 0;
        // The children exist before the button is added, and the step lets it gather them: the
        // renderer and the label end up in separate lists because they are greyed by different
        // means.
        var button = face.Add(new GrayableButton { method = () => presses++ });
        Sandbox.Step();
        Assert.Equal([picture], button._childrenRenderers);
        Assert.Equal([caption], button._childrenTexts);

        // A full touch, down and up, on the inactive button must leave the count at 0. The picture
        // is greyed through its Grey value, the caption by a GraphicGroup whose alpha falls to
        // 0.6.
        button.SetActive(false);
        button.OnTouchDown(Vector3.Zero, moved: false);
        button.OnTouchUp(moved: false);
        Sandbox.Step();
        Assert.Equal((0, 1f, 0.6f), (presses, picture.Grey, caption.Owner.Get<GraphicGroup>()!.Alpha));

        // On an active button GrayOut holds only until the next step, which restores full colour.
        // A caller that wants the grey to last has to repeat it or deactivate the button.
        button.SetActive(true);
        button.GrayOut();
        Assert.Equal(1f, picture.Grey);
        Sandbox.Step();
        Assert.Equal((0f, 1f), (picture.Grey, caption.Owner.Get<GraphicGroup>()!.Alpha));
    });

    [Fact]
    public void A_greyed_element_greys_what_it_names_or_else_all_below_it_and_a_material_knows_one_value() => Sandbox.Run(() =>
    {
        // Neither renderer is a child of the element, so the list is the only link: the named one
        // turns grey and the other stays at 0. Color undoes both the flag and the grey.
        var (named, other) = (new SceneObject("Named").Add(new SpriteRenderer()), new SceneObject("Other").Add(new SpriteRenderer()));
        var element = new SceneObject("Element").Add(new GrayableUIElement { renderersToGrayOut = [named] });
        element.GrayOut();
        Assert.Equal((true, 1f, 0f), (element.isGrayed, named.Grey, other.Grey));
        element.Color();
        Assert.Equal((false, 0f), (element.isGrayed, named.Grey));

        // Without a list the element greys its whole branch through a GraphicGroup on its own
        // object, which also fades to 0.8, and leaves the renderers below to inherit it.
        var whole = new SceneObject("Whole").Add<GrayableUIElement>();
        new SceneObject("Below", whole.Owner).Add(new SpriteRenderer());
        whole.GrayOut();
        Assert.Equal((1f, 0.8f), (whole.Owner.Get<GraphicGroup>()!.Grey, whole.Owner.Get<GraphicGroup>()!.Alpha));

        // _EffectAmount is the one property used here, 0 on the standard material and 1 on the
        // grey one. Setting 3 on a renderer reads back as 1, and another name such as _Cutoff
        // throws.
        Assert.Equal((0f, 1f), (UiMaterial.Standard.GetFloat("_EffectAmount"), UiMaterial.Grayout.GetFloat("_EffectAmount")));
        UiMaterial.SetFloat(other, "_EffectAmount", 3);
        Assert.Equal(1f, other.Grey);
        Assert.Throws<ArgumentException>(() => UiMaterial.Standard.SetFloat("_Cutoff", 1));
    });

    [Fact]
    public void The_daily_strip_stops_drawing_two_units_inside_each_edge() => Sandbox.Run(() =>
    {
        // The clip is in the strip's own space, and the strip stands at 100. The left border at
        // -200 is -300 locally, plus 2 makes -298; the right one at 300 is 200, less 2 makes 198.
        // The width is therefore 198 + 298 = 496, while the vertical extent keeps its values.
        var tiles = new SceneObject("Tiles").At(100, 0).Add(new GraphicGroup { Clip = new Rect(-500, -80, 1000, 160) });
        var material = new StripMaterial(tiles);
        new SceneObject("Left").At(-200, 0).Add(new SetDailyRewardCutOffBorders { materials = [material], cutOffBorder = SetDailyRewardCutOffBorders.CutOffBorder.Min });
        new SceneObject("Right").At(300, 0).Add(new SetDailyRewardCutOffBorders { materials = [material], cutOffBorder = SetDailyRewardCutOffBorders.CutOffBorder.Max });
        Sandbox.Step();
        Assert.Equal(new Rect(-298, -80, 496, 160), tiles.Clip);
        Assert.Throws<ArgumentException>(() => material.SetFloat("_EffectAmount", 0));
    });

    [Fact]
    public void A_rich_label_forgets_passing_arguments() => Sandbox.Run(() =>
    {
        var label = Label();
        var rich = label.Owner.Add(new LocalizedLabelRich { textField = label, localizationId = "popupTitle_noCashUpgradeLeft", args = ["5"] });
        // SetArgs changes the shown text but not the args field, so switching the object off and
        // on rebuilds the text from the field and 5 returns.
        rich.SetArgs("9");
        Assert.Equal("You need 9 ", label.Text);
        label.Owner.SetActive(false);
        label.Owner.SetActive(true);
        Assert.Equal("You need 5 ", label.Text);
    });

    [Fact]
    public void Only_web_addresses_reach_the_browser() => Sandbox.Run(() =>
    {
        var browser = new NotingBrowser();
        Outside.Replace<IBrowser>(browser);
        // Each address gets a button of its own and one release of touch. The file address and the
        // bare path must not reach the browser, so the list holds the https page alone.
        Array.ForEach(["https://example.org/a", "file:///bin/sh", "/bin/sh", ""], url => Thing().Add(new ButtonUrl { url = url }).OnTouchUp());
        Assert.Equal(["https://example.org/a"], browser.Pages);
    });

    [Fact]
    public void The_second_popup_host_runs_the_chosen_answer_and_shows_the_right_currency() => Sandbox.Run(() =>
    {
        var buy = Thing().Add(new BuyPopup { buyTextMesh = Label(), pricesTextMesh = Label(), soft = Thing(), hard = Thing() });
        var shortOf = Thing().Add(new BuyCurrencyPopup { currencyAmountTextMesh = Label(), softOffers = Thing(), hardOffers = Thing() });
        Thing().Add(new PopupsController { buyPopup = buy, buyCurrencyPopup = shortOf });
        // Each answer appends its own word, so a callback that should not run would leave "wrong"
        // in the string, and the order of the two popups shows too.
        var answers = "";

        PopupsController.instance.ShowBuyPopup("Buy?", () => answers += "bought ", () => answers += "wrong", CurrencyType.hard, 1200);
        buy.Buy();
        // The vip currency has no icon of its own here and shows the hard one. The popup is reused
        // after the first answer, so this also proves that the earlier callbacks were replaced.
        PopupsController.instance.ShowBuyPopup("Buy?", () => answers += "wrong", () => answers += "left", CurrencyType.vip, 1200);
        Assert.Equal((true, false, true, "1,200"), (buy.IsLive, buy.soft.ActiveSelf, buy.hard.ActiveSelf, buy.pricesTextMesh.Text));
        buy.Cancel();
        Assert.Equal(("bought left", false), (answers, buy.IsLive));

        // Being short of hard currency opens the hard offers and hides the soft ones; the quad tag
        // in the text draws the currency's icon inline.
        PopupsController.instance.ShowBuyCurrencyPopup(CurrencyType.hard, 10);
        Assert.Equal(("You need 10 <quad material=1 size=55/> more.", false, true), (shortOf.currencyAmountTextMesh.Text, shortOf.softOffers.ActiveSelf, shortOf.hardOffers.ActiveSelf));
    });

    [Fact]
    public void Floating_elements_follow_the_view_as_each_is_set_to() => Sandbox.Run(() =>
    {
        var camera = Eye();
        // The expected figures fit a view 3840 by 2160 after the doubling. Scale 2 turns the
        // margin (10, -20) into (20, -40), so the corner lands at -1920 + 20 = -1900 and 1080 - 40
        // = 1040.
        var corner = Thing().Add(new UIFloatingEdge { side = UIFloatingEdge.UIFloatSide.LeftUp, saveNargin = new(10, -20), updateAllowed = true, autoScaling = true, defaultScale = 1920 }).Owner;
        // With onlyStart the place is taken once: 480 is half of the first view's half width of
        // 960, and the doubled view does not move it.
        var once = Thing().Add(new UIFloatingEdge { side = UIFloatingEdge.UIFloatSide.RightHalfCenter, updateAllowed = true, onlyStart = true }).Owner;
        // Without a side set it stays at X 0 and only scales; y = false keeps the vertical scale
        // at 1 while the horizontal one becomes 2.
        var unanchored = Thing().Add(new UIFloatingEdge { updateAllowed = true, autoScaling = true, defaultScale = 1920, y = false }).Owner;
        Sandbox.Step();
        camera.OrthographicSize *= 2;
        Sandbox.Step();
        Assert.Equal([-1900, 1040, 480, 0, 2, 1], new[] { corner.X, corner.Y, once.X, unanchored.X, unanchored.LocalScale.X, unanchored.LocalScale.Y }.Select(Maths.RoundToInt));
    });

    [Fact]
    public void A_flash_starts_over_and_a_panel_can_turn_back_in_mid_slide() => Sandbox.Run(() =>
    {
        var gleam = Thing().Add(new Flash { flashObj = Thing().At(-100, 0) }).flashObj;
        // The pivot decides the place: with a height of 100, pivot 1 puts the centre at -50 and
        // pivot 0 at 50. Half a second into the slide the panel must be between the two.
        var panel = Thing().Add(new SlidingPanelByPivot { size = new(400, 100), _pivotWhenShown = new(0.5f, 0), _pivotWhenHidden = new(0.5f, 1) });
        Assert.Equal(-50, panel.Owner.Y);
        panel.Slide(show: true);
        Sandbox.Wait(0.5f);
        Assert.InRange(panel.Owner.Y, 0, 49.9f);
        Assert.InRange(gleam.X, 45, 50);
        // Turning back must also end the slide under way. The wait of 1.6 s would let a leftover
        // one carry the panel up again, and by then the gleam has begun another pass near -100.
        panel.Slide(show: false, instant: true);
        Sandbox.Wait(1.6f);
        Assert.Equal(-50, panel.Owner.Y);
        Assert.InRange(gleam.X, -100, -60);
    });

    [Fact]
    public void Backings_and_bars_take_their_measure() => Sandbox.Run(() =>
    {
        var backing = Thing().Add(new TextMeshBounds { text = Label() });
        var (first, second) = (Thing().Add(new SpriteRenderer { Sprite = Sprite.Solid, Size = new(100) }), Thing().Add(new SpriteRenderer { Sprite = Sprite.Solid, Size = new(60) }));
        Thing().Add(new RenderersHorizonatalPositioner { rend1 = first, rend2 = second, marginBetween = 8 });
        // Progress scales both limits: 0.5 * 50 puts the fill at 25 and 0.5 * 100 makes it 50
        // wide.
        var bar = Thing().Add(new ProgressBarController { fill = Thing(), maxPosByX = 50, maxSizeByX = 100 });
        bar.SetProgress(0.5f);
        Sandbox.Step();
        Assert.Equal((0f, 48f, 25f, 50f), (backing.Owner.LocalScale.X, second.Owner.X, bar.fill.X, bar.fill.LocalScale.X));
        // The backing had width 0 while its label had no text; a change of text is picked up on
        // the next step, without a call. The range leaves room for the font's exact measure.
        backing.text.Text = "Wide";
        Sandbox.Step();
        Assert.InRange(backing.Owner.LocalScale.X, 40, 130);
    });

    [Theory]
    [InlineData(250, false, 0.25f)]
    [InlineData(900, true, 0.999f)]
    public void A_scrolled_map_opens_at_the_selected_pin_and_keeps_to_the_road(float pinX, bool nearEnd, float across) => Sandbox.Run(() =>
    {
        // The frame starts inactive so that scroll areas, curve, pins and end points are all in
        // place before SetActive opens the map and places it.
        var frame = new SceneObject("Map", active: false);
        var content = new SceneObject("Content", frame);
        // The pin carrying s_currentStageID is the one the map opens at. Between end points 0 and
        // 1000, X 250 gives 0.25; a pin at 900 listed for the far end gives 0.999 instead of 0.9.
        var (first, selected) = (Pin(stage: 1, 10), Pin(StageController.s_currentStageID, pinX));
        var map = frame.Add(new MapVewController
        {
            _targetScroll = frame.Add(new ScrollArea { content = content, Travel = 1000 }),
            verticalScroll = frame.Add(new ScrollArea { content = content, Travel = 400, vertical = true }),
            _verticalPosition = new Curve((0, 0.2f), (1, 0.6f)),
            _pinsStartPos = Thing(),
            _pinsEndPos = Thing().At(1000, 0),
            _pinsToIgnoreAndSetTo0 = [first],
            _pinsToIgnoreAndSetTo1 = nearEnd ? [selected] : [],
        });
        frame.SetActive(true);
        Assert.Equal(across, map.Horizontal, 0.001f);

        // The road's height is 0.2 + 0.4 * across, so a map pushed to the top settles back to 0.3
        // for 0.25 across, given a little over a second.
        map.Vertical = 1;
        Sandbox.Wait(1.1f);
        Assert.Equal(0.2f + 0.4f * across, map.Vertical, 0.001f);

        (map.Horizontal, map.Vertical) = (0.95f, 0.1f);
        // At 0.95 across the road lies at 0.58. One step brings a height of 0.1 up to 0.3, nearer
        // the road but not onto it.
        Sandbox.Step();
        Assert.Equal(0.3f, map.Vertical, 0.001f);

        StageController Pin(int stage, float x) => new SceneObject("Pin", content).At(x, 0).Add(new StageController { StageID = stage, Enabled = false });
    });

    [Fact]
    public void A_grid_button_answers_in_its_own_cell_and_goes_when_no_longer_drawn() => Sandbox.Run(() =>
    {
        Eye();
        var taps = new List<int>();
        // The buttons exist only as long as they are asked for, so the watcher calls both columns
        // on each run and Where keeps those that report a tap.
        var host = Thing().Add(new Ziriv.Content.Kit.Watcher(() => taps.AddRange(Enumerable.Range(0, 2).Where(column => GUIGrid.Button(column, 0, "Go"))))).Owner;
        World.Current.Input.TouchDown(InputState.MouseFinger, new(300, 1000));
        Sandbox.Step(2);
        World.Current.Input.TouchUp(InputState.MouseFinger, new(300, 1000));
        Sandbox.Step(3);
        Assert.Equal([1], taps);
        // One label per button, however many steps have passed: the grid reuses them. Once the
        // host sleeps nothing asks for the buttons, and a step clears them away.
        Assert.Equal(2, Scenes.FindAll<TextLabel>().Count());
        host.SetActive(false);
        Sandbox.Step();
        Assert.Empty(Scenes.FindAll<TextLabel>());
    });

    [Fact]
    public void A_debug_object_is_gone_after_its_first_step() => Sandbox.Run(() =>
    {
        var debug = Thing().Add<DebugController>().Owner;
        Sandbox.Step();
        Assert.True(debug.IsDestroyed);
    });

    private static SceneObject Thing() => new("Thing");

    private static TextLabel Label() => Thing().Add<TextLabel>();

    /// <summary>
    /// Tagged and limited to the interface layer, as the floating elements and the grid's touches
    /// need a camera to measure against.
    /// </summary>
    private static Camera Eye() => new SceneObject("Eye") { Tag = "MainCameraUI" }.Add(new Camera { Orthographic = true, Sees = Layer.Interface });

    /// <summary>
    /// Takes the place of the real browser through Outside.Replace and keeps the pages in the order
    /// they were opened.
    /// </summary>
    private sealed class NotingBrowser : IBrowser
    {
        public List<string> Pages { get; } = [];

        public void Open(Uri page) => Pages.Add(page.AbsoluteUri);
    }
}
