namespace Ziriv.Game.Progression;

/// <summary>One day of the calendar.</summary>
public sealed class DailyBonusButton : Button
{
    public LocalizedLabel dayText = null!;
    public PrizeView reward = null!;
    public SceneObject currentDayIndicator = null!;
    public SceneObject tick = null!;

    public void Init(int day, Prize prize, bool isClaimed, bool isToday)
    {
        dayText.Refresh("dailyRewards_day", day);
        reward.Show(prize);
        currentDayIndicator.SetActive(isToday);
        tick.SetActive(isClaimed);
    }
}
