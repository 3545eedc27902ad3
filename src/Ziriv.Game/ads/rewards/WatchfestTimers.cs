using Orbix.PersistentTimer;

namespace Ziriv.Game.Ads;

/// <summary>The ladder's two timers, shared by the panel and the shop's badge. The panel sets their lengths.</summary>
public static class WatchfestTimers
{
    /// <summary>Until the ladder moves to its next set; the first set waits a whole period.</summary>
    public static ServerTimerAsset SetChange => field ??= ServerTimerAsset.OfHours("WatchfestSetTimer", AdRewardsController.setChangeTime, firstTimeCompleted: false);

    /// <summary>Until the next free case; the first one is there at once.</summary>
    public static ServerTimerAsset FreeCase => field ??= ServerTimerAsset.OfHours("WatchfestCaseTimer", AdRewardsController.caseAvailableTime, firstTimeCompleted: true);
}
