namespace Ziriv.Game.Ads;

/// <summary>Shows a video and pays for it.</summary>
[Placeholder]
public static class RewardedVideo
{
    public static bool Watch(AdSlot slot, Action reward, bool movesInterstitials = false) => false;
}
