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

    /// <summary>Each language writes every countdown with one set of unit letters: the event's and the weekly tables' agree.</summary>
    [Theory]
    [InlineData("en", "3D 13H", "13H 35M", "Resets in 3D 13H 35M")]
    [InlineData("de", "3T 13H", "13H 35M", "Neustart in 3T 13H 35M")]
    [InlineData("fr", "3J 13H", "13H 35M", "Remise à zéro dans 3J 13H 35M")]
    [InlineData("ru", "3Д 13Ч", "13Ч 35М", "Сброс через 3Д 13Ч 35М")]
    [InlineData("jap", "3日 13時間", "13時間 35分", "リセットまで3日13時間35分")]
    public void Every_countdown_of_a_language_writes_its_units_alike(string language, string days, string hours, string weekly) => Sandbox.Run(() =>
    {
        LocalizationManager.SwitchTo(language);
        Assert.Equal((days, hours, weekly), (LiveOpsController.TimeString(new TimeSpan(3, 13, 35, 0)), LiveOpsController.TimeString(new TimeSpan(13, 35, 0)), TimeManager.Message(3, 13, 35)));
        foreach (var other in LocalizationManager.GetAllDefinedLanguages())
        {
            LocalizationManager.SwitchTo(other);
            var (weeklyText, eventText) = (TimeManager.Message(3, 13, 35).Replace(" ", ""), LiveOpsController.TimeString(new TimeSpan(3, 13, 35, 0)).Replace(" ", ""));
            Assert.True(weeklyText.Contains(eventText, StringComparison.Ordinal), $"{other}: \"{weeklyText}\" and \"{eventText}\"");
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
}
