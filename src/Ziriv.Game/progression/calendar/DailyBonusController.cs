using Keys = Ziriv.Game.Core.Global.SavedKeyNames;

namespace Ziriv.Game.Progression;

/// <summary>The calendar: a reward for each day of coming back, larger with each full week, and back to the start after a missed day.</summary>
public sealed class DailyBonusController : MenuWindow
{
    public DailyBonusButton[] buttonsNormal = [];

    private static int maxDays => TSV.Instance.DailyDaysCount();

    private static int Day => Preferences.GetInt(Keys.dailyRewardCount);

    private static int Combo => Maths.Clamp(Preferences.GetInt(Keys.dailyComboCount), 0, maxDays - 1);

    private static int Loop => Preferences.GetInt(Keys.dailyLoopCount);

    public static Prize RewardOf(int index, int loop)
    {
        var row = TSV.Instance.DailyRewardEntry(index, SubscriptionManager.GetSubDailyGridActive())!;
        var factor = row.loop_multiplier * loop + 1;
        return new Prize((int)MathF.Ceiling(factor * row.daily_soft), (int)MathF.Ceiling(factor * row.daily_hard), Math.Max(row.daily_motor_id, 0), row.daily_box) { Heap = 3 * index / maxDays };
    }

    /// <summary>Opens only when there is something to claim.</summary>
    public void ShowDaily()
    {
        CheckTime();
        if (!Global.IsSet(Keys.dailyClaimed))
        {
            Show();
            foreach (var (i, cell) in buttonsNormal.Index())
            {
                cell.Init(i % maxDays + 1, RewardOf(i % maxDays, Loop + i / maxDays), isClaimed: i < Combo, isToday: i == Combo);
            }
        }
    }

    public override void Dismiss()
    {
        base.Dismiss();
        if (!Global.IsSet(Keys.dailyClaimed))
        {
            var cell = Combo;
            Preferences.SetInt(Keys.dailyClaimed, 1);
            Preferences.SetInt(Keys.dailyComboCount, cell + 1);
            RewardOf(cell, Loop).Grant(SourceOfFunds.game, buttonsNormal[cell].Owner.Position, paysForOwnedBike: false);
            AnalyticsManager.reward_d(cell);
        }
    }

    /// <summary>The date stays while no whole day has passed, so that a player who comes often is still paid daily.</summary>
    private static void CheckTime()
    {
        var days = DateTime.TryParse(Preferences.GetString(Keys.dailyLastDate), out var last) ? (Clock.Now - last).Days : int.MaxValue;
        if (days < 1)
        {
            return;
        }

        var (day, combo, loop) = days > 1 ? (0, 0, 0) : Day + 1 < maxDays ? (Day + 1, Combo, Loop) : (0, 0, Loop + 1);
        Preferences.SetInt(Keys.dailyRewardCount, day);
        Preferences.SetInt(Keys.dailyComboCount, combo);
        Preferences.SetInt(Keys.dailyLoopCount, loop);
        Preferences.SetInt(Keys.dailyClaimed, 0);
        Preferences.SetString(Keys.dailyLastDate, Clock.Now.ToString("G"));
    }
}
