namespace Ziriv.Tests;

public sealed class LiveOpsRuleTests
{
    [Theory]
    [InlineData(2, 5, 30, 0, "2D 05H")]
    [InlineData(0, 5, 30, 0, "05H 30M")]
    [InlineData(0, 1, 30, 0, "01H 30M")]
    [InlineData(0, 0, 30, 0, "30M")]
    [InlineData(0, 0, 0, 40, "00M")] // The last minute: once an empty text lost its last character.
    [InlineData(0, 0, 0, -5, "00H 00M")]
    public void The_countdown_reads_days_hours_and_minutes(int days, int hours, int minutes, int seconds, string shown) =>
        Sandbox.Run(() => Assert.Equal(shown, LiveOpsController.TimeString(new TimeSpan(days, hours, minutes, seconds))));

    /// <summary>
    /// Each language writes every countdown and every length of time alike: the event's, the weekly reset's and the
    /// time table's, with one set of letters in capitals, two figures below the days, and one blank between the parts.
    /// </summary>
    [Theory]
    [InlineData("en", "3D 13H", "13H 35M", "Resets in 3D 13H 35M", "01H 23M", "05M 07S")]
    [InlineData("de", "3T 13H", "13H 35M", "Neustart in 3T 13H 35M", "01H 23M", "05M 07S")]
    [InlineData("fr", "3J 13H", "13H 35M", "Remise à zéro dans 3J 13H 35M", "01H 23M", "05M 07S")]
    [InlineData("ru", "3Д 13Ч", "13Ч 35М", "Сброс через 3Д 13Ч 35М", "01Ч 23М", "05М 07С")]
    [InlineData("jap", "3日 13時間", "13時間 35分", "リセットまで3日 13時間 35分", "01時間 23分", "05分 07秒")]
    [InlineData("tr", "3G 13S", "13S 35D", "Sıfırlamaya 3G 13S 35D", "01S 23D", "05D 07SN")]
    public void Every_countdown_of_a_language_writes_its_units_alike(string language, string days, string hours, string weekly, string hourLong, string minuteLong) => Sandbox.Run(() =>
    {
        LocalizationManager.SwitchTo(language);
        Assert.Equal((days, hours, weekly), (LiveOpsController.TimeString(new TimeSpan(3, 13, 35, 0)), LiveOpsController.TimeString(new TimeSpan(13, 35, 0)), TimeManager.Message(3, 13, 35)));
        Assert.Equal((hourLong, minuteLong), (UnitsMeasurement.Duration(5025), UnitsMeasurement.Duration(307)));
        foreach (var other in LocalizationManager.GetAllDefinedLanguages())
        {
            LocalizationManager.SwitchTo(other);
            var (weeklyText, eventDays, eventHours) = (TimeManager.Message(3, 13, 35), LiveOpsController.TimeString(new TimeSpan(3, 13, 35, 0)), LiveOpsController.TimeString(new TimeSpan(13, 35, 0)));
            Assert.True(weeklyText.Contains(eventDays, StringComparison.Ordinal) && weeklyText.Contains(eventHours, StringComparison.Ordinal), $"{other}: \"{weeklyText}\", \"{eventDays}\", \"{eventHours}\"");
            Assert.Equal(eventHours, UnitsMeasurement.Duration((13 * 60 + 35) * 60));

            // The seconds' letter must not read as the hours' in a time below an hour.
            var (hour, second) = (UnitsMeasurement.hours.ToUpperInvariant(), UnitsMeasurement.Duration(7)[2..]);
            Assert.True(hour != second, $"{other}: hours and seconds both read \"{second}\"");
        }

        LocalizationManager.SwitchTo("en");
    });

    [Fact]
    public void Tasks_count_whole_completions_once_each()
    {
        var single = new LiveOpsTask { requiredAmount = 10, amount = 25 };
        var repeat = new LiveOpsTask { requiredAmount = 10, amount = 25, amountRewards = 10, multiple = true };
        var nothing = new LiveOpsTask { requiredAmount = 0, amount = 5, multiple = true };
        Assert.Equal((1, true, false), (single.completeCount, single.availableRewards, single.done));
        Assert.Equal((1, true, false), (repeat.completeCount, repeat.availableRewards, repeat.done));
        Assert.Equal(0, nothing.completeCount);
        Assert.True(new LiveOpsTask { requiredAmount = 10, amountRewards = 10 }.done);

        // Once paid, a single task offers nothing more however far it runs on; a repeatable one offers each further whole completion.
        (bool Multiple, int Amount, int Paid, bool Offers)[] paid = [(false, 25, 10, false), (false, 9, 0, false), (true, 19, 10, false), (true, 20, 10, true)];
        Assert.Equal(paid, paid.Select(row => (row.Multiple, row.Amount, row.Paid, new LiveOpsTask { requiredAmount = 10, amount = row.Amount, amountRewards = row.Paid, multiple = row.Multiple }.availableRewards)));
    }

