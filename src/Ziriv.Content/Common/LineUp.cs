/*
 * Builds the rider cards for the loading screen and for the result, and the steps of the duel's
 * track. Card and Result both make a player, three rivals and a goal card, and hand the labels and
 * pictures to components that fill them in later. The cards start hidden and get no position here,
 * so the line passed in has to arrange them and other code has to show those a race needs. The
 * small helpers at the end keep both kinds of rider card in the same layout.
 */
namespace Ziriv.Content;

/// <summary>The riders of a race, and the duel's track of milestones.</summary>
internal static class LineUp
{
    private const float Width = 430;

    /// <summary>The loading card's riders, the player first, and the row that says what a race without rivals asks.</summary>
    public static (PlayerLoader Player, PlayerLoader[] Rivals, MissionLoader Mission) Card(SceneObject line)
    {
        var player = Loader(line, isPlayer: true);
        // The spread runs the Select at once, so the three rival cards are children of the line
        // before the goal card is added.
        PlayerLoader[] rivals = [.. Enumerable.Range(0, 3).Select(_ => Loader(line, isPlayer: false))];
        var (card, goal) = GoalCard(line);
        return (player, rivals, card.Add(new MissionLoader { icon = goal.Icon, title = goal.Title, description = goal.Description, nearMissy = goal.NearMisses, time = goal.Time }));
    }

    /// <summary>A result's riders, listed as they finished, or what the race asked when it had none.</summary>
    public static WindowsResultIntro Result(SceneObject line)
    {
        var player = Summary(line, isPlayer: true);
        PlayerSummary[] rivals = [.. Enumerable.Range(0, 3).Select(_ => Summary(line, isPlayer: false))];
        var (card, goal) = GoalCard(line);
        var mission = card.Add(new MissionSummary { icon = goal.Icon, title = goal.Title, description = goal.Description, nearMissy = goal.NearMisses, time = goal.Time });
        return line.Add(new WindowsResultIntro { localPlayer = player, Opponents = rivals, mission = mission });
    }

    /// <summary>Interface units to one unit of a step's width: a prize step takes 120, a plain one 80, each with its gap.</summary>
    private const float StepUnit = 2;

    private const float StepHeight = 112;

    /// <summary>
    /// Milestone is passed as the builder of a single step, and the pagination decides how many it
    /// needs.
    /// </summary>
    public static MultiplayerPagination Milestones(SceneObject parent, bool summary) => Ui.Group(parent, "Milestones").Add<HorizontalContainer>().Owner.Add(new MultiplayerPagination
    {
        summary = summary,
        isCanvas = !summary,
        multiplayerPagination = new("Milestone", Milestone),
    });

    /// <summary>A step of the duel's track: a plain card, green once passed, or edged in gold and lit once won when it holds a prize.</summary>
    private static void Milestone(SceneObject step)
    {
        // The gap is taken off the card and not off the step, so neighbouring cards stand SmallGap
        // apart while the layout counts full widths. RacePagination gets the same StepUnit as its
        // layoutScale; changing one without the other would break the fit.
        const float width = RacePagination.PrizeWidth * StepUnit - Theme.SmallGap, plain = RacePagination.PlainWidth * StepUnit - Theme.SmallGap, height = StepHeight;
        var prize = Ui.Picture(step, Shapes.Panel(width, height, Theme.Raised, Theme.Gold), name: "Prize").Owner;
        Ui.Picture(prize, Shapes.Panel(width, height, Theme.Gold.Shade(0.45f), Theme.Gold), name: "Won");
        var amount = Ui.Group(step, "Amount").At(0, -32);
        // The step holds all its possible looks at once, stacked in the same place, and
        // RacePagination receives a reference to each so that it can show the ones that apply. The
        // two gifts differ only in tint.
        step.Add(new RacePagination
        {
            defaultButton = Ui.Card(step, plain, height).Owner,
            greenButton = Ui.Picture(step, Shapes.Panel(plain, height, Theme.Green.Shade(0.4f), Theme.Green), name: "Passed").Owner,
            yellowButton = prize,
            icon = Ui.Icon(step, "flag", 52).At(0, 16).Owner,
            soft = Ui.Picture(step, Icons.Coin, 52).At(0, 16).Owner,
            hard = Ui.Picture(step, Icons.Gem, 52).At(0, 16).Owner,
            boxNormal = Ui.Icon(step, "gift", 52).At(0, 8).Owner,
            boxPremium = Ui.Icon(step, "gift", 52, Theme.Gold).At(0, 8).Owner,
            softIcon = Icons.Coin,
            hardIcon = Icons.Gem,
            amountsHardSoft = Ui.Heading(amount, width: 96, size: Theme.SmallText),
            checkIcon = Ui.Icon(step, "check", 36, Theme.Green).At(24, 40).Owner,
            horizontalContainerElement = step.Add(new HorizontalContainerElement { size = new Vector2(0, StepHeight) }),
            layoutScale = StepUnit,
        });
    }

