namespace Ziriv.Game.Progression;

/// <summary>One day of the calendar. Touching any day claims today's.</summary>
public sealed class DailyBonusButton : Button
{
    public DailyBonusController dailyBonusController = null!;
    public LocalizedLabel dayText = null!;
    public PrizeView reward = null!;

    /// <summary>Takes the place of the large picture when the reward has several parts.</summary>
    public PrizeRow rewardParts = null!;

    public SceneObject currentDayIndicator = null!;
    public SceneObject tick = null!;

    /// <summary>The calendar's current day, counted from 1.</summary>
    public int _day;

    public void Init(int day, bool changeTitle, DailyBonusReward reward, bool isClaimed = false)
    {
        if (changeTitle)
        {
            dayText.Refresh("dailyRewards_day", reward.day);
        }

        _day = day + 1;
        var prize = reward.ToPrize();
        var isMixed = prize.Parts.Count() > 1;
        this.reward.Show(isMixed ? new Prize() : prize);
        rewardParts.Show(isMixed ? prize : new Prize());
        currentDayIndicator.SetActive(reward.day == _day);
        tick.SetActive(isClaimed);
    }
}
