using System.Globalization;
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>
/// Wherever a prize is paid, the balance shown takes it in only as its coins land: every step after the prize is
/// paid, the figure shown must not have risen while none of the coins flying to it has arrived.
/// </summary>
public sealed class PrizeLandingJourneys
{
    /// <summary>Samples the balance shown after every step, from the moment it is armed.</summary>
    private sealed class ShownBalanceWatch
    {
        private readonly Player player;
        private readonly string balance;
        private readonly List<string> faults = [];
        private int before, coins, steps;
        private bool landed, flew;

        private ShownBalanceWatch(Player player, string balance) => (this.player, this.balance) = (player, balance);

        /// <summary>Watches each balance named, from now on.</summary>
        public static ShownBalanceWatch[] On(Player player, params string[] balances)
        {
            var watches = balances.Select(balance => new ShownBalanceWatch(player, balance)).ToArray();
            Array.ForEach(watches, watch => watch.Arm());
            player.Watch = () => Array.ForEach(watches, watch => watch.Sample());
            return watches;
        }

        public int Shown => Figure(player.TextOf(balance));

        /// <summary>From now on, a rise of the figure must wait for a coin to land.</summary>
        public void Arm() => (before, coins, steps, landed, flew) = (Shown, Flying(player), 0, false, false);

        /// <summary>The figure rose only after coins had landed, coins flew, and the figure now stands on the balance saved.</summary>
        public void AssertLanded(int saved)
        {
            Assert.True(faults.Count == 0, string.Join("\n", faults.Take(3)));
            Assert.True(flew, "No coins flew to the balance.");
            Assert.Equal(saved, Shown);
        }

        /// <summary>Where the prize was of this currency, it landed as <see cref="AssertLanded"/> says; elsewhere the figure stood still.</summary>
        public void AssertSettled(int saved)
        {
            if (saved == before)
            {
                Assert.Empty(faults);
                Assert.Equal(before, Shown);
            }
            else
            {
                AssertLanded(saved);
            }
        }

        /// <summary>Nothing flew, and the figure did not move.</summary>
        public void AssertStill()
        {
            Assert.Empty(faults);
            Assert.False(flew, "Coins flew to a balance that had nothing more to take in.");
            Assert.Equal(before, Shown);
        }

        public void Sample()
        {
            if (!player.Sees(balance))
            {
                return;
            }

            var (now, flying) = (Shown, Flying(player));
            (landed, flew, steps) = (landed || flying < coins, flew || flying > 0, steps + 1);
            coins = flying;
            if (now > before && !landed)
            {
                faults.Add($"{balance} rose from {before} to {now} {steps} steps after the prize, before any of its coins had landed.");
            }
        }
    }

    private static int Flying(Player player) => player.FindAll("FlyingCoins").Sum(group => group.Children.Count(coin => coin.Name == "Coin"));

    private static int Figure(string figure) => int.Parse(figure.Replace(",", ""), CultureInfo.InvariantCulture);

    private static Player StageResult(Save save) => Player.WithSave(save).ToMap().StartRace().Outclass().UntilOver().WaitFor("Result");

    private static Player DuelResult(Save save) => Player.WithSave(save).ToMainMenu().ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result");

    /// <summary>The rows have counted and their coins have landed.</summary>
    private static Player Landed(Player player) =>
        player.WaitUntilGame(() => Scenes.Find<ResultWindow>()!.scorePhase is ResultWindow.ScorePhase.oneWheel or ResultWindow.ScorePhase.none).Wait(2);

    private static Player VideoWatched(Player player, string button) =>
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap(button).Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(3);

    /// <summary>A stage's doubling, a duel's doubling and each video's bonus fly from the total, after the rows' own coins have landed.</summary>
    [Theory]
    [InlineData("stage", "DoubleCash")]
    [InlineData("stage", "VideoBonus")]
    [InlineData("duel", "DoubleCash")]
    [InlineData("duel", "VideoBonus")]
    public void An_extra_taken_on_the_result_reaches_its_balance_as_its_coins_land(string race, string extra)
    {
        using var player = Landed(race == "stage" ? StageResult(Saves.Veteran) : DuelResult(Saves.Veteran));
        var watch = ShownBalanceWatch.On(player, "Result/SoftBalance")[0];
        var coins = player.Coins();

        VideoWatched(player, extra);

        Assert.True(player.Coins() > coins);
        watch.AssertLanded(player.Coins());
    }

    /// <summary>The race's money flies after the rows; once it has landed, the way out sends no second flight to the balance.</summary>
    [Fact]
    public void Continue_sends_coins_only_while_some_have_yet_to_land()
    {
        using var player = Landed(StageResult(Saves.Veteran));
        var watch = ShownBalanceWatch.On(player, "Result/SoftBalance")[0];
        Assert.Equal(player.Coins(), watch.Shown);

        player.Tap("Continue").Wait(1.6f);

        watch.AssertStill();

        // Pressed while the rows still count, the way out carries the money that has not landed yet.
        using var early = StageResult(Saves.Veteran);
        var unseen = early.Ask(() => Race.Settlement.Arrived);
        var first = ShownBalanceWatch.On(early, "Result/SoftBalance")[0];
        Assert.Equal(early.Coins() - unseen, first.Shown);

        early.Wait(0.4f).Tap("Continue").Wait(1.6f);

        first.AssertLanded(early.Coins());
    }

    /// <summary>A case credits its prize as it opens; the balances take it in as its coins fly from the prize, after the claim.</summary>
    [Fact]
    public void The_shop_s_case_reaches_the_balances_after_its_claim_as_its_coins_land()
    {
        using var player = Player.WithSave(Saves.Veteran.With("firstPurcheseClaim_1", 1).With("NoAdsManager.noads_active", 1)).ToMainMenu().ClaimAll().Tap("Shop").Wait(1);
        var (coins, gems) = ShownBalanceWatch.On(player, "UpperBar/SoftBalance", "UpperBar/HardBalance") is var watches ? (watches[0], watches[1]) : default;
        var before = (player.Coins(), player.Gems());

        player.Tap("FreeCase").WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning).Wait(2);

        Assert.NotEqual(before, (player.Coins(), player.Gems()));
        Assert.Equal(before, (coins.Shown, gems.Shown));
        player.Tap("Case/Claim").Wait(2);
        Assert.False(player.Sees("Case/Claim"));
        coins.AssertSettled(player.Coins());
        gems.AssertSettled(player.Gems());
    }
}
