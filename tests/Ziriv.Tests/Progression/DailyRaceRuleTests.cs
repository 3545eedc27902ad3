/*
 * Checks the rules of the daily race: how a row of days advances or restarts, how long a loss
 * waits, what a race pays, which race is ridden and when it is won. The manager keeps its state in
 * static members and in saved preferences, so Started clears the three saved keys first and OnDay
 * writes a start and a day before it calls Init. Tests that need a running game act on it through
 * Do and Ask. The name lookup and the win rule run in a bare sandbox, and the countdown text needs
 * neither.
 */
namespace Ziriv.Tests;

public sealed class DailyRaceRuleTests
{
    /// <summary>A game that has started, so that its tables are read, with no daily race saved yet.</summary>
    private static Player Started() => Player.WithSave(Saves.Taught).ToMainMenu()
        .Do(() => Array.ForEach([DailyQuestsManager.RowStartKey, DailyQuestsManager.WinDayInRowProgress, DailyQuestsManager.CoolDownKey], Preferences.DeleteKey));

    /// <summary>A started game on a given day of a row that began some days ago.</summary>
    private static Player OnDay(int day, int daysSinceStart) => Started().Do(() =>
    {
        // Both values must be saved before Init runs, because Init judges them against today and
        // may replace them. With day 4 and a start 14 days ago, Init throws both away and begins
        // again at day 0.
        Preferences.SetString(DailyQuestsManager.RowStartKey, DailyQuestsManager.Write(Clock.Today.AddDays(-daysSinceStart)));
        Preferences.SetInt(DailyQuestsManager.WinDayInRowProgress, day);
        DailyQuestsManager.Init();
    });

    /// <summary>
    /// The steps share one game and build on each other: the loss saves the cool-down that the
    /// video ends, and a second loss saves another that the last win must outrank.
    /// </summary>
    [Fact]
    public void A_first_start_begins_the_row_today_and_a_loss_waits_the_day_s_cool_down_which_a_video_ends()
    {
        using var player = Started();
        player.Do(() =>
        {
            DailyQuestsManager.Init();
            // The row's start is saved as midnight of the game's today. The cool-down key reads as
            // empty text because Started deleted it and Init saves none.
            Assert.Equal((0, 0, "03/03/2027 00:00:00", ""), (DailyQuestsManager.GetDayInRow(), DailyQuestsManager.winDailyAmount, Preferences.GetString(DailyQuestsManager.RowStartKey), Preferences.GetString(DailyQuestsManager.CoolDownKey)));
            Assert.Equal((3, false), (DailyQuestsManager.DailyRacesAmount, DailyQuestsManager.WaitForDaily()));

            var lost = Clock.Now;
            DailyQuestsManager.LoseDaily();
            Assert.True(DailyQuestsManager.WaitForDaily() && DailyQuestsManager.WaitForDailyWithAd());
            // The moment is taken just before the loss, so a second of tolerance covers the gap
            // between the two readings of the clock.
            Assert.Equal(lost.AddMinutes(30), DailyQuestsManager.GetDateTimeToWait(), TimeSpan.FromSeconds(1));
            DailyQuestsManager.SkipTimeByRewardedVideo();
            // Once the video has ended the wait, the time to wait for is the present moment and
            // not a time in the past.
            Assert.Equal((false, Clock.Now), (DailyQuestsManager.WaitForDaily(), DailyQuestsManager.GetDateTimeToWait()));

            // The day's last win waits for midnight, whatever cool-down is saved.
            DailyQuestsManager.LoseDaily();
            // Two of the day's three races count as won, so the next win completes the day.
            DailyQuestsManager.winDailyAmount = 2;
            DailyQuestsManager.WinDaily();
            Assert.Equal((true, Clock.Today.AddDays(1)), (DailyQuestsManager.WaitForDaily(), DailyQuestsManager.GetDateTimeToWait()));

            // A win on a complete day counts nothing and moves the row no further.
            DailyQuestsManager.WinDaily();
            // The first win took the races from 2 to 3 and the row from day 0 to day 1. The second
            // must leave both as they are.
            Assert.Equal((3, 1), (DailyQuestsManager.GetWinDailyAmount(), DailyQuestsManager.GetWinDayInRow()));
        });
    }

    /// <summary>
    /// Each row: the saved day, the days since the row began, and the day that follows a completed
    /// one. Days count from 0 to 13. Day 12 leads to 13, and day 13 wraps to 0 even when only 5
    /// days have passed. Day 1 also goes to 0 when 13 days have passed, because the window has no
    /// day left for day 2.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 6)]
    [InlineData(12, 12, 13)]
    [InlineData(13, 13, 0)]
    [InlineData(1, 13, 0)]
    [InlineData(1, 4, 2)]
    [InlineData(13, 5, 0)]
    public void Completing_a_day_moves_the_row_on_until_its_last_day_or_the_last_day_of_its_window(int day, int daysSinceStart, int dayAfter)
    {
        using var player = OnDay(day, daysSinceStart);
        player.Do(() =>
        {
            // One win short of a full day, so that a single call completes it whatever the number
            // of races.
            DailyQuestsManager.winDailyAmount = DailyQuestsManager.DailyRacesAmount - 1;
            DailyQuestsManager.WinDaily();
            Assert.Equal(dayAfter, DailyQuestsManager.GetWinDayInRow());
        });
    }

