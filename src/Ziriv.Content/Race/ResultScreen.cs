namespace Ziriv.Content;

/// <summary>The bill of a race, beside its riders.</summary>
internal static class ResultScreen
{
    private const float BillX = -270;
    private const float BillWidth = 940;
    private const float SideX = 490;
    private const float TotalTitleWidth = 200;

    public static StageSummary ForStage(SceneObject root, GameInterface hud)
    {
        var summary = Ui.Group(root, "StageSummary").Hidden();
        var (window, body, bill) = Window(summary, hud, verdicts: false);
        window.Owner.SetActive(true);
        var card = RideCard.Build(body).At(BillX - BillWidth / 2 + RideCard.Width / 2 - 40, 440);
        // The last line of the bill, so that a row shown later, such as a video's, pushes it down instead of lying on it.
        summary.Add(new TutorialSummary { box = Ui.Label(bill, "guide_upgrade", 700).Tinted(Theme.Gold).Named("UpgradeTip").Owner });
        var stars = Ui.Group(body, "Stars").At(SideX, 290);
        return window.stageSummary = summary.Add(new StageSummary
        {
            resultWindow = window,
            message = Ui.Title(body, width: 640, size: 84).Tinted(Theme.Gold).FromLeft().At(VerdictX, VerdictY),
            failedColor = Theme.Text,
            totalMoney = window.stageRewardText,
            buttons = [window.garageButton.Parent!],
            _Stars = Stars.Build(stars, size: 110),
            _Stars2 = Stars.Build(Ui.Group(card, "Stars").At(RideCard.StarsX, -2), size: 34),
        });
    }

    public static ResultWindow ForOtherRaces(SceneObject root, GameInterface hud)
    {
        var (window, body, _) = Window(root, hud);
        window.multiplayerPagination = LineUp.Milestones(body, summary: true).At(BillX, -120);
        return window;
    }

    /// <summary>The near misses of a daily race and what they paid.</summary>
    public static ResultBonusWindow ForDailyBonus(SceneObject root, GameInterface hud)
    {
        var popup = Ui.Popup(root, "DailyBonus", 1000, 640, "result_daily_bonus", depth: Depth.Window);
        var purse = Balances.Build(popup.Owner);
        purse.Hard.Owner.Parent!.SetActive(false); // It pays coins alone.
        var line = Ui.Strip(popup.Body, 820, 90, Theme.Raised, "Line").At(0, 90).Owner;
        Ui.Icon(line, "car", 56).At(-360, 0);
        Ui.Label(line, "gameplay_missions_overtake", 340, Theme.HeadingText).FromLeft().At(-310, 0);
        var pass = Share(Ui.Row(popup.Body, Theme.SmallGap).At(0, -110), "PassShare", Sprite.Load("prizes/pass"), null);
        var window = popup.Owner.Add(new ResultBonusWindow
        {
            moneyText = purse.Soft,
            overtakes = Ui.Heading(line, width: 120).Tinted(Theme.MutedText).FromRight().At(160, 0),
            overtakesMoney = Named(Ui.Amount(line, Icons.Coin, Theme.HeadingText, 380, anchor: 1), "Money"),
            totalMoney = Named(Ui.Amount(popup.Body, Icons.Coin, Theme.TitleText, 0, -30).Tinted(Theme.Gold), "Total"),
            passShare = pass.Money,
            passPercent = pass.Percent,
            button = Ui.PrimaryButton(popup.Body, "DailyBonusMenu", "button_menu", "home", 420).At(0, -200).OnRaceTap(hud.OpenGarage).Owner.Hidden(),
        });
        return window;
    }

