/*
 * Builds the interface over the road as one tree of scene objects and stores the pieces that
 * change during a race in a GameInterface on its root. Build runs the steps in a fixed order:
 * Tutorial makes the TutorialController, Controls makes the pads, and LessonFaces then joins the
 * two, so it has to follow both. The columns, the middle and the lives hang from the statistics
 * group, while flares, lessons and controls hang from the root. Mission rows, rival pins and
 * rising figures are held as templates, whose lambdas build each copy.
 */
using SkiaSharp;

namespace Ziriv.Content;

/// <summary>What lies over the road: figures round the edges, controls in the lower corners.</summary>
internal static partial class Hud
{
    public static void Build(CarCamera camera)
    {
        var root = Ui.Group(null, "Hud");
        var hud = root.Add<GameInterface>();
        hud.brokenGlass = Ui.Rectangle(root, Screen.Width, Screen.Height, Theme.Red with { A = 0.25f }).Owner.Hidden();
        hud.whiteScreen = root.Add(new WhiteScreen { _Renderer = Ui.Picture(root, ImpactFlash, name: "Flash") });
        // The flares belong to this tree, but the camera holds the reference to their hidden
        // group.
        camera._PoliceLights = PoliceLights(root);
        Tutorial(root, hud);
        hud.statistics = Ui.Group(root, "Statistics");
        LeftColumn(Ui.Column(hud.statistics, Theme.SmallGap, anchor: 0).At(Theme.Left + 180, Theme.Top + 12), hud);
        RightColumn(Ui.Column(hud.statistics, Theme.SmallGap, anchor: 0).At(Theme.Right - 270, Theme.Top - 90), hud);
        Middle(hud.statistics, hud);
        Controls(root, hud);
        // Reads the buttons that Controls stored in the hud and the controller that Tutorial
        // stored there; run before either, it would meet null.
        LessonFaces(hud.tutorialController, hud);
        RaceWindows.Build(root, hud);
    }

    /// <summary>White that burns in from the edges: the screen flashes, and what was hit stays in sight through it.</summary>
    private static Sprite ImpactFlash => Sprite.Painted("impact flash", Screen.Width, Screen.Height, canvas =>
    {
        // The reach is half the screen's diagonal, so the last stop falls on the corners. On a
        // screen of 1600 by 1200 it is 1000, and the middle of a side edge, 800 away, lies on the
        // 0.8 stop.
        var (middle, reach) = (new SKPoint(Screen.Width / 2f, Screen.Height / 2f), new Vector2(Screen.Width, Screen.Height).Length() / 2);
        // Alpha out of 255: about 16% white in the centre, 35% at 0.4, 88% at 0.8 and solid at the
        // corners.
        SKColor[] stops = [SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(225), SKColors.White];
        using var shader = SKShader.CreateRadialGradient(middle, reach, stops, [0, 0.4f, 0.8f, 1], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader };
        canvas.DrawPaint(brush);
    });

    private const float MissionWidth = 520;

    private static SceneObject Tag(SceneObject parent, string name, float height = 64) => Ui.Strip(parent, 360, height, name: name).Owner;

    /// <summary>
    /// The group starts hidden with both glows inside it, so showing this one object brings up the
    /// pair.
    /// </summary>
    private static SceneObject PoliceLights(SceneObject root)
    {
        var lights = Ui.Group(root, "PoliceLightFlares").Hidden();
        lights.Add(new PoliceLightsFlaresAnim { policeRed = Ui.Picture(lights, Sprite.Glow, 900).At(-900, -400), policeBlue = Ui.Picture(lights, Sprite.Glow, 900).At(900, -400) });
        return lights;
    }