    // Each row: the days since the row began and the saved day; the row has 14 days.
    [Theory]
    [InlineData(14, 4)]
    [InlineData(0, 14)]
    public void A_start_after_the_row_s_window_or_past_its_last_day_begins_a_new_row_today(int daysSinceStart, int day)
    {
        // The restart happens in the Init call that ends OnDay. A start 14 days ago lies just
        // outside the window of days 0 to 13, and a saved day 14 is one past the last.
        using var player = OnDay(day, daysSinceStart);
        Assert.Equal((0, 0, DailyQuestsManager.Write(Clock.Today)), player.Ask(() => (DailyQuestsManager.GetDayInRow(), DailyQuestsManager.GetWinDayInRow(), Preferences.GetString(DailyQuestsManager.RowStartKey))));
    }

    // Each row: the day of the row, then the minutes a loss waits: the first day waits 30, the second 45.
    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 45)]
    public void A_loss_waits_the_cool_down_of_the_row_s_day(int day, int minutes)
    {
        // The row begins today in both cases, so the 45 minutes of day 1 can come only from the
        // saved day and not from the days elapsed.
        using var player = OnDay(day, 0);
        var (lost, waits) = player.Ask(() =>
        {
            var now = Clock.Now;
            DailyQuestsManager.LoseDaily();
            return (now, DailyQuestsManager.GetDateTimeToWait());
        });
        Assert.Equal(lost.AddMinutes(minutes), waits, TimeSpan.FromSeconds(1));
    }

    // Each row: races won today, then the coins and gems the next race pays; the second day pays rewards 0, 1 and 3.
    [Theory]
    [InlineData(0, 800, 0)]
    [InlineData(1, 0, 3)]
    [InlineData(2, 1600, 0)]
    public void The_next_race_pays_the_day_s_reward_for_the_races_already_won(int won, int soft, int hard)
    {
        using var player = Started();
        player.Do(() =>
        {
            // The wins must be set before the mission info is made, as they select the reward. The
            // argument 1 is the second day, counted from 0, so two wins lead to its third reward
            // of 1600 coins.
            DailyQuestsManager.winDailyAmount = won;
            var reward = new DailyQuestMissionInfo(1).dailyReward!;
            Assert.Equal((soft, hard), (reward.soft, reward.hard));
        });
    }

    [Fact]
    public void Offline_a_day_whose_races_all_have_a_rival_rides_race_0()
    {
        using var player = Started();
        player.Do(() =>
        {
            (Outside.Get<INetwork>() as LocalNetwork)!.IsConnected = false;
            // Race 16 has a rival and is now the fifth day's only race, which leaves nothing to
            // fall back on offline. The drawn id stays 16 while the race ridden is 0.
            TSV.Instance.file.daily_quests_tsv[4].race_id = [16];
            // The var pattern matches whatever it is given, so it only names the new object and
            // the default branch is not reached.
            Assert.Equal((16, 0), new DailyQuestMissionInfo(4) is var info ? (info.raceId, info.dailyQuestRaceInfo.race_id) : default);
        });
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_day_that_draws_a_race_with_a_rival_rides_its_last_race_without_one_when_duels_are_off_or_the_network_is_down(bool online, bool duels, bool rival)
    {
        using var player = Started();
        player.Do(() =>
        {
            (Outside.Get<INetwork>() as LocalNetwork)!.IsConnected = online;
            RemoteConfig.killswitch.multiplayerAvailable = duels;

            // The fifth day draws from races 16, with a rival, and 5 and 7 without.
            Preferences.SetInt(DailyQuestsManager.WinDayInRowProgress, 4);
            DailyQuestsManager.Init();
            // The draw is random, so it is repeated until race 16 is all but certain to appear.
            // Were the three races equally likely, forty draws would miss it about once in eleven
            // million runs.
            var drawn = Enumerable.Range(0, 40).Select(_ => new DailyQuestMissionInfo(4)).ToList();
            Assert.Contains(drawn, info => info.raceId == 16);
            // Only the race ridden changes when a rival is ruled out: a drawn 16 keeps its id but
            // rides 7, the last race without a rival. Draws of 5 and 7 ride themselves in all
            // three cases.
            Assert.All(drawn, info => Assert.Equal(info.raceId == 16 && !rival ? 7 : info.raceId, info.dailyQuestRaceInfo.race_id));
            DailyQuestsManager.currentDailyQuestMissionInfo = drawn.First(info => info.raceId == 16);
            // The missions follow the race ridden and not the one drawn: the rival is the whole
            // mission of race 16, while its replacement, race 7, asks for wrong-way riding.
            Assert.Equal(rival ? [MissionType.AI] : [MissionType.WRONG_WAY], DailyQuestsManager.GetMissionBases().Select(mission => mission.missionType));
        });
    }

    /// <summary>
    /// The number in the name counts from 1 and the row from 0, so Car8 gives 7. Row 15 follows the
    /// fifteen numbered bikes and also takes unknown names.
    /// </summary>
    [Theory]
    [InlineData("Car1", 0)]
    [InlineData("Car8", 7)]
    [InlineData("Car15", 14)]
    [InlineData("Police", 15)]
    [InlineData("Scooter", 15)]
    public void A_bike_s_name_leads_to_its_row_and_any_other_name_to_the_police_bike(string carId, int index) =>
        Sandbox.Run(() => Assert.Equal(index, DailyQuestMissionInfo.GetCarIndex(carId)));

    /// <summary>
    /// Each row: the targets for overtakes, one wheel and wrong way, what was achieved for each,
    /// whether the ride was cut short, whether it is won, then the rival's id and whether it was
    /// beaten. A target of 0 asks nothing, and reaching a target exactly is enough: 300 metres of
    /// 300 win, 299.5 do not. A rival id of 0 means no rival. A ride cut short loses even with its
    /// targets met.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 0, 10, 299.5f, 0, false, false)]
    [InlineData(0, 300, 0, 10, 300, 0, false, true)]
    [InlineData(5, 0, 0, 4, 0, 0, false, false)]
    [InlineData(5, 0, 900, 9, 0, 900, false, true)]
    [InlineData(5, 0, 900, 9, 0, 900, true, false)]
    [InlineData(0, 0, 0, 0, 0, 0, false, true)]
    [InlineData(0, 0, 0, 0, 0, 0, false, false, 42, false)]
    [InlineData(0, 0, 0, 0, 0, 0, false, true, 42, true)]
    [InlineData(0, 0, 0, 0, 0, 0, true, false, 42, true)]
    public void A_daily_race_is_won_by_meeting_every_target_before_the_finish_and_ahead_of_its_rival(
        int overtakes, int oneWheel, int wrongWay, int nearHits, float metresOnOneWheel, int metresWrongWay, bool cutShort, bool won, int rival = 0, bool rivalBeaten = false) =>
        Sandbox.Run(() => Assert.Equal(won, DailyQuestSummaryController.Won(
            new daily_quests_race_tsv { overtake_mission = overtakes, one_wheel_mission = oneWheel, wrong_way_mission = wrongWay, id_ai = rival },
            new DailyRaceStats(nearHits, metresOnOneWheel, metresWrongWay, 2000), cutShort, rivalBeaten)));

    /// <summary>
    /// Row 13 pays coins and gems as well as a bike, and the bike decides how it shows.
    /// </summary>
    [Theory]
    [InlineData(0, DailyMaxRewardEnum.Soft, 2000, 0)]
    [InlineData(1, DailyMaxRewardEnum.Hard, 0, 10)]
    [InlineData(13, DailyMaxRewardEnum.Bike, 15000, 60)]
    public void A_max_reward_pays_and_shows_its_row(int row, DailyMaxRewardEnum kind, int soft, int hard)
    {
        using var player = Started();
        player.Do(() =>
        {
            var reward = new DailyMaxReward(row);
            Assert.Equal((row, soft, hard), (reward.id, reward.soft, reward.hard));
            Assert.Equal(kind, reward.GetDailyMaxRewardEnum());
        });
    }

    // Each row: a max reward's bike, coins and gems, and how it shows: gems alone show as gems, anything else without a
    // bike as coins.
    [Theory]
    [InlineData(0, 10, 5, DailyMaxRewardEnum.Soft)]
    [InlineData(0, 0, 5, DailyMaxRewardEnum.Hard)]
    [InlineData(-1, 0, 5, DailyMaxRewardEnum.Hard)]
    [InlineData(0, 0, 0, DailyMaxRewardEnum.Soft)]
    public void A_max_reward_without_a_bike_shows_as_gems_only_when_it_pays_gems_alone(int bike, int soft, int hard, DailyMaxRewardEnum kind)
    {
        // The constructor fills the reward from row 0 of the tables, which is why a started game
        // is needed. The initializer then overwrites the three values that decide the kind.
        using var player = Started();
        Assert.Equal(kind, player.Ask(() => new DailyMaxReward(0) { bikeId = bike, soft = soft, hard = hard }.GetDailyMaxRewardEnum()));
    }

    /// <summary>
    /// Whole days are dropped and not turned into hours, so 25 hours show as 01:00:00.
    /// </summary>
    [Fact]
    public void The_countdown_shows_the_hours_within_the_day() =>
        Assert.Equal(["01:00:00", "00:29:59", "23:59:59"], new[] { TimeSpan.FromHours(25), new TimeSpan(0, 29, 59), new TimeSpan(23, 59, 59) }.Select(DailyClock.Text));
}
