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
        private int before, coins, steps, last;
        private bool landed, flew, steady;

        private ShownBalanceWatch(Player player, string balance) => (this.player, this.balance) = (player, balance);

        /// <summary>Watches each balance named, from now on.</summary>
        public static ShownBalanceWatch[] On(Player player, params string[] balances) => On(player, balances.Select(balance => (balance, (int?)null)).ToArray());

        /// <summary>Watches each balance named from the figure given, or the figure shown now.</summary>
        public static ShownBalanceWatch[] On(Player player, params (string Balance, int? From)[] balances)
        {
            var watches = balances.Select(balance => new ShownBalanceWatch(player, balance.Balance)).ToArray();
            for (var i = 0; i < watches.Length; i++)
            {
                watches[i].Arm(balances[i].From);
            }

            player.Watch = () => Array.ForEach(watches, watch => watch.Sample());
            return watches;
        }

        public int Shown => Figure(player.TextOf(balance));

        /// <summary>From now on, a rise of the figure must wait for a coin to land; from <paramref name="from"/> where the figure is not on show yet.</summary>
        public void Arm(int? from = null) => (before, coins, steps, landed, flew, last) = (from ?? Shown, Flying(player), 0, false, false, from ?? Shown);

        /// <summary>A new screen shows the balance: its rises wait for coins of its own, from the figure last seen.</summary>
        public void Rearm() => (before, coins, landed, flew) = (last, Flying(player), false, false);

        /// <summary>From now on the figure must never show less than it showed before, on this screen or an earlier one.</summary>
        public ShownBalanceWatch Steady()
        {
            steady = true;
            return this;
        }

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
            if (steady && now < last)
            {
                faults.Add($"{balance} fell from {last} to {now} {steps} steps after the prize.");
            }

            last = Math.Max(last, now);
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

    /// <summary>A race's own money waits on its result screen for the coins that fly from the total once the rows stand.</summary>
    [Theory]
    [InlineData("vip", "Result/SoftBalance")]
    [InlineData("free ride", "ScoreResult/SoftBalance")]
    public void A_result_s_own_money_reaches_its_balance_as_its_coins_land(string race, string balance)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var coins = player.Coins();
        (race == "vip"
            ? player.ToMap().Tap("Vip").Tap("Race").Tap("playerAmount-3").Tap("map-1").Tap("StartVip")
            : player.ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap("Layout-time_challenge").Tap("Scene-desert")).UntilRolling().Outclass();
        var watch = ShownBalanceWatch.On(player, (balance, coins))[0];

        player.UntilOver().WaitUntil(() => player.Sees("Revive") || player.Sees(balance));
        (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor(balance).Wait(12);

        Assert.True(player.Coins() > coins);
        watch.AssertLanded(player.Coins());
    }

    /// <summary>
    /// A revive on the last life hides the result and the race goes on; the next result starts from the balance the
    /// player last saw, never below it, and takes in the rest only as its coins land. The result may have been on show
    /// before the revive, with its coins landed or still to fly.
    /// </summary>
    [Theory]
    [InlineData("offer only")]
    [InlineData("result landed")]
    [InlineData("result counting")]
    public void After_a_revive_the_result_counts_on_from_the_balance_last_seen(string before)
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).Outclass();
        var coins = player.Coins();
        var watch = ShownBalanceWatch.On(player, ("Result/SoftBalance", coins))[0].Steady();

        player.Do(() => PlayerCarControl.LifeAmount = 1).Wait(2).CrashHeadOn().WaitFor("Revive");
        if (before == "offer only")
        {
            player.Tap("ReviveByGems").ToResult().Wait(3);
        }
        else
        {
            var result = player.Tap("GiveUp").WaitFor("Result");
            (before == "result landed" ? Landed(result) : result.Wait(0.6f))
                .Do(() => GameInterface.instance.reviveWindow.Show()).WaitFor("Revive").Tap("ReviveByGems").Wait(4);
            watch.Rearm();
            player.Do(() => GameInterface.instance._ShowResultsOrVideo._StageSummary.Owner.SetActive(true)).WaitFor("Result").Wait(12);
        }

        Assert.True(player.Coins() > coins);
        if (before == "result landed")
        {
            // All of it was seen landing on the first showing: the second shows it as it stands, with no coins of its own.
            watch.AssertStill();
            Assert.Equal(player.Coins(), watch.Shown);
        }
        else
        {
            watch.AssertLanded(player.Coins());
        }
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

    /// <summary>
    /// A case credits its prize as it opens, the shop's as the welcome pack's, and a level-up as it shows; the balances
    /// take it in as its coins fly from the prize, after the claim, and not when the strip stops.
    /// </summary>
    [Theory]
    [InlineData("shop", "Case")]
    [InlineData("welcome pack", "Case")]
    [InlineData("level-up", "LevelUp")]
    public void A_strip_s_prize_reaches_the_balances_after_its_claim_as_its_coins_land(string from, string window)
    {
        using var player = Player.WithSave(from == "welcome pack" ? Saves.Rich : Shopper).ToMainMenu();
        (int, int) before;
        switch (from)
        {
            case "shop":
                before = (player.ClaimAll().Tap("Shop").Wait(1).Coins(), player.Gems());
                player.Tap("FreeCase");
                break;
            case "welcome pack":
                // The pack pays as it is taken, and its case opens once the pack's own coins have landed.
                before = (player.Do(() => AIPEntryController.Instance!.StartRoutine(AIPEntryController.Instance.TryShowAIPEntry)).WaitFor("EntryOffer").Wait(0.5f).Tap("EntryOffer/Take").Coins(), player.Gems());
                break;
            default:
                before = (player.ClaimAll().Wait(1).Coins(), player.Gems());
                player.Do(() =>
                {
                    PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel());
                    PlayerLevelManager.Instance.TryShowLevelUpWindow();
                });
                break;
        }

        var (coins, gems) = ShownBalanceWatch.On(player, ("UpperBar/SoftBalance", before.Item1), ("UpperBar/HardBalance", before.Item2)) is var watches ? (watches[0], watches[1]) : default;
        bool Spinning() => player.Ask(() => Scenes.FindAll<PlayerLevelWindow>().Any(strip => strip.IsSpinning));
        player.WaitFor(window).WaitUntil(Spinning, 5).WaitUntil(() => !Spinning(), 30).Wait(2);

        Assert.NotEqual(before, (player.Coins(), player.Gems()));
        Assert.Equal(before, (coins.Shown, gems.Shown));
        player.Tap($"{window}/Claim").Wait(2);
        Assert.False(player.Sees($"{window}/Claim"));
        coins.AssertSettled(player.Coins());
        gems.AssertSettled(player.Gems());
    }

    /// <summary>
    /// A level reached in a race opens its window over the map the result leads to: its prize, and the one a video
    /// adds, wait there for the claim, and count in as their coins fly from the strip.
    /// </summary>
    [Fact]
    public void A_level_reached_in_a_race_reaches_the_balance_after_its_claim_on_the_map()
    {
        // The level's need is 150 in our table: one won race more brings level 2.
        using var player = Landed(StageResult(Saves.Taught.With("PlayerExpCurrentLevel", 149)));
        var before = player.Coins();
        var watch = ShownBalanceWatch.On(player, ("UpperBar/SoftBalance", before))[0];
        bool Spinning() => player.Ask(() => Scenes.FindAll<PlayerLevelWindow>().Any(strip => strip.IsSpinning));

        player.Tap("Continue").WaitFor("LevelUp", 20).WaitUntil(Spinning, 5).WaitUntil(() => !Spinning(), 30).Wait(2);
        Assert.NotEqual(before, player.Coins());
        Assert.Equal(before, watch.Shown);

        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.BONUS_REWARD)).Tap("LevelUp/SpinAgain").Wait(0.6f)
            .WaitUntilGame(() => !AdManager.blockUI).WaitUntil(Spinning, 5).WaitUntil(() => !Spinning(), 30).Wait(2);
        Assert.Equal(before, watch.Shown);

        player.Tap("LevelUp/Claim").Wait(2);
        Assert.False(player.Sees("LevelUp/Claim"));
        watch.AssertLanded(player.Coins());
    }

    /// <summary>A pack's window stays while its coins set out: they fly in front of it and its dim, not behind.</summary>
    [Fact]
    public void A_prize_s_coins_fly_in_front_of_the_window_that_still_stands()
    {
        using var player = Player.WithSave(Saves.Rich).ToMainMenu()
            .Do(() => AIPEntryController.Instance!.StartRoutine(AIPEntryController.Instance.TryShowAIPEntry)).WaitFor("EntryOffer").Wait(0.5f).Tap("EntryOffer/Take");
        player.WaitUntil(() => Flying(player) > 0, 3);

        var window = player.Find("EntryOffer").Z;
        var coins = player.FindAll("FlyingCoins").SelectMany(group => group.Children).Where(coin => coin.Name == "Coin").Select(coin => coin.Z).ToList();
        Assert.True(player.Sees("EntryOffer"));
        // Nearer is smaller; the window's dim lies just behind the window itself.
        Assert.All(coins, z => Assert.True(z < window, $"A coin at z {z} flies behind the window at {window}."));
    }

    /// <summary>
    /// The day's bonus flies from the tile of the day claimed, where the player last saw it, and the balance waits
    /// for its first coin.
    /// </summary>
    [Fact]
    public void The_day_s_bonus_flies_from_the_day_claimed()
    {
        using var player = Player.WithSave(Saves.Taught.Without("dailyClaimed")).WaitFor("Calendar/Claim").Wait(0.5f);
        // The first claim of a row pays the first day.
        var tile = player.FindAll("Calendar/Day").First().Get<BoxCollider>()!.Bounds;
        var watch = ShownBalanceWatch.On(player, "UpperBar/SoftBalance")[0];

        player.Tap("Calendar/Claim");
        var coins = player.FindAll("FlyingCoins").SelectMany(group => group.Children).Where(coin => coin.Name == "Coin").ToList();
        Assert.NotEmpty(coins);
        var (x, y) = (coins.Average(coin => coin.Position.X), coins.Average(coin => coin.Position.Y));
        Assert.InRange(x, tile.Min.X, tile.Max.X);
        Assert.InRange(y, tile.Min.Y, tile.Max.Y);

        player.Wait(3);
        watch.AssertLanded(player.Coins());
    }

    /// <summary>The shop's case, claimed: its coins set out from the prize under the strip's pointer, not from the shop beneath.</summary>
    [Fact]
    public void A_case_s_coins_fly_from_the_prize_under_the_pointer()
    {
        using var player = Player.WithSave(Shopper).ToMainMenu().ClaimAll().Tap("Shop").Wait(1).Tap("FreeCase");
        player.WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning, 30).Wait(1);
        // The box the player sees as won is the one nearest the middle of the window, where the pointer stands.
        var (middle, prize) = player.Ask(() =>
        {
            var window = Scenes.Find<CaseWindows>()!;
            var at = window.playerLevelWindow.Position.X;
            return (at, window.spinBoxes.Select(box => box.Owner.Position).MinBy(box => Math.Abs(box.X - at)));
        });
        Assert.InRange(prize.X, middle - (PlayerLevelWindow.BoxPitch / 2), middle + (PlayerLevelWindow.BoxPitch / 2));

        player.Tap("Case/Claim");
        var coins = player.FindAll("FlyingCoins").SelectMany(group => group.Children).Where(coin => coin.Name == "Coin").ToList();
        Assert.NotEmpty(coins);
        // A box is 210 by 230.
        Assert.InRange(coins.Average(coin => coin.Position.X), prize.X - 105, prize.X + 105);
        Assert.InRange(coins.Average(coin => coin.Position.Y), prize.Y - 115, prize.Y + 115);
    }

    /// <summary>
    /// A window that pays as it is claimed stands while the prize's coins set out from the tile the player saw in it,
    /// so that they are not seen to come from what lies beneath; it takes no second claim meanwhile, and is gone
    /// once they are on their way.
    /// </summary>
    [Theory]
    [InlineData("Case")]
    [InlineData("LevelUp")]
    [InlineData("Calendar")]
    public void A_claimed_window_stands_while_its_coins_set_out_from_the_prize_in_it(string window)
    {
        using var player = Player.WithSave(window == "Calendar" ? Saves.Taught.Without("dailyClaimed") : Shopper);
        bool Spinning() => player.Ask(() => Scenes.FindAll<PlayerLevelWindow>().Any(strip => strip.IsSpinning));
        switch (window)
        {
            case "Case":
                player.ToMainMenu().ClaimAll().Tap("Shop").Wait(1).Tap("FreeCase").WaitUntil(Spinning, 5).WaitUntil(() => !Spinning(), 30).Wait(1);
                break;
            case "LevelUp":
                player.ToMainMenu().ClaimAll().Wait(1).Do(() =>
                {
                    PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel());
                    PlayerLevelManager.Instance.TryShowLevelUpWindow();
                }).WaitFor(window).WaitUntil(Spinning, 5).WaitUntil(() => !Spinning(), 30).Wait(1);
                break;
            default:
                player.WaitFor("Calendar/Claim").Wait(0.5f);
                break;
        }

        // The prize the player sees: the box under the strip's pointer, or the first day's tile.
        var prize = window == "Calendar"
            ? player.FindAll("Calendar/Day").First().Get<BoxCollider>()!.Bounds
            : player.Ask(() =>
            {
                var strip = Scenes.FindAll<PlayerLevelWindow>().Single(shown => shown.isShown);
                var middle = strip.playerLevelWindow.Position.X;
                var box = strip.spinBoxes.Select(spun => spun.Owner.Position).MinBy(spun => Math.Abs(spun.X - middle));
                return new Bounds(box, new Vector3(210, 230, 1)); // A box is 210 by 230.
            });
        player.Tap($"{window}/Claim");
        var paid = (player.Coins(), player.Gems());
        var coins = player.FindAll("FlyingCoins").SelectMany(group => group.Children).Where(coin => coin.Name == "Coin").ToList();
        Assert.NotEmpty(coins);
        Assert.True(player.Sees(window), "The window went as its coins set out, which then seem to come from what lay beneath it.");
        Assert.InRange(coins.Average(coin => coin.Position.X), prize.Min.X, prize.Max.X);
        Assert.InRange(coins.Average(coin => coin.Position.Y), prize.Min.Y, prize.Max.Y);

        player.Wait(0.1f).Press(Key.Escape).Wait(1);
        Assert.False(player.Sees(window));
        Assert.Equal(paid, (player.Coins(), player.Gems()));
    }

    private static Save Shopper => Saves.Veteran.With("firstPurcheseClaim_1", 1).With("NoAdsManager.noads_active", 1);

    /// <summary>
    /// Every other place in the menu that pays: where the prize is shown, and the act that pays it. The balances at the
    /// top count each in only as its coins land.
    /// </summary>
    [Theory]
    [InlineData("piggy bank")]
    [InlineData("starter gift")]
    [InlineData("starter gift by video")]
    [InlineData("offerwall")]
    [InlineData("gem pack")]
    [InlineData("starter pack")]
    [InlineData("event reward")]
    public void A_prize_in_the_menu_reaches_the_balances_as_its_coins_land(string place)
    {
        using var player = Player.WithSave(place switch
        {
            "piggy bank" => Shopper.With("ziriv.currencies.PiggyBank.balance", 12_345),
            "starter gift" or "starter gift by video" => Saves.Taught,
            "event reward" => Saves.Veteran,
            _ => Shopper,
        });
        if (place == "event reward")
        {
            player.MoveCalendar(ToDistanceEvent).Relaunch().Tap("Calendar/Claim");
        }

        player.ToMainMenu().ClaimAll().Wait(1);
        Action act = place switch
        {
            "piggy bank" => () => player.Tap("OpenPiggyBank").Wait(0.5f).Tap("PiggyBank/Take"),
            "starter gift" => () => OpenStarterGift(player).Tap("StarterGift/Claim"),
            "starter gift by video" => () => OpenStarterGift(player).WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.ONE_TIME_OFFER))
                .Tap("GiftByVideo").WaitFor("VideoClaimPopup").Wait(2).Tap("VideoClaimPopup/Claim"),
            "offerwall" => () => player.Tap("OfferwallBar").Tap("Open-IronSource").Tap("Take-1").Do(LocalOfferwall.CountDuelWon).Tap("CloseOffers"),
            "gem pack" => () => player.ToShop("hard").Wait(0.5f).Tap("Cards/Take"),
            "starter pack" => () => player.Tap("StarterPack").WaitFor("StarterPackPopup").Wait(0.5f).Tap("TakePack"),
            _ => () => player.Do(() => LiveOpsController.instance!.currentLiveOps!.point = 100).Tap("LiveOps").Wait(0.5f).Tap("Reward"),
        };
        var (coins, gems) = ShownBalanceWatch.On(player, "UpperBar/SoftBalance", "UpperBar/HardBalance") is var watches ? (watches[0], watches[1]) : default;
        var before = (player.Coins(), player.Gems());

        act();
        player.Wait(3);

        Assert.NotEqual(before, (player.Coins(), player.Gems()));
        coins.AssertSettled(player.Coins());
        gems.AssertSettled(player.Gems());
    }

    /// <summary>A sprint's reward is paid by its panel as the menu opens on it after the sprint, and lands there as its coins do.</summary>
    [Fact]
    public void A_sprint_s_reward_reaches_the_balances_on_its_panel_as_its_coins_land()
    {
        using var player = Player.WithSave(Saves.Veteran.With("racesPlayed", 3)).ToMainMenu().Tap("Minigame").Tap("PlayMinigame").Tap("MinigameByGems").Tap("Confirm").UntilRolling();
        var watch = ShownBalanceWatch.On(player, ("UpperBar/SoftBalance", player.Coins()))[0];
        var coins = player.Coins();

        player.Do(() =>
        {
            GameController.instance.distanceTravelled = 800;
            GameController.instance.FinishGame();
        }).WaitFor("MinigamePane", 30).Wait(4);

        Assert.Equal(coins + 1500, player.Coins());
        watch.AssertLanded(player.Coins());
    }

    /// <summary>The Monday of a distance event on the first bikes, in the shipped schedule; the first launch is on a Wednesday.</summary>
    private static readonly TimeSpan ToDistanceEvent = new DateTime(2027, 3, 15, 10, 0, 0) - new DateTime(2027, 3, 3, 10, 0, 0);

    private static Player OpenStarterGift(Player player) => player.Do(() =>
    {
        Preferences.SetInt("ClaimedStarterGift", 0);
        MenuController.Instance.starterGiftPopup.Show();
    }).WaitFor("StarterGift").Wait(0.4f);
}