    private static void LeftColumn(SceneObject column, GameInterface hud)
    {
        var clock = Tag(column, "Clock", 112);
        clock.Add(new TimeGameplay
        {
            title = Ui.Caption(clock, "", 300).At(0, 32).Translated(),
            icon = Ui.Icon(clock, "clock", 40, Theme.MutedText).At(-140, -16),
            timeIcon = Icons.Named("clock"),
            eliminationIcon = Icons.Named("exit"),
        });
        hud.timeText = Ui.Heading(clock, size: 64).At(0, -16);

        var misses = Tag(column, "NearMisses");
        hud.nearMissObjectives = misses.Add(new NearMissObjectives { title = Ui.Heading(misses, "hud_near_misses", 320, Theme.BodyText).Translated() });
        // The column itself is handed out, here and again as missionRows, so whatever moves or
        // hides it through either reference takes the clock and the near misses along.
        hud.playerListObj = column;
        // Four rows are made up front and hidden. Each has its place number written once, here, so
        // a row stands for a place and not for a rider; only the name is left blank.
        hud.playerList = column.Add(new PlayerList
        {
            items = [.. Enumerable.Range(1, 4).Select(place =>
            {
                var row = Ui.Group(column, "Standing").Hidden();
                var backing = Ui.Strip(row, 360, 48, name: "Backing");
                // A child of the backing and of the same size, so it covers the backing wholly
                // when shown and goes wherever the backing goes.
                var highlight = Ui.Strip(backing.Owner, 360, 48, Theme.Orange).Owner;
                var posText = Ui.Heading(row, size: Theme.BodyText).At(-140, 0);
                posText.Text = $"{place}";
                return row.Add(new EliminationListItem
                {
                    spriteRenderer = backing,
                    highlight = highlight,
                    posText = posText,
                    nameText = Ui.Heading(row, width: 260, size: Theme.BodyText).FromLeft().At(-105, 0),
                });
            })],
        });
        hud.missionRows = column;
        hud.missionRow = new("Mission", row =>
        {
            // Wider than the column's tags, on their left edge, so that a goal's name and its count both stay legible.
            Ui.Strip(row, MissionWidth, 64, name: "Strip").Owner.At((MissionWidth - 360) / 2, 0);
            // The strip's shift of 80 makes it span -180 to 340, which keeps the tags' left edge
            // at -180. The count therefore ends at 320, 20 inside the strip, while the tick's
            // centre at 380 stands beyond it. The right-hand places are all derived from
            // MissionWidth, so they follow if it changes.
            row.Add(new MissionUI
            {
                _Sprite = Ui.Icon(row, "car", 34).At(-155, 0),
                _Name = Ui.Caption(row, width: 290).FromLeft().At(-128, 0),
                _Progress = Ui.Heading(row, width: 150, size: Theme.SmallText).FromRight().At(MissionWidth - 200, 0),
                _Tick = Ui.Icon(row, "check", tint: Theme.Green).At(MissionWidth - 140, 0).Owner,
                rivalIconX = MissionWidth - 225,
            });
        });
        // This component and the next share one row template, so missionRow has to be set before
        // them, and a change to the row's pieces reaches both.
        column.Add(new StageMissions { _MissionUI = hud.missionRow, missionSprites = [Icons.Named("car"), Icons.Named("up"), Icons.Named("back")] });
        hud.missionControllerGUI = column.Add(new MissionControllerGUI { row = hud.missionRow, missionSprites = [.. new[] { "car", "wheelie", "wrongway", "helmet" }.Select(Icons.Named)] });
    }

