using Orbix.PersistentTimer;

namespace Ziriv.Game.Ads;

/// <summary>Lets the shop's badge know, from the menu, whether the free case is waiting.</summary>
public sealed class AdRewardMenuHelper : Behaviour
{
    public TimerAssetBase adRewardsFreeCaseTimer = null!;

    public bool IsCaseReady() => adRewardsFreeCaseTimer.Completed;
}
