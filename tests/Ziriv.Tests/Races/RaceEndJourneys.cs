using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class RaceEndJourneys
{
    private static StoryStage OpenRoad => StoryStage.Of(ObjectiveType.NoTraffic);

    /// <summary>
    /// The stage's row allows one revive by video and three in all: the video is offered only before the first, whatever
    /// paid for it, and after the third no more gems are asked for.
    /// </summary>
    [Fact]
    public void Gems_revive_at_a_rising_price_and_the_race_can_still_be_won()
    {
        using var player = Start(OpenRoad.Reached).Outclass();
        var (coins, gems, prices, videos) = (player.Coins(), player.Gems(), new List<int>(), new List<bool>());
        for (var i = 0; i < 3; i++)
        {
            prices.Add(int.Parse(player.Wait(2).CrashHeadOn().WaitFor("Revive").TextOf("ReviveByGems")));
            videos.Add(player.Sees("ReviveByVideo"));
            Assert.False(ShortOfJourneys.Greyed(player, "ReviveByGems"));
            player.Tap("ReviveByGems");
        }

        Assert.Equal([true, false, false], videos);
        Assert.Equal((1, 3, false), player.Ask(() => (TSV.Instance.ReviveAdAmount(OpenRoad.Index), TSV.Instance.ReviveHardAmount(OpenRoad.Index), ReviveWindow.canReviveHard)));
        var bill = player.ToResult().Bill();

        var (cost, step) = player.Ask(() => (TSV.Instance.ReviveHardCost(StageController.s_currentStageID), TSV.Instance.ReviveHardCostIteration(StageController.s_currentStageID)));
        Assert.Equal([cost, cost + step, cost + (2 * step)], prices);
        Assert.True(step > 0);
        player.AfterPowerCut();
        Assert.Equal((true, 3, coins + bill.Total, gems - prices.Sum()), (bill.Won, player.Stars(OpenRoad.Index), player.Coins(), player.Gems()));
    }

    /// <summary>
    /// The same race twice: once to its result, once with the game killed a twentieth of a second after its end, the
    /// finish crossed or the last life lost with no revive to offer. Both keep the same money, gems, stars and milestone.
    /// </summary>
    [Theory]
    [InlineData("stage won")]
    [InlineData("duel won")]
    [InlineData("last life lost")]
    public void A_game_killed_just_after_a_race_ends_keeps_all_that_the_race_earned(string end)
    {
        var (before, shown) = Kept(end, killed: false);
        var (_, kept) = Kept(end, killed: true);

        Assert.Equal(shown, kept);
        Assert.True(kept.Coins > before.Coins, $"{kept.Coins} coins after {before.Coins}");
    }

    private static ((int Coins, int Gems, string Progress) Before, (int Coins, int Gems, string Progress) After) Kept(string end, bool killed)
    {
        using var player = end == "duel won" ? Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace() : Start(OpenRoad.Reached);
        var before = Purse(player);
        if (end == "stage won")
        {
            player.Outclass().Wait(3).Do(() => Race.ForceWin());
        }
        else if (end == "duel won")
        {
            player.Outclass().UntilOver();
        }
        else
        {
            player.Do(() => RemoteConfig.configValues.revive_ad = 1).Wait(2).CrashHeadOn().UntilOver();
        }

        (killed ? player.Step(3) : player.WaitFor("Result").Wait(1.5f)).Relaunch(killed: true).WaitForScene(SceneFlow.Menu);
        return (before, Purse(player));

        (int, int, string) Purse(Player player) => (player.Coins(), player.Gems(), string.Join(";", player.Saved.Values
            .Where(entry => entry.Key.StartsWith(Global.SavedKeyNames.stage, StringComparison.Ordinal) || entry.Key.StartsWith("_MultiplayerRewardLevel_", StringComparison.Ordinal))
            .OrderBy(entry => entry.Key).Select(entry => $"{entry.Key}={entry.Value}")));
    }

    /// <summary>The daily manager keeps the last daily race after it; a later race is no daily race for that.</summary>
    [Fact]
    public void A_duel_after_a_daily_race_ends_in_its_own_result()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().RideDaily();
        player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu();

        var bill = player.ToMap().Tap("Duel").StartRace().Outclass().ToResult().Bill();

        Assert.True(bill.Won);
    }

    [Fact]
    public void Without_gems_the_revive_is_greyed_refused_and_its_count_ends_the_race()
    {
        using var player = Start(OpenRoad.Reached.With(Saves.Gems, 0)).Wait(2).CrashHeadOn().WaitFor("Revive");
        Assert.True(ShortOfJourneys.Greyed(player, "ReviveByGems"));
        player.Tap("ReviveByGems").Wait(10);
        Assert.True(player.Sees("NoGems") && player.Sees("Revive"));

        player.Tap("NoGems/Dismiss").WaitFor("Result", seconds: 6);

        Assert.Equal((false, 0), (player.Bill().Won, player.Gems()));
    }

    /// <summary>
    /// The offer's count starts once its window has appeared and takes touches, so the player has all of it to answer
    /// in; from then it counts fifty-one tenths, the last showing 0.
    /// </summary>
    [Fact]
    public void The_revive_offer_counts_fifty_one_tenths_from_when_it_takes_touches_and_shows_0_in_the_last()
    {
        using var player = Start(OpenRoad.Reached).Wait(2).CrashHeadOn().WaitUntilGame(() => Hud.reviveWindow.IsLive, seconds: 3).Step();
        Assert.Equal("5", Counter());
        Assert.False(player.CanTap("ReviveByGems"));

        player.WaitUntil(() => player.CanTap("ReviveByGems"), seconds: 1).Step();
        Assert.Equal("5", Counter());

        player.Wait(5.02f);
        Assert.Equal((true, "0"), (player.Ask(() => Hud.reviveWindow.IsLive), Counter()));

        player.Wait(0.15f);
        Assert.False(player.Ask(() => Hud.reviveWindow.IsLive));

        string Counter() => player.Ask(() => Hud.reviveWindow._CounterText.Text);
    }

    /// <summary>
    /// A clock run out costs a life and, with revives switched on, counts a death and a time-out before the offer a second
    /// later; switched off, the race ends at once on the result screen, with no death counted.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, 1)]
    [InlineData(false, PlayerCarControl.EndlessLives - 1, 0, 0)]
    public void A_clock_run_out_costs_a_life_and_offers_a_revive_only_with_revives_switched_on(bool revives, int lives, int deaths, int timeOuts)
    {
        using var player = Player.WithSave(StoryStage.Of(ObjectiveType.TimeTrial).Reached.OnBike(0, lives: 2)).ToMap()
            .Do(() => RemoteConfig.configValues.revive_global = revives).StartRace().Untouchable().Wait(2).Do(() => Race.gameTime = 0.05f).Wait(0.5f);

        Assert.Equal((lives, deaths, timeOuts), player.Ask(() => (PlayerCarControl.LifeAmount, Preferences.GetInt(Global.SavedKeyNames.deadCount), ReviveWindow.countReviveTimeOut)));
        Assert.Equal((revives, !revives), (player.Within(2, () => player.Sees("Revive")), player.Within(3, () => player.Sees("Result"))));
    }

    [Fact]
    public void The_second_loss_in_a_row_offers_a_skip_that_opens_the_next_stage_without_stars()
    {
        using var player = Start(OpenRoad.Reached).Wait(2).CrashHeadOn().ToResult();
        player.Tap("Result/Restart").UntilRolling().Wait(8).CrashHeadOn().Tap("GiveUp").WaitFor("SkipOffer");
        var (gems, price) = (player.Gems(), int.Parse(player.TextOf("Skip")));

        // No result screen follows a skip, so the offer shows what the lost run paid, held out of its balance until taken.
        var coins = player.Coins();
        var (paid, said) = player.Ask(() => (Race.Settlement.Arrived, Scenes.Find<SkipWindow>()!.runMoneyText.Text));
        Assert.True(paid > 20 && player.Sees("SkipOffer/RunMoney"), $"The run paid {paid}.");
        Assert.Equal(($"+{paid:N0}", coins - paid), (said, Shown()));
        player.Tap("Skip").Wait(0.5f);
        Assert.Equal(coins - paid, Shown());
        player.Wait(0.8f);
        Assert.True(player.Sees("SkipOffer") && Shown() > coins - paid, $"The run's coins fly in on the offer before the map: {Shown()} of {coins}.");

        player.Reach("Race"); // Past the daily step the rater may ask first, as it does any player of this stage.

        Assert.Equal(OpenRoad.Index + 1, player.Ask(() => StageController.s_currentStageID));
        player.AfterPowerCut();
        Assert.Equal((gems - price, 0, 0, coins), (player.Gems(), player.Stars(OpenRoad.Index), player.Stars(OpenRoad.Index + 1), player.Coins()));

        int Shown() => Figure(player.Find("SkipOffer/SoftBalance").GetAllInChildren<TextLabel>().Single());
    }

    /// <summary>
    /// The skip comes after the revive, as the race's end puts them, but by itself: only once the revive's window has been
    /// gone the breather that the menu leaves between its windows. A skip that the gems cannot pay looks it, and pressing
    /// it says so in the offer's place and takes nothing.
    /// </summary>
    [Fact]
    public void The_skip_waits_a_breather_after_the_revive_and_one_that_fifteen_gems_cannot_pay_is_greyed_and_refused()
    {
        using var player = Start(OpenRoad.Reached.With(Saves.Gems, 15)).Wait(2).CrashHeadOn().ToResult();
        player.Tap("Result/Restart").UntilRolling().Wait(2).CrashHeadOn().WaitFor("Revive").Tap("GiveUp");
        var clear = 0;
        while (!player.Sees("SkipOffer") && clear < 300)
        {
            clear += player.Sees("Revive") ? 0 : 1;
            player.Step();
        }

        Assert.InRange(clear * Time.Step, 0.75f, 0.9f);
        Assert.Equal("35", player.TextOf("Skip"));
        var skip = player.Step().Find("Skip");
        Assert.True(player.Ask(() => skip.Get<GraphicGroup>()?.Grey > 0), "A skip that 15 gems cannot pay looks payable.");

        player.Wait(0.4f).Tap("Skip");
        Assert.Equal((true, false), player.Ask(() => (Scenes.Find<SkipWindow>()!.popupNoHard.IsActive, Scenes.Find<SkipWindow>()!.popupHard.IsActive)));
        Assert.Equal((15, -1), (player.Gems(), player.Stars(OpenRoad.Index + 1)));
        Assert.True(player.Sees("SkipOffer"));
    }

    /// <summary>
    /// In hardcore a stage may be skipped only where its story twin has been won, and the losses counted towards the offer
    /// are the hardcore streak's own. The offer counts down the stage's 8 s and then goes by itself.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_hardcore_skip_needs_the_next_story_stage_won_counts_the_hardcore_streak_and_closes_after_8_s(int storyStars, bool offered)
    {
        const int stage = 2;
        var save = StoryStage.Last.Reached.AtHardcoreStage(stage).With(Global.SavedKeyNames.stage + (stage + 1), storyStars)
            .With("LosersStageIDHardcore", stage).With("LosersStageCountHardcore", 1);
        using var player = Player.WithSave(save).ToMap().Tap("Hardcore").StartRace().Untouchable().Wait(2).CrashHeadOn().UntilOver();
        player.WaitUntil(() => player.Sees("Revive") || player.Sees("SkipOffer") || player.Sees("Result"));
        if (player.Sees("Revive"))
        {
            player.Tap("GiveUp");
        }

        Assert.Equal(offered, player.Within(3, () => player.Sees("SkipOffer")));
        if (offered)
        {
            // It opens on the whole 8 s, and its first step counts down into the 7th.
            Assert.Equal("8", player.Ask(() => Scenes.Find<SkipWindow>()!.timer.Text));
            Assert.Equal("7", player.Step().Ask(() => Scenes.Find<SkipWindow>()!.timer.Text));
            Assert.True(player.Wait(7.5f).Sees("SkipOffer"));
            Assert.False(player.Wait(1).Sees("SkipOffer"));
        }
    }

    [Fact]
    public void The_skip_windows_way_to_the_map_waits_out_a_video_and_then_leaves_with_the_map_first()
    {
        using var player = Start(OpenRoad.Reached).Wait(2).CrashHeadOn().ToResult();
        player.Tap("Result/Restart").UntilRolling().Wait(2).CrashHeadOn().Tap("GiveUp").WaitFor("SkipOffer");

        player.Do(() => (AdManager.blockUI, Global.StageSelectFirst) = (true, false)).Do(() => Scenes.Find<SkipWindow>()!.StageSelect()).Step();
        Assert.Equal((false, false), player.Ask(() => (SceneFlow.IsLeaving, Global.StageSelectFirst)));

        player.Do(() => AdManager.blockUI = false).Do(() => Scenes.Find<SkipWindow>()!.StageSelect());
        Assert.Equal((true, true, "MainMenu"), player.Ask(() => (SceneFlow.IsLeaving, Global.StageSelectFirst, Global.sceneToLoad)));
    }

    [Fact]
    public void The_last_stage_offers_no_skip()
    {
        using var player = Start(StoryStage.Last.Reached).Untouchable().Wait(2).CrashHeadOn().ToResult();

        player.Tap("Result/Restart").UntilRolling().Untouchable().Wait(2).CrashHeadOn().UntilOver();

        Assert.False(player.Within(20, () => player.Sees("SkipOffer")));
        Assert.True(player.Sees("Result"));
    }

    [Fact]
    public void Restarting_from_the_pause_begins_afresh_and_pays_nothing()
    {
        using var player = Start(OpenRoad.Reached.OnBike(0, lives: 2)).Untouchable();
        var (coins, races) = (player.Coins(), player.Balance(Global.SavedKeyNames.racesPlayed));
        player.Wait(5).CrashHeadOn().Wait(5);

        player.Press(Key.Escape).Tap("Restart").UntilRolling();

        Assert.Equal((2, 0, OpenRoad.Rivals), player.Ask(() => (PlayerCarControl.LifeAmount, Race.crashes, Rivals.Count(rival => rival.IsAlive() && rival.GetDistance() < 5))));
        player.AfterPowerCut();
        Assert.Equal((coins, 0, races + 1), (player.Coins(), player.Stars(OpenRoad.Index), player.Balance(Global.SavedKeyNames.racesPlayed)));
    }

    [Fact]
    public void The_back_key_leaves_a_won_stage_once_however_often_it_is_pressed()
    {
        using var player = Start(OpenRoad.Reached).Outclass().ToResult();
        var loads = new List<string>();
        Scenes.Loaded += loads.Add;

        // The next scene comes sooner than a second press could, so two exits have to be asked for within one step.
        player.Do(() => Array.ForEach([Scenes.Find<ResultWindow>()!.Garage, Scenes.Find<ResultWindow>()!.StageSelect], (Action exit) => exit()));
        while (player.Sees("Result"))
        {
            player.Press(Key.Escape);
        }

        player.WaitForScene(SceneFlow.Menu).Wait(3);
        Assert.Equal([SceneFlow.Transition, SceneFlow.Menu], loads);
        Assert.Equal(OpenRoad.Index + 1, player.Ask(() => StageController.s_currentStageID));
    }

    [Fact]
    public void Three_bonuses_and_double_cash_pay_what_they_show_and_no_fourth_bonus()
    {
        using var player = Start(OpenRoad.Reached.With(Saves.VipPoints, 0)).Outclass();
        var coins = player.Coins();
        player.ToResult();
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal($"{left}/3 left", player.TextOf("VideosLeft"));
            Watch("VideoBonus");
        }

        var before = player.Bill();
        Watch("DoubleCash");

        Assert.Equal(("0/3 left", "", before.Total + before.Reward), (player.TextOf("VideosLeft"), player.TextOf("VideoBonus").Replace("0/3 left", "").Trim(), player.Bill().Total));
        Assert.Equal(coins + before.Total + before.Reward, player.AfterPowerCut().Coins());

        // The doubling ends the counting first, and its video starts half a second later.
        void Watch(string offer) => player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap(offer).Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(0.5f);
    }

    [Fact]
    public void Below_the_first_VIP_tier_a_race_pays_by_the_lowest()
    {
        using var player = Start(OpenRoad.Reached.With(Saves.VipPoints, 0)).Outclass();
        var coins = player.Do(() => TSV.Instance.file.vip_system_tsv.ForEach(tier => tier.vip_cap += 1000)).Coins();

        var bill = player.ToResult().Bill();

        Assert.True(player.Ask(() => TSV.Instance.GetVipModeLevelCap() == TSV.Instance.GetVipModeLevel(0)));
        Assert.Equal((true, coins + bill.Total), (bill.Won, player.Coins()));
    }

    [Fact]
    public void With_a_pass_the_result_shows_what_arrived_the_pass_s_share_included()
    {
        var save = OpenRoad.Reached.With(Saves.VipPoints, 0).With("firstPurcheseClaim_1", 1);
        using var player = Player.WithSave(save).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch().ToMainMenu().ToMap().StartRace().Outclass();
        var (coins, credited) = (player.Coins(), player.Balance("game_soft"));

        var bill = player.ToResult().Bill();

        Assert.Equal(coins + bill.Total, player.Coins());
        Assert.True(bill.Total > player.Balance("game_soft") - credited);
    }
}