    /// <summary>
    /// Writes slots 0, 1, 2, 4 and 5 of hud.statTexts, so that array must already exist with room
    /// for at least six labels. The slot decides which figure a label shows, not its order on
    /// screen.
    /// </summary>
    private static void RightColumn(SceneObject column, GameInterface hud)
    {
        var bonus = Tag(column, "BonusObjective", 92);
        bonus.Add<MinigameDisabledUIElement>();
        Ui.Caption(bonus, "bonus_title", 300).Tinted(Theme.Gold).At(0, 22);
        // Description, tick and cross share one spot. The last two start hidden, so the text has
        // the place to itself until a result is shown.
        bonus.Add(new StageObjectives
        {
            description = Ui.Heading(bonus, "", 320, Theme.BodyText).At(0, -16).Translated(),
            check = Ui.Icon(bonus, "check", 44, Theme.Green).At(0, -16).Owner.Hidden(),
            fail = Ui.Icon(bonus, "close", 40, Theme.Red).At(0, -16).Owner.Hidden(),
        });
        var score = hud.pointsObject = Tag(column, "Score");
        Ui.Caption(score, "hud_score", 130).FromLeft().At(-150, 0);
        hud.statTexts[1] = Ui.Heading(score, width: 170).FromRight().At(150, 0);
        var money = hud.moneyObject = Tag(column, "Money");
        Ui.Picture(money, Icons.Coin, 52).At(-140, 0);
        hud.statTexts[5] = Ui.Heading(money, width: 240).FromRight().At(150, 0);

        // The runs under way, which hardcore counts: speeding, on one wheel, the wrong way.
        var runs = Ui.Row(column, Theme.SmallGap);
        (hud.statTexts[0], hud.statTexts[2], hud.statTexts[4]) = (Run("speed"), Run("wheelie"), Run("wrongway"));

        // Adds one small strip to the row and answers its figure. The tuple above calls it from
        // left to right, which also sets the order of the strips; the figure starts at 0 so that
        // it is not blank before the first count.
        TextLabel Run(string icon)
        {
            var run = Ui.Strip(runs, 116, 64, name: "Run").Owner;
            Ui.Icon(run, icon, 36).At(-36, 0);
            var figure = Ui.Heading(run, width: 70, size: Theme.BodyText).FromRight().At(50, 0);
            figure.Text = "0";
            return figure;
        }

        // Hangs from the statistics group and not from the column, so the column's layout does not
        // move it. Its centre is half its 150 width in from Theme.Right, which puts its right side
        // exactly on that line.
        var lives = Ui.Strip(hud.statistics, 150, 72, name: "Lives").At(Theme.Right - 75, Theme.Top - 24).Owner;
        lives.Add<MinigameDisabledUIElement>();
        // The component sits on the group and not on the box it controls, so hiding the box does
        // not switch the component off too.
        hud.statistics.Add(new LifesObjectives { box = lives, text = Ui.Amount(lives, Icons.Heart) });
    }

