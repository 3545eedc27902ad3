namespace Ziriv.Game.Progression;

/// <summary>One task of an event: so much of something on one bike, for so many event points.</summary>
public sealed class LiveOpsTask
{
    public int order;
    public int car_id;
    public int requiredAmount;
    public int rewardsPoint;
    public bool multiple;
    public int amount;

    /// <summary>The part of the progress already paid, a whole number of <see cref="requiredAmount"/>.</summary>
    public int amountRewards;

    public bool done => !multiple && amountRewards >= requiredAmount;

    public bool availableRewards => multiple ? amount >= requiredAmount + amountRewards : amount >= requiredAmount && amountRewards == 0;

    public int completeCount => multiple ? Per(amount) - Per(amountRewards) : 1;

    /// <summary>Whole completions in a figure; none when a task asks for nothing.</summary>
    public int Per(int figure) => requiredAmount == 0 ? 0 : figure / requiredAmount;
}
