namespace Ziriv.Game.Progression;

/// <summary>One day of the calendar.</summary>
public sealed class DailyBonusButton : Button
{
    public LocalizedLabel dayText = null!;
    public PrizeView reward = null!;

    /// <summary>Takes the place of the large picture when the reward has several parts.</summary>
    public PrizeRow rewardParts = null!;

    public SceneObject currentDayIndicator = null!;
    public SceneObject tick = null!;

    public void Init(int day, Prize prize, bool isClaimed, bool isToday)
    {
        dayText.Refresh("dailyRewards_day", day);
        var isMixed = prize.Parts.Count() > 1;
        reward.Show(isMixed ? new Prize() : prize);
        rewardParts.Show(isMixed ? prize : new Prize());
        currentDayIndicator.SetActive(isToday);
        tick.SetActive(isClaimed);
    }
}