    /// <summary>
    /// The parts come back as a tuple because MissionLoader and MissionSummary are separate types
    /// that need the same five things. The texts start at x = -98 and are 290 wide, so they end at
    /// 192, inside the card's edge at 215.
    /// </summary>
    private static (SceneObject Card, (SpriteRenderer Icon, LocalizedLabel Title, TextLabel Description, Sprite NearMisses, Sprite Time) Parts) GoalCard(SceneObject line)
    {
        var card = Ui.Card(line, Width, 116, name: "Goal").Owner.Hidden();
        return (card, (
            Ui.Icon(card, "clock", 64).At(-155, 0),
            Ui.Heading(card, "", 290, Theme.BodyText).FromLeft().At(-98, 20).Translated(),
            Ui.Label(card, width: 290).Tinted(Theme.Gold).FromLeft().At(-98, -22),
            Icons.Named("car"),
            Icons.Named("clock")));
    }

    private static PlayerLoader Loader(SceneObject line, bool isPlayer)
    {
        var card = RiderCard(line, isPlayer);
        var spinner = Ui.Icon(card, "spinner").Owner;
        spinner.Add(new WheelLoadingAnimation { wheelObject = spinner });
        var rider = card.Add(new PlayerLoader
        {
            loader = spinner,
            avatar = Ui.Picture(card, null, 88).At(-155, 0),
            avatarGPS = isPlayer ? Ui.Picture(card, null, 88).At(-155, 0) : null,
            name = RiderName(card),
            overall = Rating(card),
            flag = Ui.Picture(card, null, 48).At(165, -22),
        });
        spinner.Hidden();
        return rider;
    }

    /// <summary>
    /// Follows Loader's layout, but PlayerSummary takes the name's scene object where PlayerLoader
    /// takes the label itself.
    /// </summary>
    private static PlayerSummary Summary(SceneObject line, bool isPlayer)
    {
        var card = RiderCard(line, isPlayer);
        return card.Add(new PlayerSummary
        {
            avatar = Ui.Picture(card, null, 88).At(-155, 0),
            name = RiderName(card).Owner,
            overall = Rating(card),
            flag = Ui.Picture(card, null, 48).At(165, -22),
            pos = Ui.Heading(card, "", 90).Tinted(Theme.Gold).At(165, 22).Translated(),
        });
    }

    private static SceneObject RiderCard(SceneObject line, bool isPlayer) => Ui.Card(line, Width, 116, isPlayer ? Theme.Orange : null, "Rider").Owner.Hidden();

    /// <summary>
    /// Starts at -98 and ends at 102, which leaves room for the result's finishing place, 90 wide
    /// around x = 165 and so starting at 120.
    /// </summary>
    private static TextLabel RiderName(SceneObject card) => Ui.Heading(card, width: 200, size: Theme.BodyText).FromLeft().At(-98, 20);

    private static LocalizedLabel Rating(SceneObject card) => Ui.Caption(card, "rating_label", 220).FromLeft().At(-98, -22).Translated();
}
