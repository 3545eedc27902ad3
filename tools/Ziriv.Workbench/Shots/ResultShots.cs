namespace Ziriv.Workbench;

internal static class ResultShots
{
    /// <summary>A stage's bill after a bonus video and the doubling, and a duel's after its doubling.</summary>
    [Shot]
    private static void Doubled(Studio studio)
    {
        using var player = studio.Launch(StoryStage.Of(ObjectiveType.NoTraffic).Reached).ToMap().StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        Watch(player, "VideoBonus");
        studio.Snap(Watch(player, "DoubleCash"), "result-doubled", settle: 1);
        using var duel = studio.Launch(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        duel.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("DoubleCash").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI);
        studio.Snap(duel, "result-duel-coin", settle: 0.25f);
        studio.Snap(duel, "result-duel-doubled", settle: 1.5f);
    }

    /// <summary>Double cash owned, a VIP tier and a pass: each multiplier beside the total with what it added.</summary>
    [Shot]
    private static void Multipliers(Studio studio)
    {
        var save = StoryStage.Of(ObjectiveType.NoTraffic).Reached.With(Global.SavedKeyNames.doubleMoney, 1).With("firstPurcheseClaim_1", 1);
        using var player = studio.Launch(save).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch().ToMainMenu().ToMap();
        studio.Snap(player.StartRace().Outclass().UntilOver().WaitFor("Result"), "result-pass", settle: 1.5f);
    }

    private static Player Watch(Player player, string offer) =>
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap(offer).Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1);
}
