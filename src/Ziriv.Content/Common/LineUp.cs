namespace Ziriv.Content;

/// <summary>The riders of a race, and the duel's track of milestones.</summary>
internal static class LineUp
{
    private const float Width = 430;

    public static RaceLineUp Build(SceneObject line, bool isResult) =>
        line.Add(new RaceLineUp { isResult = isResult, rows = [.. Enumerable.Range(0, 4).Select(i => Rider(line, isPlayer: i == 0))], mission = isResult ? Goal(line) : null });

    public static MultiplayerPagination Milestones(SceneObject parent, bool summary) => Ui.Row(parent, Theme.SmallGap).Add(new MultiplayerPagination
    {
        summary = summary,
        isCanvas = !summary,
        multiplayerPagination = new("Milestone", Milestone),
    });

    /// <summary>A step of the duel's track: a plain card, green once passed, or edged in gold and lit once won when it holds a prize.</summary>
    private static void Milestone(SceneObject step)
    {
        const float width = 104, height = 112;
        var prize = Ui.Picture(step, Shapes.Panel(width, height, Theme.Raised, Theme.Gold), name: "Prize").Owner;
        Ui.Picture(prize, Shapes.Panel(width, height, Theme.Gold.Shade(0.45f), Theme.Gold), name: "Won");
        var amount = Ui.Group(step, "Amount").At(0, -32);
        step.Add(new RacePagination
        {
            defaultButton = Ui.Card(step, width, height).Owner,
            greenButton = Ui.Picture(step, Shapes.Panel(width, height, Theme.Green.Shade(0.4f), Theme.Green), name: "Passed").Owner,
            yellowButton = prize,
            icon = Ui.Icon(step, "flag", 52).At(0, 16).Owner,
            soft = Ui.Picture(step, Icons.Coin, 52).At(0, 16).Owner,
            hard = Ui.Picture(step, Icons.Gem, 52).At(0, 16).Owner,
            boxNormal = Ui.Icon(step, "gift", 52).At(0, 8).Owner,
            boxPremium = Ui.Icon(step, "gift", 52, Theme.Gold).At(0, 8).Owner,
            softIcon = Icons.Coin,
            hardIcon = Icons.Gem,
            amountsHardSoft = Ui.Heading(amount, width: 96, size: Theme.SmallText),
            checkIcon = Ui.Icon(step, "check", 44, Theme.Green).At(30, 38).Owner,
        });
    }

    private static MissionSummary Goal(SceneObject line)
    {
        var card = Ui.Card(line, Width, 116, name: "Goal").Owner.Hidden();
        return card.Add(new MissionSummary
        {
            icon = Ui.Icon(card, "clock", 64).At(-155, 0),
            title = Ui.Heading(card, "", 290, Theme.BodyText).FromLeft().At(-98, 20).Translated(),
            description = Ui.Label(card, width: 290).Tinted(Theme.Gold).FromLeft().At(-98, -22),
            nearMissy = Icons.Named("car"),
            time = Icons.Named("clock"),
        });
    }

    private static PlayerSummary Rider(SceneObject line, bool isPlayer)
    {
        var card = Ui.Card(line, Width, 116, isPlayer ? Theme.Orange : null, "Rider").Owner.Hidden();
        var (details, spinner) = (Ui.Group(card, "Details"), Ui.Icon(card, "spinner").Owner);
        spinner.Add(new WheelLoadingAnimation { wheelObject = spinner });
        return card.Add(new PlayerSummary
        {
            details = details,
            loader = spinner,
            avatar = Ui.Picture(details, null, 88).At(-155, 0),
            name = Ui.Heading(details, width: 200, size: Theme.BodyText).FromLeft().At(-98, 20),
            overall = Ui.Caption(details, "rating_label", 220).FromLeft().At(-98, -22).Translated(),
            flag = Ui.Picture(details, null, 48).At(165, -22),
            pos = Ui.Heading(details, "", 90).Tinted(Theme.Gold).At(165, 22).Translated(),
        });
    }
}