    [Fact]
    public void A_reward_counts_when_a_currency_is_above_0_or_a_case_is_named()
    {
        var milestone = new LiveOpsRewardsPoint { soft = 0, hard = 10, receivedSoft = true, receivedHard = true };
        Assert.False(milestone.AllReceived()); // A soft reward of 0 is claimable but counts for nothing.
        Assert.Equal(3, new LiveOpsRewardsPos { soft = 1, hard = 1, lootbox = 0 }.Count());
        Assert.Equal(0, new LiveOpsRewardsPos().Count());
    }

    [Fact]
    public void A_milestone_without_a_reward_key_reads_it_as_none() => Sandbox.Run(() =>
    {
        var list = Json.Read<AvailableLiveOps>("""{"liveops":[{"type":1,"rewardsPoint":[{"minPoint":100,"soft":10}]}]}""");
        var milestone = list.liveops[0].rewardsPoint[0];
        Assert.Equal((10, -1, -1), (milestone.soft, milestone.hard, milestone.lootbox));
    });

    [Theory]
    [InlineData(20, 30, 23, 0, 7, 0, null, "2027-03-04 09:00")]
    [InlineData(20, 30, 21, 0, 23, 30, "2027-03-04 21:00", "2027-03-04 09:00")]
    [InlineData(20, 30, 20, 0, 21, 0, "2027-03-04 20:00", "2027-03-03 21:30")]
    public void The_event_notices_fall_in_the_waking_hours(int hour, int minute, int endHour, int endMinute, int startHour, int startMinute, string? endNotice, string startNotice) => Sandbox.Run(() =>
    {
        var now = new DateTime(2027, 3, 3, hour, minute, 0);
        var startDay = startHour < hour || startHour == hour && startMinute <= minute ? 4 : 3;
        var current = new LiveOps { type = LiveOpsType.DistanceChallenge, timeEnd = new DateTime(2027, 3, 4, endHour, endMinute, 0).Ticks };
        var next = new LiveOps { type = LiveOpsType.DistanceChallenge, timeStart = new DateTime(2027, 3, startDay, startHour, startMinute, 0).Ticks };
        Assert.Equal(endNotice, LiveOpsController.EndNotice(current, now)?.ToString("yyyy-MM-dd HH:mm"));
        Assert.Equal(startNotice, LiveOpsController.StartNotice(new AvailableLiveOps { liveops = [next] }, now)?.ToString("yyyy-MM-dd HH:mm"));
    });

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1, 2, -52.5f)]
    [InlineData(2, 2, 50)]
    public void The_rewards_of_a_row_are_centred_on_it(int slot, int count, float x) => Assert.Equal(x, RewardDetailItem.Place(slot, count, 100), 3);

    // Each row: points and the bar's end, then how much of the bar is filled: never past either end.
    [Theory]
    [InlineData(220, 440, 0.5f)]
    [InlineData(550, 440, 1)]
    [InlineData(-5, 440, 0)]
    [InlineData(5, 0, 0)]
    public void The_bar_fills_its_share_of_the_last_milestone_and_no_further(float points, float end, float filled) => Assert.Equal(filled, RewardBar.Fraction(points, end), 3);

    // Each row: the event, the task's bike, need, paid part and points a completion, and then the task's title and the
    // points it shows as paid so far.
    [Theory]
    [InlineData(LiveOpsType.GarageChallenge, 3, 1, 1, 100, "Buy the Ristretto", 100)]
    [InlineData(LiveOpsType.DistanceChallenge, 2, 2000, 0, 100, "Ride 2,000 m on the Dustcat", 0)]
    [InlineData(LiveOpsType.MultiplayerChallenge, 1, 10, 30, 50, "Win 10 duels on the Wren 250", 150)]
    [InlineData(LiveOpsType.MultiplayerChallenge, 1, 1, 0, 50, "Win 1 duel on the Wren 250", 0)]
    [InlineData(LiveOpsType.MultiplayerChallenge, 1, 1, 0, 50, "Gewinne 1 Duell auf der Wren 250", 0, "de")]
    [InlineData(LiveOpsType.DistanceChallenge, 2, 2000, 0, 100, "Fahre 2.000 m auf der Dustcat", 0, "de")]
    public void A_task_names_what_to_do_on_which_bike_and_the_points_it_has_paid(LiveOpsType type, int bike, int need, int paid, int points, string title, int earned, string language = "en") => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        LocalizationManager.SwitchTo(language);
        var task = new LiveOpsTask { car_id = bike, requiredAmount = need, amountRewards = paid, rewardsPoint = points, multiple = true };
        Assert.Equal((title, earned), (TaskDetail.GetTaskTitle(task, type), TaskDetail.Earned(task)));
        LocalizationManager.SwitchTo("en");
    });

    // Each row: whether the task repeats, its bike, what it needs, what it holds and has paid, what a distance event's
    // race reports, and then what it holds and has paid and the points earned (100 a completion). The bike ridden is 5;
    // each report's fraction is lost.
    [Theory]
    [InlineData(false, 5, 10_000, 0, 0, 6_000.9f, 6_000, 0, 0)]
    [InlineData(false, 5, 10_000, 6_000, 0, 4_000.5f, 10_000, 10_000, 100)]
    [InlineData(false, 7, 10_000, 0, 0, 20_000, 0, 0, 0)]
    [InlineData(false, 5, 10, 25, 10, 100, 25, 10, 0)]
    [InlineData(true, 5, 10, 9, 0, 25, 34, 30, 300)]
    [InlineData(true, 5, 10, 34, 30, 5.9f, 39, 30, 0)]
    [InlineData(true, 5, 10, 39, 30, 1, 40, 40, 100)]
    public void A_race_advances_the_tasks_of_the_bike_ridden_and_pays_each_whole_completion_once(
        bool repeats, int bike, int needs, int holds, int paid, float reported, int holdsAfter, int paidAfter, int points) => Sandbox.Run(() =>
    {
        var task = new LiveOpsTask { multiple = repeats, car_id = bike, requiredAmount = needs, amount = holds, amountRewards = paid, rewardsPoint = 100 };
        var controller = Event(LiveOpsType.DistanceChallenge, task);

        LiveOpsController.DistanceChallenge(reported);
        LiveOpsController.NearMissChallenge(1_000);

        Assert.Equal((holdsAfter, paidAfter, points), (task.amount, task.amountRewards, controller.currentLiveOps!.point));
    });

    // Each row: the event, the task's bike and need, what is reported, and then what it holds and has paid and the
    // points earned. Unlocking the stage a task names pays it; buying a bike pays that bike's task at once.
    [Theory]
    [InlineData(LiveOpsType.MaxStageChallenge, 5, 10, 10, 10, 10, 100)]
    [InlineData(LiveOpsType.MaxStageChallenge, 5, 11, 10, 0, 0, 0)]
    [InlineData(LiveOpsType.MaxStageChallenge, 5, 9, 10, 0, 0, 0)]
    [InlineData(LiveOpsType.MaxStageChallenge, 7, 10, 10, 0, 0, 0)]
    [InlineData(LiveOpsType.GarageChallenge, 7, 3, 7, 1, 1, 100)]
    [InlineData(LiveOpsType.GarageChallenge, 8, 3, 7, 0, 0, 0)]
    public void A_stage_task_is_paid_by_its_stage_and_a_purchase_task_by_its_bike(LiveOpsType type, int bike, int needs, int reported, int holdsAfter, int paidAfter, int points) => Sandbox.Run(() =>
    {
        var task = new LiveOpsTask { car_id = bike, requiredAmount = needs, rewardsPoint = 100 };
        var controller = Event(type, task);

        LiveOpsController.MaxStageChallenge(reported);
        LiveOpsController.GarageChallenge(reported);

        Assert.Equal((holdsAfter, paidAfter, points), (task.amount, task.amountRewards, controller.currentLiveOps!.point));
    });

    // Each row: the coins, gems and case of a final result (-1: none), and then the coins and gems paid and the case
    // kept for the menu.
    [Theory]
    [InlineData(10, 25, -1, 10, 25, -1)]
    [InlineData(-1, 25, 2, 0, 25, 2)]
    [InlineData(40, 0, 1, 40, 0, 1)]
    public void A_final_result_pays_its_coins_gems_and_case(int soft, int hard, int lootbox, int paidSoft, int paidHard, int kept) => Sandbox.Run(() =>
    {
        var controller = Event(LiveOpsType.DistanceChallenge);

        controller.Claim(new LiveOpsFinishRewards { soft = soft, hard = hard, lootbox = lootbox });

        Assert.Equal((paidSoft, paidHard, kept), ((int)ShopManager.GetMoney(CurrencyType.soft), (int)ShopManager.GetMoney(CurrencyType.hard), CaseManager.availableCaseID));
    });

    private static LiveOpsController Event(LiveOpsType type, params LiveOpsTask[] tasks)
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        ShopManager.Instance.Init();
        Preferences.SetInt(Global.SavedKeyNames.car, 5);
        var controller = new SceneObject("LiveOps").Add(new LiveOpsController());
        controller.currentLiveOps = new LiveOps { id = 1, leaderboardsID = "event", type = type, task = tasks, timeEnd = Clock.Now.AddDays(1).Ticks };
        return controller;
    }
}
