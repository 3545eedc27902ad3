namespace Ziriv.Game.Race;

/// <summary>A stage's side goal. With no condition it is not on offer.</summary>
public sealed record StageMission(MissionType Type, int Condition, int Reward)
{
    public int Progress { get; set => field = Math.Min(value, Condition); }

    public bool IsAvailable => Condition > 0;

    public bool IsFinished(float value) => Maths.RoundToInt(value) >= Condition;

    public int CheckAndGetReward(float value) => IsFinished(value) ? Reward : 0;
}