    private static void Middle(SceneObject parent, GameInterface hud)
    {
        const float width = 820;
        // Ui.Bar answers an inner piece, so its parent is taken as the track; that is the object
        // to move, hide and hang pins on.
        var track = hud.distanceObject = Ui.Bar(parent, width, 18, Theme.Orange).Owner.Parent!.At(0, Theme.Top - 20);
        Ui.Icon(Ui.Picture(track, Shapes.Disc(64, Theme.Night with { A = 0.8f })).At(width / 2 + 54, 0).Owner, "flag", 40);
        // The fill is found as the track's first child, so nothing may be put in front of the
        // bar's own pieces. The ends stand at -410 and 410, and the player's pin starts on the
        // left one. The pin template reads hud.distanceBar inside its lambda, because the field is
        // only assigned once this whole initializer has finished.
        hud.distanceBar = track.Add(new StageDistance
        {
            _Progress = track.Children[0].Require<SpriteRenderer>(),
            _Left = Ui.Group(track, "Left").At(-width / 2, 0),
            _Right = Ui.Group(track, "Right").At(width / 2, 0),
            playerPin = Ui.Picture(track, Shapes.Disc(38, Theme.Orange, Theme.Text)).At(-width / 2, 0, -1).Owner,
            _MidPoint = new("GateMark", mark => Ui.Strip(mark, 18, 36, Theme.Green)),
            color1 = Theme.Cyan,
            color2 = Theme.Cyan,
            color3 = Theme.Violet,
            color4 = Theme.Green,
            pinAI = new("RivalPin", pin => pin.Add(new AIPin
            {
                controller = hud.distanceBar,
                pinColor = Ui.Picture(pin, Shapes.Disc(54, Color.White)).At(0, -40),
                avatar = Ui.Picture(pin, null, 46).At(0, -40),
                crash = Ui.Icon(pin, "flame", 44, Theme.Red).At(0, -40).Owner.Hidden(),
            })),
        });
        // Stands 20 lower than the distance bar, in almost the same place, and both are built
        // whatever the race.
        MinigameBar(parent);
        hud.countingText = Ui.Heading(parent).Tinted(Theme.Red).Outlined().At(0, 350);
        hud.vanCash = Ui.Heading(parent, size: Theme.TitleText).Tinted(Theme.Gold).Outlined().At(0, 390);
        hud.vanCash.Owner.Hidden();
        hud.pointsFloatingText = Rising("PointsText", Theme.Gold);
        hud.cashFloatingText = Rising("CashText", Theme.Gold, $"<quad material=1 size=50/>");
        hud.timeFloatingText = Rising("TimeText", Color.White);

        // Each banner waits just off the screen's edge, a slide's length from its place against it.
        const float bannerWidth = 270;
        // Half of 270 plus 2 is 137, so a parked banner's nearer side lies 2 units outside the
        // screen.
        const float parked = bannerWidth / 2 + 2;
        // Both groups have their origin on a screen edge, so a child's x counts from that edge: a
        // left banner at 135 would lie just inside it, and one at -137 is out of sight.
        var (left, right) = (Ui.Group(parent, "Banners").At(-Screen.Width / 2f, 110), Ui.Group(parent, "ComboBanner").At(Screen.Width / 2f, 110));
        (hud.over100Object, hud.oppositeObject, hud.oneWheelObject) = (Banner("hud_speeding", "speed"), Banner("gameplay_missions_wrongWay", "wrongway"), Banner("gameplay_missions_oneWheel", "wheelie"));
        // Above the banners' two rows, clear of the mirror and the standings: what the newest banner or the first near miss is, said once.
        var hint = Ui.Card(parent, 620, 124, Theme.Cyan, "RaceHint").At(-Screen.Width / 2f + 330, 110 + 110).Owner;
        // The hint is 620 wide and centred 330 from the left edge, which leaves a margin of 20.
        parent.Add(new RaceHints { hud = hud, hint = hint, text = Ui.Paragraph(hint, "", 580, 110, Theme.SmallText).Translated() });
        var combo = hud.combo = Ui.Strip(right, bannerWidth, 72, Theme.Violet, "Combo").At(parked, 0).Owner;
        Ui.Title(combo, "hud_combo", 130, Theme.BodyText).At(-45, 0);
        var flash = hud.comboFlash = Ui.Picture(combo, Sprite.Glow, 110).At(70, 0);
        flash.Alpha = 0;
        // Whatever raises the alpha need not lower it again: this takes off 2.5 a second, scaled
        // by the frame's time, so a full flash is gone in 0.4 seconds at any frame rate. Math.Max
        // stops it at zero.
        flash.Owner.Add(new Watcher(() => flash.Alpha = Math.Max(flash.Alpha - 2.5f * Time.Delta, 0)));
        hud.comboText = Ui.Heading(combo, width: 80, size: 46).At(70, 0);

        // A banner wears the icon of the result's row that pays for what it announces.
        SceneObject Banner(string textId, string icon)
        {
            var banner = Ui.Strip(left, bannerWidth, 64, name: "Banner").At(-parked, 0).Owner;
            // The icon's centre is 24 in from the banner's left side, at -111. The title beside it
            // is 214 wide around 20, so it starts at -87 and clears the 34-wide icon by 7.
            Ui.Icon(banner, icon, 34, Theme.Cyan).At(24 - bannerWidth / 2, 0);
            Ui.Title(banner, textId, bannerWidth - 56, Theme.BodyText).Tinted(Theme.Cyan).At(20, 0);
            return banner;
        }
    }

