namespace Ziriv.Game.Progression;

/// <summary>One day of the max-reward grid: what the day pays, ticked once it is past.</summary>
public sealed class DailyMaxRewardController : Behaviour
{
    public SceneObject soft = null!, hard = null!, softAndHard = null!, bike = null!;
    public SceneObject[] checks = [];
    public SceneObject shine = null!;
    public SpriteRenderer bikeSprite = null!;
    public TextLabel softAmount = null!, hardAmount = null!, softAndHard_Soft = null!, softAndHard_Hard = null!, day_number = null!;
    public Animator claim = null!;

    public DailyMaxReward? dailyMaxReward;
    public DailyMaxRewardEnum dailyMaxRewardEnum;

    /// <param name="claimed">The day is past.</param>
    /// <param name="saved">The day's kind was saved when it was paid, and is shown as it was.</param>
    public void Init(DailyMaxReward dailyMaxReward, bool claimed, bool saved)
    {
        this.dailyMaxReward = dailyMaxReward;
        shine.SetActive(false);
        day_number.Text = LocalizationManager.GetText("dailyRewards_day", dailyMaxReward.id + 1);
        Array.ForEach([soft, hard, bike, softAndHard], group => group.SetActive(false));
        dailyMaxRewardEnum = saved
            ? (DailyMaxRewardEnum)Preferences.GetInt(DailyQuestsManager.DailyMaxRewardKey + dailyMaxReward.id)
            : dailyMaxReward.GetDailyMaxRewardEnum();
        if (claimed)
        {
            claim.Enabled = false;
            Array.ForEach(checks, check => check.SetActive(true));
        }

        switch (dailyMaxRewardEnum)
        {
            case DailyMaxRewardEnum.SoftAndHard or DailyMaxRewardEnum.Bike:
                bike.SetActive(true);
                bikeSprite.Sprite = TSV.Instance.GetMotorcycles_tsv(dailyMaxReward.bikeId)?.icon;
                break;
            case DailyMaxRewardEnum.Hard:
                hard.SetActive(true);
                hardAmount.Text = LanguageCulture.Format($"{dailyMaxReward.hard:N0}");
                break;
            default:
                soft.SetActive(true);
                softAmount.Text = LanguageCulture.Format($"{dailyMaxReward.soft:N0}");
                break;
        }
    }

    /// <summary>Whether today's tile has played its claim through, so that its prize may count into the balances.</summary>
    public bool Landed => claim.Clip?.Name == "Claim" && !claim.IsPlaying;

    public void Claim(float delay)
    {
        shine.SetActive(true);
        Invoke(RunAnimClaim, delay);
    }

    public void RunAnimClaim() => claim.Play("Claim");
}