    /// <summary>A ride's score and its four rows at fixed rates, under the name of the ride, laid out as the other bills are.</summary>
    public static ScoreWindow ForScore(SceneObject root, GameInterface hud)
    {
        const float Width = 1300, Height = 640, Edge = Width / 2 - 50;
        var popup = Ui.Popup(root, "ScoreResult", Width, Height, depth: Depth.Window);
        var (body, purse) = (popup.Body.At(0, 10), Balances.Build(popup.Owner));
        var title = Ui.Title(body, width: 760, size: 84).Tinted(Theme.Gold).FromLeft().Named("RideName").At(-Edge, Height / 2 - 78);
        Ui.Caption(body, "hud_score", 300).FromRight().At(Edge, Height / 2 - 42);
        var bill = Ui.Column(body, 8, anchor: 0).At(0, Height / 2 - 150);
        var (distance, distanceMoney) = ScoreLine(bill, "result_distance", "road");
        var (overtakes, overtakesMoney) = ScoreLine(bill, "gameplay_missions_overtake", "car");
        var (over100, over100Money) = ScoreLine(bill, "result_speeding", "speed");
        var (wrongWay, wrongWayMoney) = ScoreLine(bill, "gameplay_missions_wrongWay", "wrongway");
        Ui.Title(body, "result_total", TotalTitleWidth).FromLeft().At(-Edge + 40, -Height / 2 + 85);
        // Above the total that it adds to, as on the other bills.
        var pass = Share(Ui.Row(body, Theme.SmallGap, anchor: 1).At(Edge - 40, -Height / 2 + 150), "PassShare", Sprite.Load("prizes/pass"), null);
        var exits = Ui.Row(popup.Owner).At(0, -Height / 2 - 65);
        return popup.Owner.Add(new ScoreWindow
        {
            title = title.Translated(),
            moneyText = purse.Soft,
            scoreText = Ui.Heading(body, width: 300, size: Theme.TitleText).FromRight().At(Edge, Height / 2 - 104),
            overallDistance = distance,
            overallDistanceMoney = distanceMoney,
            overtakes = overtakes,
            overtakesMoney = overtakesMoney,
            over100 = over100,
            over100Money = over100Money,
            wrongWay = wrongWay,
            wrongWayMoney = wrongWayMoney,
            totalMoney = Named(Ui.Amount(body, Icons.Coin, 64, Edge - 40, -Height / 2 + 85, anchor: 1).Tinted(Theme.Gold), "Total"),
            passShare = pass.Money,
            passPercent = pass.Percent,
            coinsAnimation = purse.Flight,
            balances = purse.Counter(Ui.Group(popup.Owner, "Counter")), // It pays coins alone, but the gems stand beside them as on every screen.
            buttons =
            [
                Ui.Button(exits, "ScoreMenu", "button_menu", "home").OnRaceTap(hud.MainMenu).Owner.Hidden(),
                Ui.PrimaryButton(exits, "ScoreRestart", "button_restart", "restart").OnRaceTap(hud.Restart).Owner.Hidden(),
            ],
        });
    }

    /// <summary>A row of the ride's bill; its coin stands in one column with the others' whatever the figure.</summary>
    private static (TextLabel Detail, TextLabel Money) ScoreLine(SceneObject bill, string textId, string icon)
    {
        var line = Ui.Strip(bill, 1140, 70, Theme.Raised, "Line").Owner;
        Ui.Icon(line, icon, 44).At(-520, 0);
        Ui.Label(line, textId, 420).FromLeft().At(-480, 0);
        return (Ui.Label(line, width: 260).Tinted(Theme.MutedText).FromRight().At(240, 0), Named(Ui.AmountInColumn(line, Icons.Coin, Theme.HeadingText, 540, 140), "Money"));
    }

    private const float VerdictX = BillX - BillWidth / 2 + 12;
    private const float VerdictY = 312;

