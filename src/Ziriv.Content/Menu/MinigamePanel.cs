/*
 * Builds the sprint's pane and start window, and wires them to the manager and timer behind them.
 * Build makes a MinigameManager on a keeper object and one MinigamePane, then passes that pane
 * through Rules, Ladder, Slots and StartWindow, each of which fills some of its fields. A timer
 * trigger on the keeper then drives the countdown text and gives a race back when the cooldown
 * ends. Entrance is separate: the main pane calls it to add the button that opens all this through
 * the menu controller.
 */
using Orbix.PersistentTimer;

namespace Ziriv.Content;

/// <summary>The sprint: its rules, its reward ladder over the last score's bar, the races a video starts, and the window that starts one.</summary>
internal static class MinigamePanel
{
    /// <summary>
    /// Counts the steps of the ladder, not the reward kinds below, which also happen to be six.
    /// Cards, threshold texts and the marks between them all follow from it.
    /// </summary>
    private const int Rungs = 6;
    private const float BarWidth = 1120;
    /// <summary>
    /// Cards are 170 wide, so this leaves gaps of 20, and the ladder spans 5 * 190 + 170 = 1120,
    /// exactly BarWidth. Change one of these numbers and the cards no longer line up with the bar.
    /// </summary>
    private const float RungPitch = 190;

    /// <summary>A picture for each kind; a bike shows its own.</summary>
    private static readonly (MinigameRewardType Type, string? Picture)[] Kinds =
    [
        (MinigameRewardType.SOFT, "prizes/soft_2"),
        (MinigameRewardType.HARD_SMALL, "prizes/hard_0"),
        (MinigameRewardType.HARD_MEDIUM, "prizes/hard_1"),
        (MinigameRewardType.HARD_BIG, "prizes/hard_2"),
        (MinigameRewardType.CASE, "prizes/case"),
        (MinigameRewardType.MOTO, null),
    ];

    /// <summary>
    /// The manager comes first because the pane holds it, and the pane comes before the four parts
    /// that fill it. The controller receives the pane last, when it is complete.
    /// </summary>
    public static void Build(SceneObject root, MenuController menu)
    {
        var keeper = Ui.Group(root, "Minigame");
        // The cooldown is given in hours. Each entry of Kinds becomes one possible reward, and a
        // kind without a picture gets a null icon instead of a load by a null name.
        var manager = keeper.Add(new MinigameManager
        {
            nextSlotTimer = ServerTimerAsset.OfHours(MinigameManager.NextSlotTimerKey, MinigameConfig.betweenRacesCooldown, firstTimeCompleted: true),
            allPossibleRewardsSO = [.. Kinds.Select(kind => new MinigameReward { rewardType = kind.Type, rewardIcon = kind.Picture is null ? null : Sprite.Load(kind.Picture) })],
        });
        var popup = Ui.Popup(root, "MinigamePane", 1560, 820, "minigame_title", depth: Depth.Pane);
        popup.Body.At(0, -72); // Its title clear of the event button in the bar above.
        var pane = popup.Owner;
        var body = popup.Body;
        var panel = pane.Add(new MinigamePane { manager = manager });
        Rules(body, panel);
        Ladder(body, panel);
        Slots(body, panel, menu);
        StartWindow(root, panel);
        // Sits on the keeper and not on the pane, so it does not depend on the pane being open. It
        // writes to the label that Slots made, so it is added after Slots.
        keeper.Add(new TimerEventTrigger
        {
            timer = manager.nextSlotTimer,
            onCountingDown = left => panel.nextSlotTimer.Text = LocalizationManager.GetText("minigame_next_slot", left),
            onTimerEnd = () =>
            {
                // The count changes before the refresh, which would otherwise show the old number.
                manager.DecreaseRaces();
                panel.FromTimerRefresh();
            },
        });
        menu.minigamePane = panel;
    }

    /// <summary>The main menu's way in, shown while the sprint is offered.</summary>
    public static void Entrance(SceneObject parent, MenuController menu)
    {
        // The tap goes through the controller because the main pane is built before Build has set
        // menu.minigamePane.
        var button = Ui.Button(parent, "Minigame", "minigame_title", "clock", 400, 110, Theme.Violet).OnTap(menu.OpenMinigamePane);
        button.Owner.Add<MinigameMenuButton>();
        // Left of the column of offers, which would otherwise cover its end.
        button.Owner.At(Theme.Right - 410, Theme.Bottom + 230);
    }

    /// <summary>
    /// Two columns of two rules, at x -720 and 60. Only the labels of the third and fourth are kept
    /// on the panel, which can then change their text; the first two stay as built.
    /// </summary>
    private static void Rules(SceneObject body, MinigamePane panel)
    {
        Rule("clock", "minigame_rule_1", -720, 300);
        Rule("flag", "minigame_rule_2", -720, 240);
        panel.rule3 = Rule("car", "minigame_rule_3", 60, 300);
        panel.rule4 = Rule("road", "minigame_rule_4", 60, 240);

        LocalizedLabel Rule(string icon, string textId, float x, float y)
        {
            var row = Ui.Row(body, Theme.SmallGap, anchor: 0).At(x, y);
            Ui.Icon(row, icon, 44, Theme.Cyan);
            return Ui.Label(row, textId, 620, Theme.BodyText).FromLeft().Translated();
        }
    }

