/*
 * Plays races of each kind to their result screens and has CheckBill compare the bill with the
 * coins held before the pay. One test plays on through a new player's first twenty minutes, others
 * take single races with the pass, VIP or double cash, and one reads the bill at each step while
 * it counts. The coins must be read before anything is paid, and the same figure serves again when
 * a video enlarges a bill already checked. BackToMap and Watch carry the player between races and
 * through a video.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>Every result screen's rows and multipliers add up to its total, and the total is what arrived.</summary>
public sealed class ResultSumsJourneys
{
    /// <summary>
    /// In seconds of game time, counted in steps, so the speed of the machine does not matter.
    /// </summary>
    private const float TwentyMinutes = 20 * 60;

    [Fact]
    public void A_new_player_s_first_twenty_minutes_meet_only_bills_that_add_up()
    {
        using var player = Player.New().FirstLaunch().ToMap();
        // Read once the race has started, so whatever was earned or spent in the menus is left out
        // of the bill.
        var coins = player.StartRace().Coins();
        var bills = new List<ResultSums.Shown> { player.TakeLessons().RideToResult().Wait(1.5f).CheckBill(coins) };
        player.Tap("Continue").WaitFor("StarterGift").Tap("StarterGift/Claim").Tap("Upgrade-speed").Tap("Confirm").Tap("Shop").Tap("FreeCase").ClaimAll().Press(Key.Escape);
        var duels = 0;
        // Checked only between races, so the last one may run past the limit.
        while (player.StepsTaken * Time.Step < TwentyMinutes)
        {
            BackToMap(player);
            // The duel is taken the first time the map offers it and not again; the test fails if
            // it never does.
            var duel = duels == 0 && player.CanTap("Duel");
            duels += duel ? 1 : 0;
            coins = (duel ? player.Tap("Duel") : player).StartRace().Coins();
            player.Ride();
            if (player.Sees("SkipOffer"))
            {
                player.Tap("DeclineSkip");
            }

            // A crash may bring the revive offer first, which has to be turned down before the
            // result comes.
            bills.Add((player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("Result").Wait(1.5f).CheckBill(coins));
            // The list already holds the first race's bill, so this is the second race of the
            // loop, and it happens once.
            if (bills.Count == 3)
            {
                // The offers of the result screen add up too: one bonus, then the doubling, which takes none of the bonuses.
                Watch(player, "VideoBonus");
                Watch(player, "DoubleCash");
                Assert.StartsWith("2/3", player.TextOf("VideosLeft"));
                // A second bill for the same race, measured from the same coins, since the videos
                // paid on top. It also counts toward the eight asked for below.
                bills.Add(player.CheckBill(coins));
            }

            player.Tap("Continue").WaitForScene(SceneFlow.Menu);
        }

        Assert.True(bills.Count >= 8, $"Only {bills.Count} result screens in twenty minutes.");
        Assert.Equal(1, duels);
        Assert.All(bills, bill => Assert.True(bill.Total > 0, $"{bill}"));
    }

    /// <summary>
    /// With all three extras owned at once, each needs a mark of its own, and the bill must still
    /// add up after a video has doubled it.
    /// </summary>
    [Fact]
    public void Double_cash_the_VIP_bonus_and_the_pass_each_show_what_they_added()
    {
        var save = OpenRoad.Reached.With(Global.SavedKeyNames.doubleMoney, 1).With("firstPurcheseClaim_1", 1);
        using var player = Player.WithSave(save).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch().ToMainMenu().ToMap();
        var coins = player.StartRace().Coins();
        player.Outclass().ToResult().CheckBill(coins);

        Assert.True(player.Sees("DoubleCashShare") && player.Sees("VipShare") && player.Sees("PassShare"));
        // Leaves out the last second that Watch waits, as the coin's spin shows only right after
        // the video and is gone 1.5 s later.
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("DoubleCash").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI);
        Assert.True(player.Sees("CoinSpin"));
        Assert.False(player.Wait(1.5f).Sees("CoinSpin"));
        Assert.True(player.Sees("Doubled") && !player.Sees("DoubleCash"));
        Assert.StartsWith("3/3", player.TextOf("VideosLeft"));
        player.CheckBill(coins);
    }

    [Theory]
    [InlineData("hardcore", false)]
    [InlineData("duel", false)]
    [InlineData("duel", true)]
    [InlineData("vip", false)]
    [InlineData("free ride", false)]
    [InlineData("free ride", true)]
    [InlineData("daily", false)]
    [InlineData("daily", true)]
    [InlineData("daily bonus", false)]
    [InlineData("daily bonus", true)]
    public void Every_kind_of_race_ends_in_a_bill_that_adds_up_with_the_pass_or_without(string kind, bool pass)
    {
        // Hardcore is raced from a save that has reached the last story stage; the other kinds use
        // the veteran's.
        var save = (kind == "hardcore" ? StoryStage.Last.Reached : Saves.Veteran).With("firstPurcheseClaim_1", 1);
        using var player = pass ? Player.WithSave(save).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch() : Player.WithSave(save);
        player.ToMainMenu();
        var coins = player.Coins();
        switch (kind)
        {
            case "hardcore":
                player.ToMap().Tap("Hardcore").StartRace().Outclass().ToResult();
                break;
            case "duel":
                player.ToMap().Tap("Duel").StartRace().Outclass().ToResult();
                break;
            case "vip":
                player.ToMap().Tap("Vip").Tap("Race").Tap("playerAmount-3").Tap("map-1").Tap("StartVip").UntilRolling().Outclass().ToResult();
                break;
            case "free ride":
                player.ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap("Layout-time_challenge").Tap("Scene-desert").UntilRolling();
                // Clearing EachStep takes the autopilot off once the race is over; the keys it may
                // still hold down are released next.
                player.Autopilot().WaitUntilGame(() => GameController.instance.gameOver, seconds: 200).EachStep = null;
                player.Release(Key.Left, Key.Right, Key.Down, Key.N).WaitUntil(() => player.Sees("Revive") || player.Sees("ScoreResult"));
                (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("ScoreMenu", 30);
                break;
            case "daily":
                player.RideDaily();
                break;
            case "daily bonus":
                // Without the day's race, a daily race ends in the near-miss bonus alone.
                player.Do(() => RemoteConfig.killswitch.dailyUpdate = false).Press(Key.Escape).Tap("Cancel").Tap("DailyPlay").UntilRolling();
                // The near misses are needed for a pay above 0, since they are all this ending
                // pays for.
                player.Untouchable().Hold(Key.Up).NearMiss().NearMiss().UntilOver().Release(Key.Up).WaitUntil(() => player.Sees("Revive") || player.Sees("DailyBonus"));
                (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("DailyBonus").Wait(1);
                break;
        }

        var bill = player.CheckBill(coins);
        Assert.True(bill.Total > 0);
        // The pass must show its share on this very screen and beside at least one other row;
        // without the pass that must not be so.
        Assert.Equal(pass, player.Sees($"{bill.Screen}/PassShare") && bill.Rows.Length > 1);
    }

    /// <summary>
    /// Reads the screen at each step of the count, so a total that jumps ahead of its rows or lags
    /// behind them is caught midway.
    /// </summary>
    [Theory]
    [InlineData("stage")]
    [InlineData("duel")]
    [InlineData("free ride")]
    public void The_total_counts_up_with_its_rows_and_adds_up_at_every_step(string kind)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var coins = player.Coins();
        if (kind == "free ride")
        {
            player.ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap("Layout-time_challenge").Tap("Scene-desert").UntilRolling().Outclass();
        }
        else
        {
            (kind == "duel" ? player.ToMap().Tap("Duel") : player.ToMap()).StartRace().Outclass();
        }

        player.UntilOver().WaitUntil(() => player.Sees("Revive") || player.Sees("Result") || player.Sees("ScoreResult"));
        if (player.Sees("Revive"))
        {
            player.Tap("GiveUp").WaitUntil(() => player.Sees("Result") || player.Sees("ScoreResult"));
        }

        var samples = new List<ResultSums.Shown>();
        // Only one of the two windows is expected. A missing one gives null, and a comparison with
        // null is false, so it does not keep the loop going. With neither there, no samples are
        // taken and the count check fails.
        while (player.Ask(() => Scenes.Find<ResultWindow>()?.scorePhase < ResultWindow.ScorePhase.oneWheel || Scenes.Find<ScoreWindow>()?.scorePhase < ScoreWindow.ScorePhase.totalMoney))
        {
            samples.Add(ResultSums.Read(player));
            player.Wait(Time.Step);
        }

        var bill = player.Wait(1.5f).CheckBill(coins);
        Assert.True(samples.Count > 10, $"The rows counted in {samples.Count} steps.");
        Assert.All(samples, shown => Assert.True(shown.Rows.Sum() == shown.Total, $"{shown}"));
        // Rows and total could also agree by standing at their final figures from the start; this
        // rules that out.
        Assert.True(samples[0].Total < bill.Total, $"The total stood at {samples[0].Total} of {bill.Total} as the rows began.");
    }

    private static StoryStage OpenRoad => StoryStage.Of(ObjectiveType.NoTraffic);

    /// <summary>Comes back to the stage map from wherever a race's end and its rewards leave the player.</summary>
    private static void BackToMap(Player player)
    {
        // The map is reached when Race can be tapped. Claim is tried first, then the way to the
        // map, and Escape only when neither is there. Each try waits a second for the screen to
        // change, and thirty without success fail the test.
        for (var tries = 0; !player.CanTap("Race"); tries++)
        {
            Assert.True(tries < 30, "The map could not be reached.");
            if (player.CanTap("Claim"))
            {
                player.Tap("Claim");
            }
            else if (player.CanTap("ToMap"))
            {
                player.Tap("ToMap");
            }
            else
            {
                player.Press(Key.Escape);
            }

            player.Wait(1);
        }
    }

    /// <summary>
    /// The 0.6 s give the video time to set blockUI; without them the wait for its end could pass
    /// before it had begun. The last second lets the bill settle.
    /// </summary>
    private static void Watch(Player player, string offer) =>
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap(offer).Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1);
}