    /// <summary>The window of the bill; a stage's summary says itself whether the stage was passed.</summary>
    private static (ResultWindow Window, SceneObject Body, SceneObject Bill) Window(SceneObject parent, GameInterface hud, bool verdicts = true)
    {
        var popup = Ui.Popup(parent, "Result", 1560, 780, depth: Depth.Window);
        // Raised so that the revive mark, a tab on the retry beneath, stands clear of the panel's edge.
        var (body, bill, purse) = (popup.Body.At(0, 36), Ui.Column(popup.Body, 6, anchor: 0).At(BillX, 258), Balances.Build(popup.Owner));
        Ui.Caption(body, "hud_score", 300).FromRight().At(180, 335);
        Ui.Title(body, "result_total", TotalTitleWidth).FromLeft().At(BillX - BillWidth / 2 + 24, -248);
        // Above the total that they add to, clear of the title beside it; the bill's rows end above them.
        var shares = Ui.Row(body, Theme.SmallGap, anchor: 1).At(BillX + BillWidth / 2 - 24, -190);
        shares.Require<Flow>().Fit = BillWidth - 48;
        LineUp.Result(Ui.Column(body, Theme.SmallGap, anchor: 0).At(SideX, 210));
        PrizeWidgets.PiggyAmount(body).At(SideX + 110, -335).ShownWhile(() => RemoteConfig.configValues.piggy_on);
        var (distance, nearMisses, speeding, reward) = (Line(bill, "result_distance", "road"), Line(bill, "gameplay_missions_overtake", "car"),
            Line(bill, "result_speeding", "speed"), Line(bill, "result_reward", "trophy"));
        var (missions, bonus, van, videos) = (Line(bill, "result_missions", "flag"), Line(bill, "bonus_title", "gift"), Line(bill, "result_van", "coin"), Line(bill, "result_videos", "video"));
        var (doubleCash, vip, pass) = (Share(shares, "DoubleCashShare", null, "×2"), Share(shares, "VipShare", Icons.Vip, null), Share(shares, "PassShare", Sprite.Load("prizes/pass"), null));
        var window = popup.Owner.Add(new ResultWindow
        {
            winText = Verdict("result_win", Theme.Gold),
            loseText = Verdict("result_lose", Theme.Text),
            moneyText = purse.Soft,
            premiumText = purse.Hard,
            balances = purse.Counter(Ui.Group(popup.Owner, "Counter")),
            coinsAnimation = purse.Flight,
            scoreText = Ui.Heading(body, width: 240).FromRight().At(180, 292),
            expText = Ui.Amount(body, Icons.Experience, x: SideX - 130, y: -335),
            endMoney = Named(Ui.Amount(body, Icons.Coin, 64, BillX + BillWidth / 2 - 24, -248, anchor: 1).Tinted(Theme.Gold), "Total"),
            coinMiddle = SpinningCoin(body).At(BillX + BillWidth / 2 - 100, -160),
            overallDistance = distance.Detail,
            overallDistanceMoney = distance.Money,
            overtakes = nearMisses.Detail,
            overtakesMoney = nearMisses.Money,
            over100 = speeding.Detail,
            over100Money = speeding.Money,
            stageRewardText = reward.Money,
            rewardDetail = reward.Detail,
            missionsLine = missions.Line.Hidden(),
            missionsMoney = missions.Money,
            storeEndVipModeReward = bonus.Line.Hidden(),
            bonusReceived = BonusVerdict(bonus.Detail, "result_bonus_done"),
            bonusNoReceived = BonusVerdict(bonus.Detail, "result_bonus_missed"),
            bonusValueText = bonus.Money,
            cashVan = van.Line.Hidden(),
            cashVanDistance = van.Detail,
            cashVanMoney = van.Money,
            videosLine = videos.Line.Hidden(),
            videosDetail = videos.Detail,
            videosMoney = videos.Money,
            doubleCashShare = doubleCash.Money,
            vipShare = vip.Money,
            vipPercent = vip.Percent,
            passShare = pass.Money,
            passPercent = pass.Percent,
            _Mission = hud.missionRow,
            missionRows = Ui.Group(body, "Missions").At(SideX, -100),
            stageMissions = hud.missionRows.Require<StageMissions>(),
            noAdTooltip = Ui.Heading(body, "no_video", 700).Tinted(Theme.Red).At(0, -410).Owner.Hidden(),
            videoText = Ui.Label(body, "summaryMenu_noVideoAvaible", 900).Tinted(Theme.MutedText).At(BillX, -335),
        });
        Offers(Ui.Row(body).At(OffersX, -335), window);
        DoubleCashOffer(Ui.Group(body, "DoubleCashItem").At(SideX, -236), window);
        window.packPopup = PackWindows.Popup(parent);
        Exits(Ui.Row(popup.Owner).At(0, -455), window);
        return (window, body, bill);

        // The bonus line says in its detail whether the bonus was earned.
        static SceneObject BonusVerdict(TextLabel detail, string textId) =>
            Ui.Label(detail.Owner.Parent!, textId, 220).Tinted(Theme.MutedText).FromRight().At(detail.Owner.LocalX, 0).Owner;

        SceneObject Verdict(string textId, Color color) =>
            verdicts ? Ui.Title(body, textId, 640, 84).Tinted(color).FromLeft().At(VerdictX, VerdictY).Owner : Ui.Group(body, "Verdict");
    }

