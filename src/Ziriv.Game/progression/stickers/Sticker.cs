namespace Ziriv.Game.Progression;

/// <summary>One numbered sticker of the album. Its state only moves forward: missing, found, paid.</summary>
public sealed class Sticker(int id, bool collected, bool rewardReceived)
{
    public int Id { get; } = id;

    public bool Collected { get; private set; } = collected;

    public bool RewardReceived { get; private set; } = rewardReceived;

    /// <summary>Found, and its reward still waits.</summary>
    public bool RewardWaits => Collected && !RewardReceived;

    public void Collect() => Collected = true;

    public void ReceiveReward() => RewardReceived = true;
}