    private static void Ladder(SceneObject body, MinigamePane panel)
    {
        var ladder = Ui.Group(body, "Ladder").At(0, -40);
        // Centres the row: -5 / 2f * 190 = -475, so the cards stand at -475, -285, -95, 95, 285
        // and 475. With a whole-number 2 the division would give -2 and shift the row.
        var first = -(Rungs - 1) / 2f * RungPitch;
        panel.rewardsViews = [.. Enumerable.Range(0, Rungs).Select(i =>
        {
            var rung = Ui.Card(ladder, 170, 190, Theme.Gold, $"Reward-{i}").At(first + i * RungPitch, 95).Owner;
            var picture = Ui.Picture(rung, null, 130).At(0, 15);
            picture.KeepsAspect = true;
            var badge = Ui.Strip(rung, 130, 46, Theme.Night).At(0, -68).Owner;
            return rung.Add(new MinigamePaneReward { spriteRenderer = picture, amountText = Ui.Heading(badge, width: 120, size: Theme.BodyText) });
        })];
        // Taken from the cards themselves, in the same order, so index i is the same rung in both
        // arrays.
        panel.coinsSpawnPositions = [.. panel.rewardsViews.Select(view => view.Owner)];
        // A gold frame 16 larger than a card each way, which leaves 8 round it. It starts hidden,
        // with no place of its own set here.
        panel.currentRewardInd = Ui.Picture(ladder, Shapes.Panel(186, 206, Color.Clear, Theme.Gold), name: "Reached").Owner.Hidden().Require<SpriteRenderer>();
        panel.score = Ui.Heading(ladder, "minigame_score", 900).At(0, -50).Translated();
        (panel.passPercent, panel.passShare) = ResultScreen.Share(Ui.Row(ladder, Theme.SmallGap, anchor: 0).At(470, -50), "PassShare", Sprite.Load("prizes/pass"), null);

        var bar = Ui.Group(ladder, "ScoreBar").At(0, -120);
        Ui.Strip(bar, BarWidth + 24, 44, Theme.Night);
        // The fill starts at the bar's left end with its pivot on its left edge and a width of 0,
        // so widening it grows it to the right only. A width of 560 reaches the middle.
        var fill = Ui.Picture(bar, Shapes.Slab(BarWidth, 28, Theme.Gold), name: "Fill").At(-BarWidth / 2, 0, -1);
        (fill.Pivot, fill.Size) = (new Vector2(0, 0.5f), new Vector2(0, 28));
        // Six rungs need five marks between them but six threshold texts. All start at x 0; the
        // limits of -560 and 560 are given so that the component can spread them along the bar.
        panel.progressBar = bar.Add(new MinigameProgressBar
        {
            progress = fill,
            maxMiddleItemSize = BarWidth,
            minDelimiterPos = -BarWidth / 2,
            maxDelimiterPos = BarWidth / 2,
            rewardDelimiters = [.. Enumerable.Range(0, Rungs - 1).Select(_ => Ui.Strip(bar, 8, 56, Theme.Text, "Mark").At(0, 0, -2).Owner)],
            rewardThresholdsTexts = [.. Enumerable.Range(0, Rungs).Select(_ => Ui.Heading(bar, width: 180, size: Theme.SmallText).Tinted(Theme.MutedText).At(0, -50))],
        });
    }

    private static void Slots(SceneObject body, MinigamePane panel, MenuController menu)
    {
        // Spans x -710 to -10, which leaves the right side to the race button. The strip itself
        // carries the GrayableUIElement, so the panel can grey it as a whole.
        var slots = Ui.Strip(body, 700, 96, Theme.Raised, "Slots").At(-360, -320).Owner;
        panel.noRaceSlotsLeftObj = slots.Add<GrayableUIElement>();
        panel.raceCounter = Ui.Heading(slots, width: 620).At(0, 18);
        panel.nextSlotTimer = Ui.Label(slots, width: 620, size: Theme.SmallText).Tinted(Theme.MutedText).At(0, -24);
        // Opens the start window and does not start a race: ShowPopup leads to the choice between
        // a video and gems.
        Ui.PrimaryButton(body, "PlayMinigame", "button_race", "flag", 460, 120).At(470, -320).OnTap(panel.ShowPopup).Gleaming();
    }

    /// <summary>
    /// Hung on the root and not on the pane's body, so it is a window of its own, which the panel
    /// opens and closes through minigameStartPopup.
    /// </summary>
    private static void StartWindow(SceneObject root, MinigamePane panel)
    {
        var popup = Ui.Popup(root, "MinigameStart", 1000, 520, "minigame_start_title", panel.HidePopup);
        var offers = Ui.Row(popup.Body, 2 * Theme.Gap).At(0, 20);
        var video = Ui.VideoButton(offers, "MinigameByVideo", "minigame_free_race", 400, 130).OnTap(panel.PlayMinigameWithAd);
        panel.playAdStartGameBtn = video.Owner.Require<Button>();
        // Made without a text id because its label is the price, which the panel writes through
        // minigamePremiumPriceText.
        var paid = Ui.Button(offers, "MinigameByGems", null, "gem", 320, 130, Theme.Cyan).OnTap(panel.PlayMinigameWithPremium);
        panel.minigamePremiumPriceText = paid.Label;
        // Starts hidden. Its message is a child of the strip, so the two appear together.
        panel.noAdTooltip = Ui.Strip(popup.Body, 700, 70, Theme.Red, "NoVideo").At(0, -170).Owner.Hidden();
        Ui.Heading(panel.noAdTooltip, "no_video", 660, Theme.BodyText);
        Ui.Paragraph(popup.Body, "minigame_start_text", 860, 90, Theme.BodyText).Tinted(Theme.MutedText).At(0, -110);
        panel.minigameStartPopup = popup.Owner;
    }
}