    /// <summary>The controls that the lessons light up, once they are built.</summary>
    private static void LessonFaces(TutorialController lessons, GameInterface hud)
    {
        (lessons.throttleButton, lessons.brakeButton) = (hud.throttleButton.Owner, hud.brakeButton.Owner);
        (lessons.leftArrowButton, lessons.rightArrowButton) = (hud.leftArrow.Owner, hud.rightArrow.Owner);
        (lessons.bigButtonBrakeLeft, lessons.bigButtonBrakeRight) = (hud.bigBrakeButton.Owner.Find("BrakeLeft/Highlight")!, hud.bigBrakeButton.Owner.Find("BrakeRight/Highlight")!);
    }

    /// <summary>The sprint's distance, with each reward standing where its score is reached.</summary>
    private static void MinigameBar(SceneObject parent)
    {
        const float width = 820;
        var track = Ui.Group(parent, "MinigameBar").At(0, Theme.Top - 40);
        Ui.Strip(track, width + 20, 30, Theme.Night with { A = 0.8f });
        var fill = Ui.Group(track, "Fill").At(-width / 2, 0, -1);
        var slab = Ui.Picture(fill, Shapes.Slab(width, 18, Theme.Gold));
        // With the pivot on its left side, the slab starts at the group's origin, which is the
        // bar's left end. Scaling the group to 0.5 in x would therefore show gold from -410 to 0;
        // a centred pivot would make it grow both ways.
        slab.Pivot = new Vector2(0, 0.5f);
        track.Add(new MinigameStageDistance
        {
            progress = fill,
            minDelimiter = -width / 2,
            maxDelimiter = width / 2,
            rewardDelimiters = [.. Enumerable.Range(0, 5).Select(_ => Ui.Strip(track, 6, 40, Theme.Text, "Mark").At(0, 0, -2).Owner)],
            rewardsRends = [.. Enumerable.Range(0, 6).Select(i =>
            {
                // The picture starts without a sprite and at x 0, as the marks do; the component
                // below receives the icons, the marks and the bar's two limits.
                var icon = Ui.Picture(track, null, 56, $"Reward-{i}").At(0, -58, -4);
                icon.KeepsAspect = true;
                // A child, so it is shown and hidden with its icon. Its z of 1 puts it behind the
                // icon, yet at -3 within the bar it is still in front of the marks at -2.
                Ui.Picture(icon.Owner, Shapes.Disc(76, Theme.Night with { A = 0.85f }, Theme.Gold)).At(0, 0, 1);
                return icon;
            })],
        });
    }

    /// <summary>A figure that rises from above the road; what it counts goes before <paramref name="suffix"/>.</summary>
    private static Template<FloatingText> Rising(string name, Color color, string suffix = "") => new(name, text =>
    {
        var label = Ui.Heading(text, size: Theme.TitleText).Outlined().At(0, 270);
        label.Text = suffix;
        text.Add(new FloatingText { speed = 90, textMesh = label, _Color = color });
    });

