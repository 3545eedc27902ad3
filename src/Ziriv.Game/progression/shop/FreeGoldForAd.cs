namespace Ziriv.Game.Progression;

/// <summary>Hard currency for a video.</summary>
[Placeholder]
public static class FreeGoldForAd
{
    public static bool isActive;

    public static int rewardTimer, rewardAmount;
}
