/*
 * On creation the component switches its object off outside minigame mode; otherwise it registers
 * with StageController, loads the reward rows of the current set, gives the renderers their icons,
 * places the marks and empties the bar. From then on SetProgress alone moves the fill. Delimiters
 * and reward icons are placed from the same thresholds and the same two ends, so they stay in line
 * with each other.
 */
namespace Ziriv.Game.Progression;

/// <summary>The race's bar in a minigame: it fills with the distance and shows each reward where its threshold lies.</summary>
public sealed class MinigameStageDistance : Behaviour
{
    public SpriteRenderer[] rewardsRends = [];
    public SceneObject[] rewardDelimiters = [];
    public float minDelimiter;
    public float maxDelimiter;

    /// <summary>The bar's length, along which the thresholds are shared out.</summary>
    public float _delimiterBaseLength => maxDelimiter - minDelimiter;

    /// <summary>Scaled along x from its left end.</summary>
    public SceneObject progress = null!;

    private minigame_rewards_tsv[] _currentRewards = [];

    /// <summary>
    /// Takes a fraction, not a number out of a hundred: 0.5 scales the bar to half its length and 1
    /// to the whole. Nothing here clamps it.
    /// </summary>
    public void SetProgress(float percent) => progress.LocalScale = new Vector3(percent, 1, 1);

    public void SetDelimitersOnPosition()
    {
        // Reads the rows that OnCreate has loaded, so they must be set before this is called.
        var thresholds = MinigameManager.GetRewardsThresholds(_currentRewards);
        MinigameBarMarks.Place(rewardDelimiters, thresholds, minDelimiter, minDelimiter + _delimiterBaseLength);
        var positions = MinigameBarMarks.Positions(thresholds, minDelimiter, maxDelimiter);
        for (var i = 0; i < Math.Min(rewardsRends.Length, positions.Length); i++)
        {
            rewardsRends[i].Owner.LocalX = positions[i];
        }
    }

    protected override void OnCreate()
    {
        if (!Global.isMinigameMode)
        {
            Owner.SetActive(false);
            return;
        }

        StageController.RegisterMinigameDistanceController(this);
        _currentRewards = TSV.Instance.MinigameRewardsForSet(MinigameManager.CurrentSet);
        var rewards = MinigameManager.currentRewardsSO;
        for (var i = 0; i < rewardsRends.Length; i++)
        {
            var reward = rewards.ElementAtOrDefault(i);
            // A renderer with no reward at its index gets null and is switched off; a reward
            // without an icon of its own shows its bike's.
            rewardsRends[i].Owner.SetActive(reward is not null);
            rewardsRends[i].Sprite = reward is null ? null : reward.RewardIcon ?? BikeIcon(reward);
        }

        SetDelimitersOnPosition();
        SetProgress(0);
    }

    protected override void OnDestroy()
    {
        // Clears the registration only while it is still this bar's, so a bar registered later is
        // not dropped.
        if (StageController.s_MinigameDistanceController == this)
        {
            StageController.RegisterMinigameDistanceController(null);
        }
    }

    public static Sprite? BikeIcon(MinigameReward reward) => TSV.Instance.GetMotorcycles_tsv(reward.rewardsData?.id_reward ?? 0)?.icon;
}