    /// <summary>A line of the bill: what it is, a detail such as the metres ridden, and its money.</summary>
    private static (SceneObject Line, TextLabel Detail, TextLabel Money) Line(SceneObject bill, string textId, string icon)
    {
        var line = Ui.Strip(bill, BillWidth, 52, Theme.Raised, "Line").Owner;
        Ui.Icon(line, icon, 38).At(-420, 0);
        Ui.Label(line, textId, 370).FromLeft().At(-380, 0);
        return (line, Ui.Label(line, width: 220).Tinted(Theme.MutedText).FromRight().At(220, 0), Named(Ui.AmountInColumn(line, Icons.Coin, Theme.BodyText, 440, 150), "Money"));
    }

    /// <summary>The figures of a bill go by name, so that a reader can add them up.</summary>
    private static TextLabel Named(TextLabel label, string name)
    {
        label.Owner.Name = name;
        return label;
    }

    /// <summary>What one multiplier added to the total, beside it: its mark, its rate and its coins.</summary>
    internal static (TextLabel Percent, TextLabel Money) Share(SceneObject shares, string name, Sprite? icon, string? mark)
    {
        var chip = Ui.Row(shares, 4, anchor: 0).Hidden();
        chip.Name = name;
        if (icon is not null)
        {
            Ui.Picture(chip, icon, 36);
        }

        var percent = Ui.Heading(chip, size: Theme.SmallText).Tinted(Theme.MutedText);
        percent.Text = mark ?? "";
        return (percent, Named(Ui.Heading(chip, size: 28).Tinted(Theme.Gold), "Money"));
    }

    /// <summary>A coin that turns once, above the total, and is gone.</summary>
    private static CoinController SpinningCoin(SceneObject parent)
    {
        var coin = Ui.Picture(parent, Icons.Spin(Icons.Coin, 96, CoinFrames), name: "CoinSpin");
        (coin.Size, coin.KeepsAspect) = (new Vector2(96), false);
        coin.Owner.Hidden();
        return coin.Owner.Add(new CoinController { renderer = coin, frameCount = CoinFrames, framePeriod = 4 });
    }

    private const int CoinFrames = 16;

    private static void Offers(SceneObject row, ResultWindow window)
    {
        var (bonus, twice) = (Ui.VideoButton(row, "VideoBonus", null, BonusWidth, 80), Ui.VideoButton(row, "DoubleCash", null, DoubleWidth, 80));
        (window.adRewardButton, window.buttonVideoAdSoftStory) = (bonus.Owner.Add(new GrayableButton { method = window.WatchedVideoReward }), bonus.Label);
        // Under the sum, what it is a share of.
        bonus.Label.Owner.Parent!.LocalY += 11;
        window.videoBonusShare = Ui.Label(bonus.Owner, width: BonusWidth - 12, size: Theme.SmallText).At(0, -24);
        window.adCounter = VideosLeft(bonus.Label.Owner.Parent!);
        (window.doubleButton, window.doubleVideoText) = (twice.Owner.Add(new GrayableButton { method = window.WatchDoubleMoney }), twice.Label);
        twice.Label.Owner.Parent!.LocalY += 11;
        window.doubledWhat = Ui.Label(twice.Owner, width: DoubleWidth - 60, size: Theme.SmallText).At(0, -24);
        var done = Ui.Row(row, Theme.SmallGap).Hidden();
        done.Name = "Doubled";
        Ui.Icon(done, "check", 44, Theme.Green);
        Ui.Heading(done, "result_doubled", 360).Tinted(Theme.Green);
        (window.videoButton, window.doubleWatchActive, window.doubleWatchNoActive) = (row, [twice.Owner], [done]);
    }

    /// <summary>Both offers say in words what they pay, so they reach a little past the bill, into the room before the experience.</summary>
    private const float BonusWidth = 440;
    private const float DoubleWidth = 520;
    private const float OffersX = BillX + 20;

    /// <summary>
    /// After the bonus's sum, on a chip of its own, the count of bonuses left, named so, since the bill's row counts
    /// those watched.
    /// </summary>
    private static TextLabel VideosLeft(SceneObject line)
    {
        // Wide enough for the longest word for "left" at the smallest size.
        var chip = Ui.Strip(line, 182, 38, Theme.Night with { A = 0.45f }, "VideosLeft").Owner;
        var words = Ui.Row(chip, 6);
        var count = Ui.Heading(words, width: 50, size: Theme.SmallText);
        Ui.Label(words, "result_videos_left", 116, Theme.SmallText);
        return count;
    }

    private const float OfferWidth = 500;
    private const float OfferHeight = 120;
    private const float OfferTextX = -OfferWidth / 2 + 90;

