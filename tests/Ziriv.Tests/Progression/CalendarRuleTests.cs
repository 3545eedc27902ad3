using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Tests;

/// <summary>The daily bonus calendar: what each cell pays by the daily table, and how the days since the last visit move it.</summary>
public sealed class CalendarRuleTests
{
    // Each row: the cell, the cycle, and what it pays. The table's seven cells pay 200 soft, 5 hard, 600 soft, 10 hard,
    // 1,200 soft, a normal case and 30 hard; each cycle adds half, rounded up.
    [Theory]
    [InlineData(0, 0, 200, 0, 0)]
    [InlineData(0, 2, 400, 0, 0)]
    [InlineData(1, 1, 0, 8, 0)]
    [InlineData(2, 1, 900, 0, 0)]
    [InlineData(4, 3, 3_000, 0, 0)]
    [InlineData(5, 4, 0, 0, 1)]
    [InlineData(6, 1, 0, 45, 0)]
    public void A_cell_pays_its_row_raised_by_half_for_each_cycle_done(int cell, int loop, int soft, int hard, int box) => Sandbox.Run(() =>
    {
        Open();
        var reward = DailyBonusController.DailyBonusReward(cell, loop, -1);
        Assert.Equal((cell + 1, soft, hard, box, -1), (reward.day, reward.soft, reward.hard, reward.box_id, reward.car_id));
    });

    [Fact]
    public void A_cycle_s_share_of_a_cell_is_rounded_up() => Sandbox.Run(() =>
    {
        Open();
        var first = TSV.Instance.file.daily_rewards_tsv[0];
        (first.daily_soft, first.daily_hard) = (101, 3);
        Assert.Equal((152, 5), (DailyBonusController.DailyBonusReward(0, 1, -1).soft, DailyBonusController.DailyBonusReward(0, 1, -1).hard));
    });

    // Each row: the saved day, claims and cycles, the hours since the saved visit (-1: none), whether today was claimed,
    // and then the day, claims and cycles shown and whether a claim is still open. A day later moves the day on; two
    // days later start afresh; the day after the seventh begins the next cycle.
    [Theory]
    [InlineData(0, 0, 0, -1, false, 0, 0, 0, true)]
    [InlineData(2, 2, 1, 23, true, 2, 2, 1, false)]
    [InlineData(2, 2, 1, 23, false, 2, 2, 1, true)]
    [InlineData(2, 2, 1, 30, true, 3, 2, 1, true)]
    [InlineData(2, 2, 1, 47, true, 3, 2, 1, true)]
    [InlineData(2, 2, 1, 48, true, 0, 0, 0, true)]
    [InlineData(6, 6, 1, 25, true, 0, 0, 2, true)]
    [InlineData(9, 3, 0, 25, true, 3, 0, 1, true)]
    public void The_days_since_the_last_visit_move_the_calendar_on_or_start_it_afresh(
        int day, int combo, int loop, int hours, bool claimed, int dayAfter, int comboAfter, int loopAfter, bool open) => Sandbox.Run(() =>
    {
        Open();
        Save(day, combo, loop);
        Preferences.SetInt(Keys.dailyClaimed, claimed ? 1 : 0);
        if (hours >= 0)
        {
            Preferences.SetString(Keys.dailyLastDate, Clock.Now.AddHours(-hours).ToString("G"));
        }

        var calendar = Calendar();

        Assert.Equal((dayAfter, comboAfter, loopAfter, !open), (calendar.day, calendar.combo, calendar.loopCount, calendar.isClaimedToday));
        Assert.Equal((dayAfter, comboAfter, loopAfter), (Preferences.GetInt(Keys.dailyRewardCount), Preferences.GetInt(Keys.dailyComboCount), Preferences.GetInt(Keys.dailyLoopCount)));
    });

    // Each row: how far the saved visit lies ahead of the clock, and whether the calendar then waits a day from now.
    // Less than two days ahead it waits for the clock as ever; further ahead, for a day and not for the clock to catch up.
    [Theory]
    [InlineData(20, false)]
    [InlineData(47, false)]
    [InlineData(49, true)]
    [InlineData(24 * 365, true)]
    public void A_clock_set_back_neither_pays_the_day_again_nor_holds_the_calendar_until_it_catches_up(int hoursAhead, bool fromNow) => Sandbox.Run(() =>
    {
        Open();
        Save(3, 3, 0);
        Preferences.SetInt(Keys.dailyClaimed, 1);
        var visit = Clock.Now.AddHours(hoursAhead).ToString("G");
        Preferences.SetString(Keys.dailyLastDate, visit);

        var calendar = Calendar();

        Assert.Equal((3, 3, 0, true), (calendar.day, calendar.combo, calendar.loopCount, calendar.isClaimedToday));
        Assert.Equal(fromNow ? Clock.Now.ToString("G") : visit, Preferences.GetString(Keys.dailyLastDate));
    });

    [Fact]
    public void A_claim_pays_the_cell_of_the_claims_made_so_far_in_its_cycle_and_a_second_claim_pays_nothing() => Sandbox.Run(() =>
    {
        Open();
        Save(4, 2, 1);
        Preferences.SetString(Keys.dailyLastDate, Clock.Now.AddHours(-30).ToString("G"));
        var calendar = Calendar();

        calendar.ClaimReward();
        calendar.ClaimReward();

        // The third cell of the second cycle: 600 and half again.
        Assert.Equal((900m, 3, true), (ShopManager.GetMoney(CurrencyType.soft), Preferences.GetInt(Keys.dailyComboCount), Global.IsSet(Keys.dailyClaimed)));
        Assert.True(Calendar().isClaimedToday);
    });

    private static void Open()
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        ShopManager.Instance.Init();
    }

    private static void Save(int day, int combo, int loop)
    {
        Preferences.SetInt(Keys.dailyRewardCount, day);
        Preferences.SetInt(Keys.dailyComboCount, combo);
        Preferences.SetInt(Keys.dailyLoopCount, loop);
    }

    private static DailyBonusController Calendar()
    {
        var calendar = new SceneObject("Calendar").Add(new DailyBonusController { menuController = new MenuController() });
        var opening = calendar.CheckTime();
        while (opening.MoveNext())
        {
        }

        return calendar;
    }
}
