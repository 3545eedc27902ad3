/*
 * Plays the daily race through the whole game: a Player starts from a prepared save, goes to the
 * main menu, rides, and comes back by way of the summary. What the game holds is read with Ask and
 * changed with Do, while the screen is judged by named texts and buttons. Balances are noted
 * before the step under test, so the checks are on differences and not on what the save happened
 * to hold. Where a result has to last, the test cuts the power or relaunches and looks again. A
 * test that has already tapped DailyPlay passes started: true to RideDaily, which then finishes
 * the race under way.
 */
using Ziriv.Content.Kit;
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class DailyRaceJourneys
{
    /// <summary>The calendar of a test starts on this day.</summary>
    private const string Today = "03/03/2027 00:00:00";

    /// <summary>
    /// The wins of a day are saved under a key that ends in its date, so the count only matters
    /// while the calendar stands on Today. Starting the row on the same date makes this its first
    /// day, which has three races.
    /// </summary>
    private static Save TodayWon(int wins) => Saves.Veteran.With(DailyQuestsManager.RowStartKey, Today).With(DailyQuestsManager.dailyProgress + Today, wins);

    [Fact]
    public void A_daily_race_won_by_riding_pays_its_reward_and_its_near_misses_and_counts_the_day()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        Assert.Equal("0/3", player.TextOf("DailyRace/Progress"));
        var (coins, gems) = (player.Coins(), player.Gems());

        player.RideDaily();
        // Near misses are paid by the piece, and their number depends on the ride, so the amount
        // is worked out from the race itself and not written down.
        var (won, pay, title) = player.Ask(() => (Summary.win, Race.playerObj.overTaked * Global.dailyReward, Summary.dailyQuest.Text));
        Assert.True(won);
        Assert.Equal("DAILY RACE WON", title.ToUpperInvariant());
        // The 800 for the day's first race and the near-miss money are in the balance while the
        // summary is still up, before DailyClaim is tapped.
        Assert.Equal(coins + 800 + pay, player.Coins());
        Assert.Equal(gems, player.Gems());
        Assert.Equal("1/3", player.TextOf("StripInfo/Progress"));

        player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu();
        Assert.Equal("1/3", player.TextOf("DailyRace/Progress"));
        Assert.True(player.CanTap("DailyPlay"));
        // The win is counted under today's key, and the coins are read again after a power cut, so
        // neither may depend on an orderly exit.
        Assert.Equal((1, coins + 800 + pay), (player.Balance(DailyQuestsManager.dailyProgress + Today), player.AfterPowerCut().ToMainMenu().Coins()));
        Assert.Equal("1/3", player.TextOf("DailyRace/Progress"));
    }

    /// <summary>The summary's buttons stand below its panel, clear of its edge, and wholly on the screen.</summary>
    [Fact]
    public void The_summary_s_buttons_stand_clear_of_its_panel_and_on_the_screen()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().RideDaily();
        var panel = player.Ask(() => Summary.Owner.Find("Body")!.Require<SpriteRenderer>().Bounds);
        var buttons = new[] { "DailyShop", "DailyClaim" }.Select(name => player.Find(name)).Select(button => player.Ask(() => button.Require<SpriteRenderer>().Bounds)).ToList();

        // Heights are measured from the middle of the screen with up as positive, so half the
        // screen's height below zero is the bottom edge, and a button below the panel has its top
        // under the panel's lowest point.
        Assert.All(buttons, button => Assert.True(button.Max.Y < panel.Min.Y && button.Min.Y >= -Screen.Height / 2f, $"a button from {button.Min.Y} to {button.Max.Y}, the panel down to {panel.Min.Y}"));
    }

    /// <summary>
    /// Follows one loss through all it leads to: experience, near-miss money, the summary's
    /// wording, the cool-down and its skip, and then a second race given up from the pause.
    /// </summary>
    [Fact]
    public void A_rider_who_does_not_steer_loses_and_waits_out_the_cool_down_or_skips_it_by_video()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var (coins, xp) = (player.Coins(), player.Ask(() => PlayerLevelManager.Instance.PlayerExpOverall));
        player.RideDaily(AutoRider.Aim.Straight);
        var (won, pay) = player.Ask(() => (Summary.win, Race.playerObj.overTaked * Global.dailyReward));
        Assert.False(won);

        // The first day's races 0, 1 and 2 give 15, 16 and 17 experience for a loss.
        var (race, gained) = player.Ask(() => (Summary.currentDailyQuestMissionInfo!.dailyQuestRaceInfo.race_id, PlayerLevelManager.Instance.PlayerExpOverall - xp));
        // The race's id picks the expected figure, since the day may draw any of the three: id 1,
        // for example, must have gained 16.
        Assert.Equal(new[] { 15, 16, 17 }[race], gained);
        Assert.True(player.Ask(() => Summary.x.IsActive && Summary.x2.IsActive));
        // A loss still pays for near misses; only the race's own reward is left out.
        Assert.Equal(coins + pay, player.Coins());

        // The clock ran out short of the finish, which loses the race whatever the targets: the summary says so.
        var (ridden, finish) = player.Ask(() => ((int)Race.distanceTravelled, Summary.currentDailyQuestMissionInfo!.dailyQuestRaceInfo.finish_distance));
        Assert.True(ridden < finish, $"{ridden} m of {finish} m");
        Assert.EndsWith($"Finish not reached: {ridden:N0} of {finish:N0} m", player.Ask(() => Summary.reqDesc.Text));

        player.Press(Key.Escape).WaitForScene(SceneFlow.Menu).ToMainMenu();
        Assert.True(player.Sees("DailyRace/CoolDown"));
        Assert.False(player.Sees("DailyPlay"));
        // The cool-down lasts thirty minutes. The pattern leaves room for up to ten seconds to
        // pass on the way back to the menu.
        Assert.Matches(@"^00:(29:5\d|30:00)$", player.Ask(() => Scenes.Find<DailyQuest>()!.DailyCountdowns[0].Text));

        player.AfterPowerCut().ToMainMenu();
        Assert.True(player.Sees("DailyRace/CoolDown"));
        // The tap has to wait until a video is ready, and the check after it until the advert has
        // given the screen back.
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.DAILY_SKIP)).Tap("DailySkip").WaitUntilGame(() => !AdManager.blockUI).Wait(0.5f);
        Assert.True(player.CanTap("DailyPlay"));
        // The skip has to reach the save as well as the button, so the key is read here and the
        // game is relaunched below.
        Assert.Equal("", player.Ask(() => Preferences.GetString(DailyQuestsManager.CoolDownKey)));

        player.Relaunch().ToMainMenu();
        Assert.True(player.CanTap("DailyPlay"));

        // The next one lifts its pause button 120 above where other races have it, shows the day's police bike's lights,
        // restarts never, and is lost when the pause leaves it for the menu.
        player.Tap("DailyPlay").UntilRolling();
        Assert.Equal((Theme.Top - 24, true), player.Ask(() => (Hud.pauseButton.LocalY, Race.carCamera._PoliceLights.ActiveSelf)));
        player.Do(() => Hud.Restart()).Step(2);
        // The restart is asked for directly and must do nothing: no scene change begins, and the
        // race still counts as started.
        Assert.Equal((false, 1), (player.Ask(() => SceneFlow.IsLeaving), player.Balance(DailyQuestsManager.DailyStartedKey)));
        player.Press(Key.Escape).Tap("Menu").WaitForScene(SceneFlow.Menu).ToMainMenu();
        // Leaving by the pause settles the race at once: the started mark is taken back and the
        // cool-down begins, with no need of a new start of the game.
        Assert.Equal((0, true), (player.Balance(DailyQuestsManager.DailyStartedKey), player.Sees("DailyRace/CoolDown")));
    }

    /// <summary>
    /// Starts with two of the three races won, so that a single ride ends the day and brings up the
    /// row of days.
    /// </summary>
    [Fact]
    public void The_day_s_last_win_shows_the_row_and_pays_its_max_reward_and_the_next_day_opens_the_button_again()
    {
        using var player = Player.WithSave(TodayWon(2)).ToMainMenu();
        Assert.Equal("2/3", player.TextOf("DailyRace/Progress"));
        var (coins, gems) = (player.Coins(), player.Gems());

        // The row of days comes up after the summary, hence the wait before looking for it.
        player.RideDaily().Wait(5);
        var pay = player.Ask(() => Race.playerObj.overTaked * Global.dailyReward);
        Assert.True(player.Sees("MaxRewards"));
        Assert.Equal(14, player.Ask(() => Summary.dailyMaxRewardsController.tiles.Count));
        // Three payments meet here: 1,200 for the day's third race, the near-miss money, and 2,000
        // as the max reward of the row's first day. That reward is coins only, so the gems stay as
        // they were.
        Assert.Equal((coins + 1200 + pay + 2000, gems), (player.Coins(), player.Gems()));
        // Days of the row are saved counting from 0: the first finished day raises the progress to
        // 1, and the kind of reward it paid stands under the key ending in 0.
        Assert.Equal((1, (int)DailyMaxRewardEnum.Soft), (player.Balance(DailyQuestsManager.WinDayInRowProgress), player.Balance(DailyQuestsManager.DailyMaxRewardKey + 0)));

        player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).AfterPowerCut().ToMainMenu();
        Assert.True(player.Sees("DailyRace/Locked"));
        Assert.False(player.Sees("DailyRace/Progress"));
        // The countdown runs to midnight, some fourteen hours off, which is why the calendar is
        // moved on by fourteen hours below.
        Assert.Matches(@"^1[34]:\d\d:\d\d$", player.Ask(() => Scenes.Find<DailyQuest>()!.DailyCountdown.Text));

        // Left running past midnight, the button counts the new day's wins, under the new day's key.
        player.MoveCalendar(TimeSpan.FromHours(14)).WaitUntil(() => player.ClaimAll().CanTap("DailyPlay")); // The timed event of the day before has ended and pays.
        Assert.Equal("0/3", player.TextOf("DailyRace/Progress"));
        player.RideDaily();
        // The old day keeps its 3 wins and the new day begins its own count, so a win after
        // midnight must not be added to the date the game was started on.
        Assert.Equal((3, 1), (player.Balance(DailyQuestsManager.dailyProgress + Today), player.Balance(DailyQuestsManager.dailyProgress + "03/04/2027 00:00:00")));
        // One win of three does not finish the second day, so the row stays at one day done.
        Assert.Equal(1, player.Balance(DailyQuestsManager.WinDayInRowProgress));
        Assert.Equal("1/3", player.Relaunch().ToMainMenu().TextOf("DailyRace/Look/Progress"));
    }

    [Fact]
    public void A_row_whose_days_have_run_out_starts_again_at_its_first_day()
    {
        // The row began 21 days before Today, longer ago than the fourteen days a row has, so its
        // five finished days are dropped and today becomes its first day.
        using var player = Player.WithSave(Saves.Veteran.With(DailyQuestsManager.RowStartKey, "02/10/2027 00:00:00").With(DailyQuestsManager.WinDayInRowProgress, 5)).ToMainMenu();
        Assert.Equal((0, Today), (player.Balance(DailyQuestsManager.WinDayInRowProgress), player.Ask(() => Preferences.GetString(DailyQuestsManager.RowStartKey))));
        Assert.Equal("0/3", player.TextOf("DailyRace/Progress"));
    }

    /// <summary>
    /// The started mark is saved while the race is being ridden. Finding it still set at the next
    /// start is how the game knows that the race was cut short; it then clears the mark and begins
    /// the cool-down.
    /// </summary>
    [Fact]
    public void A_daily_race_cut_short_by_a_closed_game_counts_as_lost_at_the_next_start()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Tap("DailyPlay").UntilRolling();
        Assert.Equal(1, player.Balance(DailyQuestsManager.DailyStartedKey));
        player.AfterPowerCut().ToMainMenu();
        Assert.Equal(0, player.Balance(DailyQuestsManager.DailyStartedKey));
        Assert.True(player.Sees("DailyRace/CoolDown"));
    }

    /// <summary>
    /// Leaves a story race after its van has paid and switches hardcore on by hand, so that both
    /// could leak into the daily race that follows.
    /// </summary>
    [Fact]
    public void A_daily_race_after_hardcore_and_a_van_takes_neither_the_hardcore_rivals_nor_the_van_s_money()
    {
        var vanStage = StoryStage.Where(stage => stage.HasVan).Reached.WithVanDue().With(Saves.VipPoints, 0);
        using var player = Start(vanStage).Untouchable().UntilVanPays().Press(Key.Escape).Tap("Menu").WaitForScene(SceneFlow.Menu).ToMainMenu();
        // Read after the van has paid, so its money is already in this figure and cannot be
        // mistaken for the daily race's pay.
        var coins = player.Do(() => Global.hardcoreMode = true).Coins();

        player.Tap("DailyPlay").UntilRolling();
        // Starting the daily race has to switch hardcore off, leave no mode active and bring no
        // rivals, although hardcore was on when the button was tapped.
        Assert.Equal((false, false, 0), player.Ask(() => (Global.hardcoreMode, ModeManager.Active is not null, Rivals.Length)));
        player.RideDaily(started: true);
        var (pay, vanPay) = player.Ask(() => (Race.Settlement.ArrivedFor(DailyQuestSummaryController.RaceRewardSoft) + Race.Settlement.ArrivedFor(RaceSettlement.NearMissPay), Race.Settlement.ArrivedFor(RaceSettlement.Van)));
        // The settlement belongs to the race just ridden, so any amount under the van's name would
        // have been carried over from the story race.
        Assert.Equal(0, vanPay);
        Assert.Equal(coins + pay, player.Coins());
    }

    [Fact]
    public void Holding_the_back_key_on_the_summary_claims_once()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().RideDaily().Wait(2);
        player.Hold(Key.Escape).Step(12);
        // One claim sends ten coins flying. Twelve steps with the key held would show more of them
        // if each step claimed again.
        Assert.Equal(10, player.Ask(() => Summary.coinsAnimation.Owner.Children.Count(coin => coin.Name == "Coin")));
        player.Release(Key.Escape).WaitForScene(SceneFlow.Menu);
    }

    [Fact]
    public void Without_the_current_daily_race_a_daily_race_rides_the_police_bike_and_ends_in_the_near_miss_bonus()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() => RemoteConfig.killswitch.dailyUpdate = false);

        // The plain button stands on the menu only once a race has been ridden.
        Assert.Equal((false, true), player.Ask(() =>
        {
            var (button, races) = (Scenes.Find<DailyQuest>()!, Global.RacesPlayed);
            // The number of races played is set to 0 only to see the button hidden, and is put
            // back before the second look, so the rest of the test runs on the veteran's own
            // count.
            Preferences.SetInt(Global.SavedKeyNames.racesPlayed, 0);
            button.CheckDailyQuest();
            var early = button._Panel.ActiveSelf;
            Preferences.SetInt(Global.SavedKeyNames.racesPlayed, races);
            button.CheckDailyQuest();
            return (early, button._Panel.ActiveSelf);
        }));
        player.Press(Key.Escape).Tap("Cancel").Tap("DailyPlay").UntilRolling();
        Assert.Equal(TSV_LastBike(player), player.Ask(() => Race.playerObj.Owner.Name));
        var coins = player.Coins();
        // The race may end with an offer to revive or go straight to the bonus window, depending
        // on the ride. Both are waited for, and the offer is turned down.
        player.UntilOver().WaitUntil(() => player.Sees("Revive") || player.Sees("DailyBonus"));
        (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("DailyBonus").Wait(1);
        var pay = player.Ask(() => ResultBonusWindow.NearMissPay(Race.playerObj.overTaked));
        Assert.Equal(coins + pay, player.Coins());
        Assert.True(player.CanTap("DailyBonusMenu"));
        player.Tap("DailyBonusMenu").WaitForScene(SceneFlow.Menu).ToMainMenu();
        // This race can be ridden once: the button is locked on return, with no cool-down to skip.
        Assert.True(player.Sees("DailyRace/Locked"));
    }

    /// <summary>
    /// The reward depends on ownership: a bike not yet owned is given with nothing on top, while an
    /// owned one is replaced by 6,000 coins and 25 gems. The kind that was paid is saved, so that
    /// the row can show it later.
    /// </summary>
    [Theory]
    [InlineData(false, DailyMaxRewardEnum.Bike, 0, 0)]
    [InlineData(true, DailyMaxRewardEnum.SoftAndHard, 6000, 25)]
    public void A_day_whose_max_reward_is_a_bike_gives_the_bike_or_its_amounts_once_it_is_owned(bool owned, DailyMaxRewardEnum kind, int soft, int hard)
    {
        // The seventh day of the row, its fifth and last race, with the bike of that day's max reward owned or not.
        var save = (owned ? Saves.Veteran.OnBike(5) : Saves.Veteran).With(DailyQuestsManager.RowStartKey, "02/25/2027 00:00:00")
            .With(DailyQuestsManager.WinDayInRowProgress, 6).With(DailyQuestsManager.dailyProgress + Today, 4);
        using var player = Player.WithSave(save).ToMainMenu();
        var (coins, gems) = (player.Coins(), player.Gems());
        player.RideDaily();
        var (nearMisses, won) = player.Ask(() => (Race.Settlement.ArrivedFor(RaceSettlement.NearMissPay), Summary.win));
        Assert.True(won);
        // 3,400 is the reward of the day's fifth race, paid in both cases; soft and hard are what
        // the max reward adds to it.
        Assert.Equal((coins + 3400 + nearMisses + soft, gems + hard), (player.Coins(), player.Gems()));
        Assert.Equal((int)kind, player.Balance(DailyQuestsManager.DailyMaxRewardKey + 6));
        Assert.True(player.Ask(() => CarsData.carsInfo[5].available));
    }

    /// <summary>
    /// February 25 to March 3 makes seven days, so this is the row's seventh day, which has five
    /// races. Two are won beforehand and the ride wins the third.
    /// </summary>
    [Fact]
    public void The_strip_of_a_five_race_day_moves_on_to_the_next_tile_and_scrolls_no_further_than_its_ends()
    {
        var save = Saves.Veteran.With(DailyQuestsManager.RowStartKey, "02/25/2027 00:00:00").With(DailyQuestsManager.WinDayInRowProgress, 6).With(DailyQuestsManager.dailyProgress + Today, 2);
        using var player = Player.WithSave(save).ToMainMenu().RideDaily().Wait(2.5f);
        // Tiles count from 0, so after the third win the strip has come to rest on index 3, the
        // fourth tile.
        Assert.Equal(("3/5", 3f), (player.TextOf("StripInfo/Progress"), player.Ask(() => Summary.dailyRewardsController.currentIndex)));
        // With five tiles the strip may rest from index 1 to index 3. The two long drags run into
        // those ends, and the drag of 170 from index 3 goes back by one tile.
        Assert.Equal(1f, player.Drag("RewardStrip/Tiles", new Vector2(900, 0)).Wait(1).Ask(() => Summary.dailyRewardsController.currentIndex));
        Assert.Equal(3f, player.Drag("RewardStrip/Tiles", new Vector2(-900, 0)).Wait(1).Ask(() => Summary.dailyRewardsController.currentIndex));
        Assert.Equal(2f, player.Drag("RewardStrip/Tiles", new Vector2(170, 0)).Wait(1).Ask(() => Summary.dailyRewardsController.currentIndex));
    }

    /// <summary>
    /// The strip lays the day out as it stands: the races won ticked, those ahead locked, both dimmed, and the reference
    /// at the race just ridden, never before the second tile nor past the last but one; the race won unlocks the next
    /// after 1.3 s, or after 1.8 s when the strip moves on to it first. The row of days puts seven to a line 138 apart,
    /// ticks the days past, shows a past day as it was paid, and plays today's claim after 2 s.
    /// </summary>
    [Fact]
    public void The_strip_and_the_row_of_days_lay_out_the_day_and_the_row_as_they_stand()
    {
        var save = Saves.Veteran.With(DailyQuestsManager.RowStartKey, "02/25/2027 00:00:00").With(DailyQuestsManager.WinDayInRowProgress, 6).With(DailyQuestsManager.dailyProgress + Today, 2);
        using var player = Player.WithSave(save).ToMainMenu().RideDaily().Wait(4);

        // Each row: races won before and whether this one was won, then the reference, the progress, each tile ticked
        // (C), locked (L) or neither (-), and the shade of the second tile.
        var strips = player.Ask(() => new[] { (0, true), (4, false), (2, true) }.Select(row =>
        {
            var strip = Summary.dailyRewardsController;
            // The count is set to the wins before the race, because Show adds the race just won
            // itself: 0 and a win reads 1/5, while 4 and a loss stays at 4/5.
            DailyQuestsManager.winDailyAmount = row.Item1;
            strip.Show(row.Item2);
            var states = string.Concat(strip.tiles.Select(tile => tile.checkIcon.ActiveSelf ? "C" : tile.lockIcon.ActiveSelf ? "L" : "-"));
            return (strip.currentIndex, strip.progressText.Text, states, MathF.Round(strip.tiles[1].spritesToGrayscaleBlend[0].Color.R, 2));
        }).ToList());
        // The reference is the index of the race ridden, held between 1 and 3: 0 becomes 1, 4
        // becomes 3, and 2 stays. The second tile is locked in the first row and ticked in the
        // others, so the same shade in all three shows that both states are dimmed alike.
        Assert.Equal([(1f, "1/5", "-LLLL", 0.58f), (3f, "4/5", "CCCC-", 0.58f), (2f, "3/5", "CC-LL", 0.58f)], strips);
        Assert.Equal("unl", player.Wait(1.55f).Ask(() => Summary.dailyRewardsController.tiles[3].animationDailyReward.Clip?.Name));

        // The tuple is evaluated from left to right, so the count is in place before Show reads
        // it. The looks at 1.55 s and 2.05 s lie on either side of the 1.8 s that the unlocking
        // waits when the strip moves first.
        player.Do(() => (DailyQuestsManager.winDailyAmount = 1, Summary.dailyRewardsController).Item2.Show(true));
        Assert.NotEqual("unl", player.Wait(1.55f).Ask(() => Summary.dailyRewardsController.tiles[2].animationDailyReward.Clip?.Name));
        Assert.Equal("unl", player.Wait(0.5f).Ask(() => Summary.dailyRewardsController.tiles[2].animationDailyReward.Clip?.Name));

        // Day 2 was paid as a bike already owned, day 4 as coins; day 4 itself is today's.
        player.Do(() =>
        {
            // Keys count days from 0, so day 2 is saved under 1. Its amounts were paid in place of
            // a bike, and the tile still shows the bike.
            Preferences.SetInt(DailyQuestsManager.DailyMaxRewardKey + 1, (int)DailyMaxRewardEnum.SoftAndHard);
            Preferences.SetInt(DailyQuestsManager.DailyMaxRewardKey + 3, (int)DailyMaxRewardEnum.Soft);
            Summary.dailyMaxRewardsController.Show(3);
        });
        var days = player.Ask(() => string.Join(" ", Summary.dailyMaxRewardsController.tiles.Take(5).Select(day =>
            $"{day.day_number.Text}:{(day.checks[0].ActiveSelf ? "ticked" : "open")}:{(day.bike.ActiveSelf ? "bike" : day.hard.ActiveSelf ? "gems" : "coins")}")));
        Assert.Equal("Day 1:ticked:coins Day 2:ticked:bike Day 3:ticked:coins Day 4:open:coins Day 5:open:coins", days);
        // Looked at after 1.5 s and again after 2.2 s, on either side of the 2 s at which today's
        // claim plays.
        Assert.NotEqual("Claim", player.Wait(1.5f).Ask(() => Summary.dailyMaxRewardsController.tiles[3].claim.Clip?.Name));
        Assert.Equal("Claim", player.Wait(0.7f).Ask(() => Summary.dailyMaxRewardsController.tiles[3].claim.Clip?.Name));
        var (count, lineX, lineY, top) = player.Ask(() =>
        {
            // Tile 7 is the first of the second line, so it must stand straight under tile 0, 138
            // lower.
            var (view, tiles) = (Summary.dailyMaxRewardsController, Summary.dailyMaxRewardsController.tiles);
            return (tiles.Count, tiles[7].Owner.Position.X - tiles[0].Owner.Position.X, tiles[7].Owner.Position.Y - tiles[0].Owner.Position.Y, tiles[0].Owner.Position.Y - view.Owner.Position.Y);
        });
        Assert.Equal((14, 0f, -138f, 100f), (count, MathF.Round(lineX, 2), MathF.Round(lineY, 2), MathF.Round(top, 2)));
    }

    [Fact]
    public void A_daily_race_s_gates_come_into_sight_500_m_ahead_and_the_race_ends_on_reaching_its_distance()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Tap("DailyPlay").UntilRolling().Autopilot();
        var (gates, finish) = player.Ask(() => (Race.timeGateController.TimeGatesDistances, Race.timeGateController.FinishDistance));
        var last = gates[^1];
        // The first case puts the bike 520 m before the last gate, which has to be a place further
        // on than the start.
        Assert.True(last > 600, "The last gate lies beyond the first sight of the road.");

        // The distance is counted from where the bike stands, so each case moves the count's base; the ride covers well
        // under a metre a step, so that each case stays where it is put.
        (float Distance, int Spawned)[] cases = [(last - 520, gates.Length - 1), (last - 499, gates.Length)];
        // The cases must run in rising order, because a gate once brought up stays counted.
        // Raising the base by the missing difference puts the distance travelled at the row's
        // figure, and the steps leave one for each gate and one over.
        Assert.Equal(cases, cases.Select(row => (row.Distance, player.Do(() => Race.prevDistanceTravelled += row.Distance - Race.distanceTravelled).Step(gates.Length + 1).Ask(() => Race.timeGateController.timeGateToSpawnIndex))).ToArray());

        (float Distance, bool Spawned, bool Over)[] ends = [(finish - 520, false, false), (finish - 499, true, false), (finish - 5, true, false), (finish, true, true)];
        // The finish follows the same 500 m rule as the gates. Five metres short the race still
        // runs; the end comes on reaching the distance itself, and is the last row because it
        // cannot be undone.
        Assert.Equal(ends, ends.Select(row => player.Do(() => Race.prevDistanceTravelled += row.Distance - Race.distanceTravelled).Step().Ask(() => (row.Distance, Race.timeGateController.finishGateSpawned, Race.gameOver))).ToArray());
    }

    [Fact]
    public void A_gate_adds_its_whole_seconds_to_the_clock_and_the_video_doubles_only_the_near_miss_money()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Tap("DailyPlay").UntilRolling().Autopilot();
        var first = player.Ask(() => Race.timeGateController.TimeGatesDistances[0]);
        player.WaitUntilGame(() => Race.distanceTravelled >= first);
        Assert.Equal(1, player.Ask(() => Race.timeGateController.timeGateIndex));
        // The cast cuts off the fraction, so a bonus is announced in whole seconds and never
        // rounded up.
        Assert.Contains(player.Labels(), label => label.Text == $"+ {(int)player.Ask(() => Race.timeGateController.TimeGateBonuses[0])}s");

        // The gate's poster has joined the race's billboards, which the gates' controller shares.
        Assert.Equal((true, true, 1), player.Ask(() => (Race.timeGateController.GetBillboardAdUnits() == Race.GetBillboardAdUnits(), BillboardsManager.Instance.billboardAdUnits == Race.GetBillboardAdUnits(),
            Race.GetBillboardAdUnits().billboardAdUnit.Count(unit => unit.billboardConfigRemoteKey == nameof(RemoteConfigValues.billboard_switch_checkpoint)))));

        player.RideDaily(started: true);
        var (coins, pay) = (player.Coins(), player.Ask(() => Summary.moneyCount));
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.DOUBLE_IT)).Tap("DailyDouble").WaitUntilGame(() => !AdManager.blockUI).Wait(0.5f);
        // The balance was read with the near-miss money already in it, so the video adds that
        // amount once more, while the label shows the doubled sum. The race's own reward is not
        // paid again.
        Assert.Equal((coins + pay, $"{2 * pay:N0}"), (player.Coins(), player.Ask(() => Summary.CashEarnTextMesh.Text)));
        Assert.Equal((false, true), player.Ask(() => (Summary.videoButtonDoubleSoft.canWatchVideo.ActiveSelf, Summary.videoButtonDoubleSoft.videoWatched.ActiveSelf)));
        // The button stays on the screen after the video, so a second tap must bring no more
        // money.
        Assert.Equal(coins + pay, player.Tap("DailyDouble").Wait(1).Coins());
    }

    /// <summary>
    /// The first race of the day asks for five near misses in 2,000 m against 16.8 s, to which its gates add: the card
    /// says so, and the start says it again. A hint that the clock would cut short waits for a later race.
    /// </summary>
    [Theory]
    [InlineData("en", "The day's goal", "Make 5 near misses in 2,000 m", "16.8 s on the clock; each gate adds time")]
    [InlineData("de", "Tagesziel", "Fahre auf 2.000 m 5-mal knapp vorbei", "16,8 s auf der Uhr, jedes Tor bringt Zeit dazu")]
    public void A_daily_race_says_its_goal_and_its_clock_on_its_card_and_as_it_starts(string language, string title, string goal, string clock)
    {
        using var player = Player.WithSave(TodayWon(0).With("lang", language)).ToMainMenu().Tap("DailyPlay").WaitFor("DailyGoal");
        Assert.Equal(0, player.Ask(() => DailyQuestsManager.currentDailyQuestMissionInfo!.dailyQuestRaceInfo.race_id));
        var card = player.TextOf("DailyGoal");
        Assert.Contains(title, card);
        Assert.Contains(goal, card);
        Assert.Contains(clock, card);

        player.UntilRolling().Wait(1);
        // The starting hint is the card's goal and clock on two lines, so the two places cannot
        // come to say different things in either language.
        Assert.Equal($"{goal}\n{clock}", player.TextOf("RaceHint"));
        player.Wait(5.5f); // A briefing stays up as long as a hint, and then gives way.
        Assert.DoesNotContain(goal, player.Sees("RaceHint") ? player.TextOf("RaceHint") : "");

        // With less time left than a hint stays up, a new banner says nothing, and its hint is kept for later.
        player.Do(() => GameController.instance.gameTime = 60).WaitUntil(() => !player.Sees("RaceHint"), seconds: 10).Do(() =>
        {
            // The key marks the hint as already shown. Deleting it makes this one new to the
            // player again, whatever the veteran's save holds.
            Preferences.DeleteKey(RaceHints.SavedKeyPrefix + "over100");
            GameController.instance.gameTime = RaceHints.Shown - 0.5f;
            GameInterface.instance.ShowEnqueue(GameInterface.BonusType.over100);
        }).Wait(0.2f);
        Assert.False(player.Sees("RaceHint"));
        // A hint held back must not be marked as shown, or the player would never get to read it.
        Assert.Equal(0, player.Balance(RaceHints.SavedKeyPrefix + "over100"));
        // Nothing is queued again: the hint held back appears by itself once the clock leaves it
        // room, and only then is it marked.
        player.Do(() => GameController.instance.gameTime = RaceHints.Shown + 5).Wait(0.2f);
        Assert.True(player.Sees("RaceHint"));
        Assert.Equal(1, player.Balance(RaceHints.SavedKeyPrefix + "over100"));
    }

    /// <summary>
    /// The same race is ridden to both ends. When the rival is to win, it is moved to a metre
    /// before the line and crosses it while the player is still on the road.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_daily_race_with_a_rival_is_won_by_crossing_the_line_ahead_of_it(bool rivalFirst)
    {
        // The day drew the race with the slowest rival.
        using var player = Player.WithSave(TodayWon(0)).ToMainMenu().Tap("DailyPlay")
            .Do(() => DailyQuestsManager.currentDailyQuestMissionInfo!.dailyQuestRaceInfo = TSV.Instance.Get_daily_quests_race_tsv(14)!).UntilRolling();
        Assert.Equal((1, true), player.Ask(() => (Rivals.Length, Rivals[0].Owner.Z == Race.GetTrackZ(3))));
        Assert.Contains(player.Labels(), label => label.Text == "Beat the rival" && label.Owner.IsActive);
        var coins = player.Coins();
        if (rivalFirst)
        {
            // The rival must be well under way before it is moved, and must have finished before
            // the player is let go on to the end.
            player.Autopilot().WaitUntilGame(() => Rivals.Single().GetDistance() > 100).Do(() => Rivals.Single().Owner.X = Race.RoadX(Race.timeGateController.FinishDistance - 1))
                .WaitUntilGame(() => Rivals.Single().finishRace);
        }

        player.RideDaily(started: true);
        var (won, met, reward, text) = player.Ask(() => (Summary.win, Race.missionController.Met(MissionType.AI), Race.Settlement.ArrivedFor(DailyQuestSummaryController.RaceRewardSoft), Summary.reqDesc.Text));
        Assert.Equal((!rivalFirst, !rivalFirst, rivalFirst ? 0 : 800, "Beat the rival"), (won, met, reward, text));
        // Near misses are paid whoever crosses first, so only the 800 hangs on beating the rival.
        Assert.Equal(coins + reward + player.Ask(() => Race.Settlement.ArrivedFor(RaceSettlement.NearMissPay)), player.Coins());
        Assert.Equal(rivalFirst ? 0 : 1, player.Balance(DailyQuestsManager.dailyProgress + Today));
        // A win adds to the day's count and leaves no cool-down; a loss does the opposite.
        Assert.Equal(rivalFirst, player.Ask(() => Preferences.GetString(DailyQuestsManager.CoolDownKey)) != "");
    }

    /// <summary>
    /// Rows count from 0, so the last bike stands at the count less one. Its template's name is
    /// what the ridden bike's object is compared with.
    /// </summary>
    private static string TSV_LastBike(Player player) => player.Ask(() => TSV.Instance.GetMotorcycles_tsv(TSV.Instance.GetCarCount() - 1)!.template_player.Name);

    /// <summary>
    /// Looked up afresh at each use and not kept, since the tests change scenes and relaunch, and a
    /// summary held from before would belong to a race that is gone.
    /// </summary>
    private static DailyQuestSummaryController Summary => GameInterface.instance.dailyQuestSummaryController;
}
