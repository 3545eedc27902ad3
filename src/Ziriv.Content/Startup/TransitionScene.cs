namespace Ziriv.Content;

/// <summary>The loading card between the menu and a race.</summary>
internal static class TransitionScene
{
    public static void Build()
    {
        if (Global.sceneToLoad != SceneFlow.Menu && Enum.IsDefined((Setting)Global.sceneType))
        {
            RaceScene.Prepare((Setting)Global.sceneType);
        }

        Ui.InterfaceCamera();
        var root = Ui.Group(null, "LoadingCard", Depth.Loading);
        var spinner = Backdrop(root, turning: false).Find("Spinner")!;

        // The spinner turns with whichever of the logo and the race card shows: the race card counts the load beside it.
        var menu = Logo.Build(root).At(0, 60).Hidden();
        menu.Add(new MoveThatWheel { wheelObject = spinner });

        // On the way to a daily race the logo's card says what the race asks, which the summary would say only after it.
        var goal = Ui.Card(menu, 1000, 190, Theme.Cyan, "DailyGoal").At(0, -350).Owner;
        Ui.Caption(goal, "daily_race_goal", 900).At(0, 58);
        menu.Add(new DailyGoalCard
        {
            box = goal,
            goal = Ui.Heading(goal, "", 940, Theme.HeadingText).At(0, 6).Translated(),
            clock = Ui.Label(goal, "", 940).Tinted(Theme.MutedText).At(0, -52).Translated(),
        });
        root.Add(new LoaderScene { ageTagWindow = AgeGate.Build(root) });
        root.Add(new LoaderWindow { menu = menu, gameplay = RaceCard(root, spinner) });
    }

    /// <summary>Covers and blocks the screen, with a spinner in its corner.</summary>
    public static SceneObject Backdrop(SceneObject parent, bool turning = true)
    {
        var cover = Ui.Blocker(parent, Color.White);
        cover.Sprite = Shapes.Fade(Theme.Raised, Theme.Night);
        var spinner = Ui.Icon(cover.Owner, "spinner", 72, Theme.Orange).At(SpinnerX, SpinnerY).Owner;
        spinner.Name = "Spinner";
        if (turning)
        {
            spinner.Add(new MoveThatWheel { wheelObject = spinner });
        }

        return cover.Owner;
    }

    private const float SpinnerX = Theme.Right - 36;
    private const float SpinnerY = Theme.Bottom + 36;

    private static SceneObject RaceCard(SceneObject root, SceneObject spinner)
    {
        const float textLeft = 40;
        var card = Ui.Group(root, "RaceCard").Hidden();
        Ui.Card(card, 864, 444).At(-450, 160);
        var (titles, reward) = (Ui.Group(card, "Titles"), Ui.Group(card, "Reward"));
        var duel = Ui.Group(card, "Duel");

        // Where the setting's picture stands, the duel shows its two riders face to face: the rival is yet to be found.
        Ui.Icon(duel, "helmet", 220, Theme.Orange).At(-610, 160);
        Ui.Icon(duel, "flame", 120, Theme.Gold).At(-450, 160);
        Ui.Icon(duel, "helmet", 220, Theme.Cyan).At(-290, 160).Owner.LocalScale = new Vector3(-1, 1, 1);
        // The orange heading already names the mode, so the duel's line says what it asks instead of naming it twice.
        Ui.Paragraph(duel, "duel_obj", 820, 150, Theme.TitleText).Anchored(TextAnchor.UpperLeft).At(textLeft, 300).Translated();
        var (player, rivals, mission) = LineUp.Card(Ui.Row(card).At(0, -230));
        var (coast, desert, snow, city) = (Postcards.Setting(Setting.Coast), Postcards.Setting(Setting.Desert), Postcards.Setting(Setting.Snow), Postcards.Setting(Setting.City));
        card.Add(new LoaderGameplay
        {
            iconMap = Ui.Picture(card, coast, 840).At(-450, 160),
            iconWeather = Ui.Icon(Ui.Picture(card, Shapes.Disc(96, Theme.Navy, Theme.Edge)).At(-90, 310).Owner, "sun"),
            titleBig = Ui.Title(card, "", 840, Theme.HeadingText).Tinted(Theme.Orange).FromLeft().At(textLeft, 350).Translated(),
            title1 = Ui.Title(titles, "", 840, Theme.HeroText).FromLeft().At(textLeft, 265).Translated(),
            title2 = Ui.Paragraph(titles, "", 820, 150, Theme.HeadingText).Anchored(TextAnchor.UpperLeft).At(textLeft, 185).Translated(),
            multiplayer = duel,
            reward = reward,
            soft = Ui.Amount(reward, Icons.Coin, Theme.TitleText, x: textLeft, y: -20, anchor: 0).Tinted(Theme.Gold),
            hard = Ui.Amount(reward, Icons.Gem, Theme.TitleText, x: textLeft + 300, y: -20, anchor: 0).Tinted(Theme.Cyan),
            localPlayer = player,
            Opponents = rivals,
            mission = mission,

            // The stage's own scene types ride in our four settings.
            suburbs = coast,
            beach = coast,
            clif = coast,
            bridge = coast,
            desert = desert,
            snow = snow,
            forest = snow,
            night_city = city,
            normalSprite = Icons.Named("sun"),
            snowSprite = Icons.Named("snow"),
            rainSprite = Icons.Named("rain"),
            wheelObject = spinner,
            textLoader = Ui.Caption(card, "", 120).Tinted(Theme.MutedText).FromRight().At(SpinnerX - 52, SpinnerY),
        });
        return card;
    }
}
