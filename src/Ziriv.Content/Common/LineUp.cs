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
        multiplayerPagination = new("Milestone", step =>
        {
            var card = Ui.Card(step, 104, 112).Owner;
            step.Add(new RacePagination
            {
                icon = Ui.Picture(card, null, 52).At(0, 16),
                amountsHardSoft = Ui.Heading(card, width: 96, size: Theme.SmallText).At(0, -32),
                checkIcon = Ui.Icon(card, "check", 44, Theme.Green).At(30, 38).Owner,
                pictures = [Icons.Named("flag"), Icons.Coin, Icons.Gem, Icons.Named("gift"), Icons.Named("gift")],
            });
        }),
    });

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
        spinner.Add(new MoveThatWheel { wheelObject = spinner });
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