    /// <summary>The double-cash item's card: what it brings and a tag that it is free, a tick once owned, and its offline form.</summary>
    private static void DoubleCashOffer(SceneObject holder, ResultWindow window)
    {
        var card = Ui.Card(holder, OfferWidth, OfferHeight, Theme.Gold, "DoubleCashOffer").Owner;
        Ui.TouchArea(card, OfferWidth, OfferHeight);
        card.Add(new GameButton { method = window.TakeDoubleCash });
        Mark(card);
        var free = Ui.Strip(card, 104, 50, Theme.Orange, "Free").At(OfferWidth / 2 - 64, 0).Owner;
        Ui.Heading(free, "price_free", 88, Theme.SmallText);
        var owned = Ui.Icon(card, "check", 52, Theme.Green).At(OfferWidth / 2 - 50, 0).Owner.Hidden();
        owned.Name = "Owned";
        window.doubleMoney = Words(card, OfferWidth - 210, 100, 0);
        (window.doubleCashOffer, window.doubleAdActive, window.doubleAdNoActive) = (card, [free], [owned]);

        var offline = Ui.Card(holder, OfferWidth, OfferHeight, name: "DoubleCashOffline").Owner.Hidden();
        Mark(offline).Tinted(Theme.MutedText);
        Words(offline, OfferWidth - 120, 70, 20).Tinted(Theme.MutedText).Owner.Add(new LocalizedLabel { localizationId = "summaryMenu_doubleCashForever" });
        window.doubleCashOfflineText2 = Ui.Label(offline, "no_internet", OfferWidth - 120, Theme.SmallText).Tinted(Theme.Red).FromLeft().At(OfferTextX, -34);
        window.doubleCashOfflineText = offline;
        window.coinTop = SpinningCoin(holder).At(OfferWidth / 2 - 64, OfferHeight / 2 + 36);

        static SpriteRenderer Mark(SceneObject card)
        {
            var mark = Ui.Strip(card, 64, 44, Theme.Green, "Times2").At(-OfferWidth / 2 + 46, 0);
            Ui.Heading(mark.Owner, width: 56, size: Theme.SmallText).Text = "×2";
            return mark;
        }

        // The offer's name takes two lines where a language needs them.
        static TextLabel Words(SceneObject card, float width, float height, float y)
        {
            var words = Ui.Paragraph(card, null, width, height, Theme.SmallText).FromLeft().At(OfferTextX, y);
            words.Bold = true;
            return words;
        }
    }

    private static void Exits(SceneObject row, ResultWindow window)
    {
        window.shopButton = Ui.Button(row, "Shop", "button_shop", "shop").OnRaceTap(window.OpenShop).Owner;
        window.garageButton = Ui.Button(row, "Menu", "button_menu", "home").OnRaceTap(window.Garage).Owner;
        window.restartButton = Ui.Button(row, "Restart", "button_restart", "restart").OnRaceTap(window.Restart).Owner;
        window.nextStageButton = Ui.PrimaryButton(row, "Continue", "button_next", "play").OnRaceTap(window.StageSelect).Owner;
        Revive(window.restartButton, window);
    }

    /// <summary>
    /// A tag on the retry control that a revive will be at hand in the next run, which retries as the control does;
    /// a dim heart says that none is.
    /// </summary>
    private static void Revive(SceneObject restart, ResultWindow window)
    {
        // A tab standing on the control's top edge, between it and the panel above.
        var corner = new Vector2(Theme.ButtonWidth / 2 - 160, Theme.ButtonHeight / 2 + 21);
        var tag = Ui.Strip(restart, 330, 42, Theme.Green, "ReviveReady").At(corner.X, corner.Y, -1).Owner;
        Ui.TouchArea(tag, 330, 42);
        tag.Add(new GameButton { method = window.Restart });
        var words = Ui.Row(tag, 6);
        Ui.Picture(words, Icons.Heart, 28);
        Ui.Heading(words, "result_revive_ready", 284, Theme.SmallText);
        var none = Ui.Strip(restart, 64, 42, name: "ReviveNone").At(Theme.ButtonWidth / 2 - 40, corner.Y, -1).Owner;
        Ui.Picture(none, Icons.Heart, 28).Tinted(Theme.MutedText with { A = 0.6f });
        (window.reviveButton, window.reviveNotActive) = (tag.Hidden(), none);
    }
}
