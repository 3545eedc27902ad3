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
        Backdrop(root);
        root.Add(new LoaderScene { ageTagWindow = AgeGate.Build(root) });
        root.Add(new LoaderWindow { menu = Logo.Build(root).At(0, 60).Hidden(), gameplay = RaceCard(root) });
    }

    /// <summary>Covers and blocks the screen, with a spinner in its corner.</summary>
    public static SceneObject Backdrop(SceneObject parent)
    {
        var cover = Ui.Blocker(parent, Color.White);
        cover.Sprite = Shapes.Fade(Theme.Raised, Theme.Night);
        var spinner = Ui.Icon(cover.Owner, "spinner", 72, Theme.Orange).At(Theme.Right - 36, Theme.Bottom + 36).Owner;
        spinner.Add(new MoveThatWheel { wheelObject = spinner });
        return cover.Owner;
    }

    private static SceneObject RaceCard(SceneObject root)
    {
        const float textLeft = 40;
        var card = Ui.Group(root, "RaceCard").Hidden();
        Ui.Card(card, 864, 444).At(-450, 160);
        card.Add(new LoaderGameplay
        {
            iconMap = Ui.Picture(card, null, 840).At(-450, 160),
            iconWeather = Ui.Icon(Ui.Picture(card, Shapes.Disc(96, Theme.Navy, Theme.Edge)).At(-90, 310).Owner, "sun"),
            titleBig = Ui.Title(card, "", 840, Theme.HeadingText).Tinted(Theme.Orange).FromLeft().At(textLeft, 350).Translated(),
            title1 = Ui.Title(card, "", 840, Theme.HeroText).FromLeft().At(textLeft, 265).Translated(),
            title2 = Ui.Paragraph(card, "", 820, 150, Theme.HeadingText).Anchored(TextAnchor.UpperLeft).At(textLeft, 185).Translated(),
            soft = Ui.Amount(card, Icons.Coin, Theme.TitleText, x: textLeft, y: -20, anchor: 0).Tinted(Theme.Gold),
            lineUp = LineUp.Build(Ui.Row(card).At(0, -230), isResult: false),
            maps = Postcards.Settings,
            weathers = Postcards.Weathers,
        });
        return card;
    }
}
