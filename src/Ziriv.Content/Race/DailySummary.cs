/*
 * Builds the window that ends a daily race. DailyQuestSummaryController is added early, with the
 * title and the purse, because the later steps fill in its fields or need it as an argument. Stats
 * and Money add the figures and the earnings, then come the shop card, the reward strip and the
 * max rewards grid. The two buttons at the bottom call the controller's OpenShop and Claim.
 */
namespace Ziriv.Content;

/// <summary>The end of a daily race: the verdict, the figures, the money, the reward strip and the row's max rewards.</summary>
internal static class DailySummary
{
    private const float StatsX = -400;
    private const float MoneyX = 420;

    public static DailyQuestSummaryController Build(SceneObject root)
    {
        var popup = Ui.Popup(root, "DailySummary", 1640, 860, depth: Depth.Window);
        // Raised a little, so that the buttons below it stand clear of its edge and still on the screen.
        var body = popup.Body.At(0, 10);
        // Built on the popup's owner, so the body's raise of 10 doesn't shift it. Its labels and
        // coin flight are handed to the controller below.
        var purse = Balances.Build(popup.Owner);
        var title = Ui.Title(body, "daily_quest", 900, 72).At(0, 385);
        var summary = popup.Owner.Add(new DailyQuestSummaryController
        {
            dailyQuest = title,
            dailyQuestWinColor = Theme.Gold,
            dailyQuestLooseColor = Theme.Red,
            x = Ui.Icon(body, "close", 64, Theme.Red).At(-520, 385).Owner.Hidden(),
            x2 = Ui.Icon(body, "close", 64, Theme.Red).At(520, 385).Owner.Hidden(),
            reqDesc = Ui.Label(body, width: 1300, size: Theme.HeadingText).Tinted(Theme.MutedText).At(0, 310),
            TotalCashTextMesh = purse.Soft,
            TotalHardTextMesh = purse.Hard,
            coinsAnimation = purse.Flight,
        });
        Stats(Ui.Column(body, 8, anchor: 0).At(StatsX, 245), summary);
        Money(body, summary);
        // Declared first because the dialog's own callback refers to it. The callback reads the
        // variable only when it runs, after the next line has set it.
        OneButtonPopupController noCash = null!;
        noCash = Dialogs.Message(popup.Owner, "NoCashDaily", () => noCash.Owner.SetActive(false));
        summary.shopItem = PrizeWidgets.RaceCard(body, 560, 150, noCash);
        // At 150 high the card spans 71 to -79. The money card above ends at 90 and the separator
        // lies at -47 - 45 = -92, so moving any of the three eats into narrow gaps.
        summary.shopItem.Owner.At(MoneyX, -4);

        // The day's strip and its row of max rewards sit lower, so that the shop's card fits under the money, and the
        // separator, when it moves down to the row, still passes above the row's caption.
        var lower = Ui.Group(body, "Lower").At(0, -47);
        summary.separator = Ui.Rectangle(lower, 1500, 4, Theme.Edge with { A = 0.6f }).At(0, -45).Owner;
        summary.dailyRewardsController = DailyStrip.Build(lower, summary);
        // Hung on the body and not on "Lower", so moving that group leaves the grid alone. The
        // grid ends up at -45 - 285 = -330, against -282 for the strip.
        summary.dailyMaxRewardsController = DailyGrid.Build(Ui.Group(body, "Streak").At(0, -45));
        // On the popup's owner, so that raising the body widens the space above the buttons.
        var exits = Ui.Row(popup.Owner).At(0, -490);
        Ui.Button(exits, "DailyShop", "button_shop", "shop").OnRaceTap(summary.OpenShop);
        Ui.PrimaryButton(exits, "DailyClaim", "button_claim", "check").OnRaceTap(summary.Claim);
        return summary;
    }

    /// <summary>
    /// The distance line keeps its icon showing and hands over only its value. The other three
    /// start with the icon hidden and give the controller label, value and icon.
    /// </summary>
    private static void Stats(SceneObject column, DailyQuestSummaryController summary)
    {
        (_, summary.overallDistance, _) = Line("result_distance", "road", shown: true);
        (summary.nearHitsTextMesh, summary.nearHits, summary.nearHitsIcon) = Line("gameplay_missions_overtake", "car");
        (summary.oneWheelTextMesh, summary.oneWheelDriving, summary.oneWheelIcon) = Line("gameplay_missions_oneWheel", "wheelie");
        (summary.wrongWayTextMesh, summary.wrongWay, summary.wrongWayIcon) = Line("gameplay_missions_wrongWay", "wrongway");

        (TextLabel Label, TextLabel Value, SceneObject Icon) Line(string textId, string icon, bool shown = false)
        {
            // The strip runs from -360 to 360. The label may reach from -285 to 95 and the
            // right-aligned value starts at 110, so the two can't meet.
            var line = Ui.Strip(column, 720, 60, Theme.Raised, "Line").Owner;
            var picture = Ui.Icon(line, icon, 40).At(-320, 0).Owner;
            picture.SetActive(shown);
            return (Ui.Label(line, textId, 380).FromLeft().At(-285, 0), Ui.Heading(line, width: 220, size: Theme.BodyText).FromRight().At(330, 0), picture);
        }
    }

    private static void Money(SceneObject body, DailyQuestSummaryController summary)
    {
        var card = Ui.Card(body, 560, 190, Theme.Gold with { A = 0.5f }, "Earned").At(MoneyX, 185).Owner;
        Ui.Caption(card, "result_daily_bonus", 340).At(-95, 68);
        summary.piggyBank = PrizeWidgets.PiggyAmount(card).At(200, 16);
        var coin = Ui.Picture(card, Icons.Coin, 64).At(-170, 16);
        // The cosine of a full turn squeezes the coin's width: 1 at the start, 0 at 0.15 seconds,
        // -1 (mirrored) at 0.3 and 1 again at 0.6, so the clip ends as it began.
        summary.coinAnim = coin.Owner.Add(new Animator { Clips = [new AnimationClip("spin", 0.6f, t => coin.Owner.LocalScale = new Vector3(MathF.Cos(t / 0.6f * MathF.Tau), 1, 1))] });
        summary.CashEarnTextMesh = Ui.Title(card, width: 190, size: 50).Tinted(Theme.Gold).FromLeft().At(-125, 16);
        (summary.passPercent, summary.passShare) = ResultScreen.Share(Ui.Row(card, Theme.SmallGap, anchor: 0).At(95, 68), "PassShare", Sprite.Load("prizes/pass"), null);
        summary.coinsAnimationSpawn = coin.Owner;
        var video = Ui.VideoButton(card, "DailyDouble", null, 400, 72).At(0, -50);
        summary.doubleSoftText = video.Label;
        // In the same place as the video button but a child of the card, so it can show while the
        // button is hidden.
        var noInternet = Ui.Label(card, "check_connection_new", 480).Tinted(Theme.MutedText).At(0, -50).Owner.Hidden();
        var done = Ui.Icon(video.Owner, "check", 56, Theme.Text).Owner.Hidden();
        // videoWatched is a child of the button and disappears with it. canWatchVideo is the
        // label's parent, so switching it off takes the label along.
        summary.videoButtonDoubleSoft = video.Owner.Add(new VideoButtonDoubleSoft
        {
            controller = summary,
            button = video.Owner,
            canWatchVideo = video.Label.Owner.Parent!,
            videoWatched = done,
            noInternet = noInternet,
        });
    }
}
