using System.Globalization;
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>The balances at the top show a prize when the reel reaches it, though it was credited when the window opened.</summary>
public sealed class BalanceDisplayJourneys
{
    /// <summary>A case opened while a prize still counts in: the count ends on that prize, and the case's own waits for its claim.</summary>
    [Fact]
    public void A_case_opened_while_coins_count_in_keeps_its_prize_out_of_that_count()
    {
        using var player = Player.WithSave(Saves.Veteran.With("firstPurcheseClaim_1", 1).With("NoAdsManager.noads_active", 1)).ToMainMenu().ClaimAll().Tap("Shop").Wait(1);
        var before = Shown(player);

        player.Tap("Rung-0").Wait(1);
        var rung = player.Coins();
        player.Tap("FreeCase").Wait(0.8f);

        Assert.True(player.Ask(() => Scenes.Find<CaseWindows>()!.IsSpinning));
        Assert.True(Shown(player).Coins > before.Coins);
        Assert.NotEqual((player.Coins(), player.Gems()), Shown(player));
        player.WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning).Wait(2);
        Assert.Equal((rung, before.Gems), Shown(player));
        player.Tap("Case/Claim").Wait(2);
        Assert.Equal((player.Coins(), player.Gems()), Shown(player));
    }

    /// <summary>A re-spin pays a second prize on top of the first: the window keeps the first in sight, and the claim pays what it shows.</summary>
    [Fact]
    public void A_case_spun_again_pays_both_prizes_and_shows_both()
    {
        using var player = Player.WithSave(Saves.Veteran.With("firstPurcheseClaim_1", 1).With("NoAdsManager.noads_active", 1)).ToMainMenu().ClaimAll().Tap("Shop").Wait(1);
        var before = (player.Coins(), player.Gems());

        player.Tap("FreeCase").Wait(5).Tap("SpinAgain").Wait(5);
        var kept = player.Find("Case/Kept");
        var shown = player.Ask(() => new[] { Scenes.Find<CaseWindows>()!.spinBoxes[0] }.Concat(kept.GetAllInChildren<CaseSpinBox>()).Select(Worth).ToList());
        Assert.True(kept.IsActive);
        player.Tap("Case/Claim").Wait(3);

        Assert.Equal(2, shown.Count);
        Assert.Equal((before.Item1 + shown.Sum(tile => tile.Coins), before.Item2 + shown.Sum(tile => tile.Gems)), (player.Coins(), player.Gems()));
        Assert.Equal((player.Coins(), player.Gems()), Shown(player));

        // The next free case, once its timer has run out, opens on its own strip with nothing of the last one kept.
        player.MoveCalendar(TimeSpan.FromHours(player.Ask(() => AdRewardsController.caseAvailableTime) + 1)).Wait(1).Tap("FreeCase").Wait(1);
        Assert.True(player.Ask(() => Scenes.Find<CaseWindows>()!.IsSpinning));
        Assert.False(kept.IsActive);
        Assert.Equal(0, player.Ask(() => kept.GetAllInChildren<CaseSpinBox>(includeInactive: true).Count(box => box.IsAlive())));

        // What a tile says it is worth, read as the player reads it.
        static (int Coins, int Gems) Worth(PlayerLevelSpinBox tile) => (tile.softIcon.ActiveSelf ? Whole(tile.rewardAmmountLabel.Text) : 0, tile.hardIcon.ActiveSelf ? Whole(tile.rewardAmmountLabel.Text) : 0);
    }

    /// <summary>
    /// A level-up spun again by its video pays the level's prize and the premium one: the first stays in sight under its
    /// heading beside the strip, and the claim pays what the window shows.
    /// </summary>
    [Fact]
    public void A_level_up_spun_again_keeps_its_first_prize_in_sight_and_pays_both()
    {
        using var player = Player.WithSave(Saves.Veteran.With("PlayerLevel", 2).With("PlayerLevelsUnpaid", 1).With("PlayerLevelPremiumReward", 0).With("NoAdsManager.noads_active", 1))
            .WaitFor("LevelUp").Wait(5);
        var (before, first) = (Shown(player), player.Ask(() => Worth(Scenes.FindAll<PlayerLevelWindow>().First(window => window is not CaseWindows).spinBoxes[0])));

        player.Tap("SpinAgain").Wait(5);
        var kept = player.Find("LevelUp/Kept");
        var (second, keptTiles) = player.Ask(() => (Worth(Scenes.FindAll<PlayerLevelWindow>().First(window => window is not CaseWindows).spinBoxes[0]), kept.GetAllInChildren<PlayerLevelSpinBox>().Select(Worth).ToList()));
        Assert.True(kept.IsActive && player.Sees("LevelUp/Kept/KeptRight"));
        Assert.Equal([first], keptTiles);
        player.Tap("LevelUp/Claim").Wait(3);

        Assert.Equal((before.Coins + first.Coins + second.Coins, before.Gems + first.Gems + second.Gems), (player.Coins(), player.Gems()));
        Assert.Equal((player.Coins(), player.Gems()), Shown(player));

        static (int Coins, int Gems, string Words) Worth(PlayerLevelSpinBox tile) =>
            (tile.softIcon.ActiveSelf ? Whole(tile.rewardAmmountLabel.Text) : 0, tile.hardIcon.ActiveSelf ? Whole(tile.rewardAmmountLabel.Text) : 0, tile.rewardAmmountLabel.Text);
    }

    /// <summary>
    /// Where the remote values allow two videos, a case spun twice keeps both earlier prizes in sight, prizes of one kind
    /// on one box, each box clear of the others and of the strip; the claim pays what the window shows.
    /// </summary>
    [Fact]
    public void A_case_spun_twice_shows_every_prize_won_each_clear_of_the_others()
    {
        using var player = Player.WithSave(Saves.Veteran.With("firstPurcheseClaim_1", 1)).ToMainMenu().ClaimAll().Tap("Shop").Wait(1)
            .Do(() => RemoteConfig.configValues.case_normal_ads_amount = 2);
        var before = (player.Coins(), player.Gems());

        player.Tap("FreeCase").Wait(5);
        for (var spin = 0; spin < 2; spin++)
        {
            player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.BONUS_REWARD_CASEHARD)).WaitFor("SpinAgain", 10).Tap("SpinAgain").Wait(8);
        }

        var (shown, kept, boxes) = player.Ask(() =>
        {
            var window = Scenes.Find<CaseWindows>()!;
            var middle = window.playerLevelWindow.Position.X;
            var kept = window.keptPrizes.GetAllInChildren<CaseSpinBox>().ToList();
            // The strip shows the box under its pointer and one on each side.
            var strip = window.spinBoxes.Where(box => Math.Abs(box.Owner.Position.X - middle) < PlayerLevelWindow.BoxPitch * 1.5f);
            return (new[] { window.spinBoxes[0] }.Concat(kept).Select(Worth).ToList(), kept.Count, strip.Concat(kept).Select(box => box.Owner.Find("Prize")!.Require<SpriteRenderer>().Bounds).ToList());
        });
        Assert.InRange(kept, 1, 2);
        Assert.All(boxes.SelectMany((one, i) => boxes.Skip(i + 1).Select(other => (one, other))), pair =>
            Assert.False(pair.one.Min.X < pair.other.Max.X && pair.other.Min.X < pair.one.Max.X && pair.one.Min.Y < pair.other.Max.Y && pair.other.Min.Y < pair.one.Max.Y, $"A box at {pair.one.Center} lies on one at {pair.other.Center}."));

        player.Tap("Case/Claim").Wait(3);
        Assert.Equal((before.Item1 + shown.Sum(tile => tile.Coins), before.Item2 + shown.Sum(tile => tile.Gems)), (player.Coins(), player.Gems()));
        Assert.Equal((player.Coins(), player.Gems()), Shown(player));

        static (int Coins, int Gems) Worth(PlayerLevelSpinBox tile) => (tile.softIcon.ActiveSelf ? Whole(tile.rewardAmmountLabel.Text) : 0, tile.hardIcon.ActiveSelf ? Whole(tile.rewardAmmountLabel.Text) : 0);
    }

    /// <summary>The calendar of a test starts on this day.</summary>
    private const string Today = "03/03/2027 00:00:00";

    /// <summary>The guide's case: its prize stays out of the balances while the strip runs and after it stops, until the case is claimed.</summary>
    [Fact]
    public void A_case_s_prize_reaches_the_balances_once_the_case_is_claimed()
    {
        using var player = Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult();
        player.Tap("Continue").WaitFor("StarterGift").Tap("StarterGift/Claim").Tap("Upgrade-speed").Tap("Confirm").Tap("Shop").Wait(3);
        var before = Shown(player);

        player.Tap("FreeCase").Wait(0.3f);

        Assert.True(player.Ask(() => Scenes.Find<CaseWindows>()!.IsSpinning));
        Assert.NotEqual(before, (player.Coins(), player.Gems()));
        Assert.Equal(before, Shown(player));
        player.WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning).Wait(2);
        Assert.Equal(before, Shown(player));
        LandsLater(player, () => player.Tap("Case/Claim"));
    }

    /// <summary>The day's last win credits the race's 1200 and the row's 2000 at once, and the balances show each as its tile lands.</summary>
    [Fact]
    public void The_balances_count_in_each_daily_prize_when_its_tile_lands_and_the_near_misses_when_claimed()
    {
        using var player = Player.WithSave(Saves.Veteran.With(DailyQuestsManager.RowStartKey, Today).With(DailyQuestsManager.dailyProgress + Today, 2)).ToMainMenu();
        var coins = player.Coins();
        int Shown() => Whole(player.Ask(() => GameInterface.instance.dailyQuestSummaryController.TotalCashTextMesh.Text));

        player.RideDaily(settle: 0);
        var pay = player.Ask(() => Race.playerObj.overTaked * Global.dailyReward);
        Assert.Equal(coins + 1200 + 2000 + pay, player.Coins());
        Assert.Equal(coins, Shown());
        Assert.Equal(coins + 1200, Whole(player.Wait(1.5f).Ask(() => GameInterface.instance.dailyQuestSummaryController.TotalCashTextMesh.Text)));
        Assert.Equal(coins + 1200, Whole(player.Wait(2.5f).Ask(() => GameInterface.instance.dailyQuestSummaryController.TotalCashTextMesh.Text)));
        Assert.Equal(coins + 3200, Whole(player.Wait(2.5f).Ask(() => GameInterface.instance.dailyQuestSummaryController.TotalCashTextMesh.Text)));
        player.Tap("DailyClaim").Wait(1.65f);
        Assert.Equal(coins + 3200 + pay, Shown());
    }

    /// <summary>The calendar pays on the claim, and the balances count up once the coins have flown from its cell.</summary>
    [Fact]
    public void The_calendar_s_prize_reaches_the_balances_when_its_coins_land()
    {
        using var player = Player.WithSave(Saves.Veteran.With("dailyClaimed", 0)).WaitFor("Calendar").Wait(0.4f);
        var before = Shown(player);

        player.Tap("Calendar/Claim").Wait(0.3f);

        Assert.NotEqual(before, (player.Coins(), player.Gems()));
        Assert.Equal(before, Shown(player));
        player.Wait(1.5f);
        Assert.Equal((player.Coins(), player.Gems()), Shown(player));
    }

    /// <summary>The gift of the first start, the piggy bank and the ladder of videos each send coins to the balances, which count them in as they land.</summary>
    [Fact]
    public void Coins_that_fly_reach_the_balances_as_they_land()
    {
        using var player = Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult();
        player.Tap("Continue").WaitFor("StarterGift");
        LandsLater(player, () => player.Tap("StarterGift/Claim"));

        using var saver = Player.WithSave(Saves.Veteran.With("ziriv.currencies.PiggyBank.balance", 12_345).With("firstPurcheseClaim_1", 1).With("NoAdsManager.noads_active", 1)).ToMainMenu().ClaimAll();
        LandsLater(saver.Tap("OpenPiggyBank"), () => saver.Tap("PiggyBank/Take"));
        LandsLater(saver.Tap("Shop"), () => saver.Tap("Rung-0"));
    }

    /// <summary>
    /// The starter gift's video pays as it ends, and the window after it names the prize; the balances take it in only
    /// as that window is claimed, whether a video played or the ads are off and it pays at once.
    /// </summary>
    [Theory]
    [InlineData("no ads")]
    [InlineData("video")]
    [InlineData("first race")]
    public void The_starter_gift_s_video_prize_reaches_the_balances_when_its_claim_window_is_claimed(string way)
    {
        var noAds = way == "no ads";
        using var player = way == "first race"
            ? Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult().Wait(1.5f).Tap("Continue").WaitFor("StarterGift").Wait(0.4f)
            : Player.WithSave(noAds ? Saves.Taught.With(NoAdsManager.NoAdsStatePrefsKey, 1) : Saves.Taught).ToMainMenu().Do(() =>
            {
                Preferences.SetInt("ClaimedStarterGift", 0);
                MenuController.Instance.starterGiftPopup.Show();
            }).WaitFor("StarterGift").Wait(0.4f);
        var before = Shown(player);

        player.WaitUntilGame(() => noAds || AdManager.Instance.IsRewardedVideoReady(AdSlot.ONE_TIME_OFFER)).Tap("GiftByVideo").WaitFor("VideoClaimPopup").Wait(2);

        Assert.NotEqual(before, (player.Coins(), player.Gems()));
        Assert.Equal(before, Shown(player));
        player.Wait(0.1f);
        LandsLater(player, () => player.Tap("VideoClaimPopup/Claim"));
    }

    /// <summary>What the player pays leaves the balance shown at once; nothing flies.</summary>
    [Fact]
    public void A_payment_shows_in_the_balances_at_once()
    {
        using var player = Player.WithSave(Saves.Rich).ToGarage();
        var before = Shown(player);

        player.Tap("Upgrade-speed").Tap("Confirm").Step();

        Assert.True(player.Coins() < before.Coins);
        Assert.Equal((player.Coins(), player.Gems()), Shown(player));
        Assert.Empty(Flying(player));
    }

    /// <summary>A stage's money is paid as its result opens; the balance there takes it in only once the rows have counted up and its coins have flown.</summary>
    [Fact]
    public void A_race_s_money_reaches_the_result_s_balance_after_its_rows_have_counted()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().StartRace().Outclass().UntilOver().WaitFor("Result");
        var coins = player.Coins();
        var before = coins - player.Ask(() => Race.Settlement.Arrived);

        Assert.True(before < coins);
        Assert.Equal(before, Whole(player.TextOf("Result/SoftBalance")));
        Assert.Empty(Flying(player));
        player.WaitUntilGame(() => Scenes.Find<ResultWindow>()!.scorePhase is ResultWindow.ScorePhase.oneWheel or ResultWindow.ScorePhase.none).Wait(0.3f);
        Assert.Equal(before, Whole(player.TextOf("Result/SoftBalance")));
        Assert.NotEmpty(Flying(player));
        Assert.Equal(coins, Whole(player.Wait(1.5f).TextOf("Result/SoftBalance")));
    }

    /// <summary>Right after the act the balances still show what they did, while its coins fly; once they land, the balances are exact.</summary>
    private static void LandsLater(Player player, Action act)
    {
        var before = Shown(player);
        act();
        player.Wait(0.3f);

        Assert.NotEqual(before, (player.Coins(), player.Gems()));
        Assert.Equal(before, Shown(player));
        Assert.NotEmpty(Flying(player));
        player.Wait(1.5f);
        Assert.Equal((player.Coins(), player.Gems()), Shown(player));
    }

    private static IEnumerable<SceneObject> Flying(Player player) => player.Find("FlyingCoins").Children.Where(coin => coin.Name == "Coin");

    private static int Whole(string figure) => int.Parse(figure.Replace(",", ""), CultureInfo.InvariantCulture);

    private static (int Coins, int Gems) Shown(Player player) => (Figure(player.Find("UpperBar/SoftBalance").GetAllInChildren<TextLabel>().Single()), Figure(player.Find("UpperBar/HardBalance").GetAllInChildren<TextLabel>().Single()));
}