    /// <summary>
    /// Builds the lessons' panels and the steering choice, and stores the controller that Controls'
    /// pads are later joined to. Hint and Bubble answer the label and not its panel, so the panel
    /// is reached as the label's parent; a layer put between the two would break that.
    /// </summary>
    private static void Tutorial(SceneObject root, GameInterface hud)
    {
        var lessons = Ui.Group(root, "Tutorial");
        var blend = Ui.Rectangle(lessons, Screen.Width, Screen.Height, Theme.Night with { A = 0.3f }).Owner.Hidden();
        var (hint, secondHint) = (Bubble("Hint"), Bubble("SecondHint"));
        var (brakeHint, tiltHint) = (Hint("BrakeHint", "tutorial_brake_held"), Hint("TiltHint", "tutorial_tilt"));
        // The same panel is also the controller's brakeTutorial, so two components can show or
        // hide it.
        hud.useBrakeHint = brakeHint.Owner.Parent!;
        var van = Ui.Popup(lessons, "VanHint", height: 440, titleId: "result_van");
        var finger = Ui.Group(lessons, "Finger").At(0, -124).Hidden();
        Ui.Icon(finger, "hand", 96);
        finger.Add<Pulsing>();
        // The three panels are stacked to stay clear of each other: this strip covers 372 to 428
        // in height, the keys 274 to 366, and the two hints 145 to 255.
        var scheme = Ui.Strip(lessons, 620, 56, name: "LessonControls").At(0, 400).Owner.Hidden();
        Ui.Heading(scheme, width: 580, size: Theme.BodyText).Tinted(Theme.Gold);
        hud.tutorialController = lessons.Add(new TutorialController
        {
            finger = finger,
            blendTutorial = blend,
            hint = hint.Owner.Parent!,
            tutorialText = hint.Translated(),
            secondHint = secondHint.Owner.Parent!,
            secondTutorialText = secondHint.Translated(),
            tiltHint = tiltHint.Owner.Parent!,
            brakeTutorial = brakeHint.Owner.Parent!,
            vanWithCash = van.Owner,
            tutorialInformation = KeysPanel(lessons),
            tutorialInfoBottomText = scheme,
        });
        Ui.Paragraph(van.Body, "tutorial_van", height: 180, size: Theme.HeadingText).At(0, 40);
        // The handler is bound to the controller at once, so this button can only be made after
        // hud.tutorialController is set.
        Ui.PrimaryButton(van.Body, "CloseVanHint", "button_accept").At(0, -125).OnRaceTap(hud.tutorialController.HideVanTutorial);

        var choice = Ui.Popup(root, "SteeringChoice", 1260, 300, "steering_choose");
        var select = choice.Owner.Add<SteeringSelect>();
        Ui.Button(choice.Body, "Tilt", "button_settings_Steer_tilt").At(-390, -20).OnRaceTap(select.SelectTilt);
        Ui.Button(choice.Body, "Buttons", "button_settings_Steer_buttons").At(0, -20).OnRaceTap(select.SelectButtons);
        Ui.Button(choice.Body, "Swipe", "button_settings_Steer_swipe").At(390, -20).OnRaceTap(select.SelectSwipe);
        hud.paneControllsSelect = choice.Owner;

        // Narrow enough to keep clear of the bonus card beside it, and below the legend of the keys and the way of riding.
        TextLabel Hint(string name, string textId) => Ui.Heading(Ui.Panel(lessons, 880, 110, name).At(0, 200).Owner.Hidden(), textId, 820, 46);

        // A bubble that the lesson stands over the control it teaches, with a tail pointing down at it.
        TextLabel Bubble(string name)
        {
            var bubble = Ui.Panel(lessons, 640, 100, name).Owner.Hidden();
            // The bubble's lower side is at -50, so the tail's centre hangs 16 below it. As a
            // child it follows the bubble to each control.
            var tail = Ui.Icon(bubble, "down", 44, Theme.Orange).At(0, -66).Owner;
            (tail.Name, _) = ("Tail", tail.Add<Pulsing>());
            return Ui.Heading(bubble, "", 590, 42);
        }
    }

    /// <summary>The keys that ride as well as the pads do: brake, steer and nitro.</summary>
    private static SceneObject KeysPanel(SceneObject parent)
    {
        var panel = Ui.Strip(parent, 620, 92, name: "LessonKeys").At(0, 320).Owner.Hidden();
        // A row of rows: the wider gap parts the three pairs, and the smaller one holds each icon
        // to its key.
        var row = Ui.Row(panel, Theme.Gap);
        foreach (var (icon, keys) in new[] { ("brake", "S"), ("steering", "A D"), ("nitro", "N") })
        {
            var pair = Ui.Row(row, Theme.SmallGap);
            Ui.Icon(pair, icon, 52);
            Ui.KeyCap(pair, keys);
        }

        return panel;
    }
}
