namespace Ziriv.Workbench;

internal static class ResultShots
{
    /// <summary>A stage's bill after a bonus video, with the doubling still offered and then taken, and a duel's after its doubling.</summary>
    [Shot]
    private static void Doubled(Studio studio)
    {
        using var player = studio.Launch(StoryStage.Of(ObjectiveType.NoTraffic).Reached).ToMap().StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        studio.Snap(Watch(player, "VideoBonus"), "result-stage-offers", settle: 0.5f);
        studio.Snap(Watch(player, "DoubleCash"), "result-doubled", settle: 1);
        using var duel = studio.Launch(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        duel.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("DoubleCash").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI);
        studio.Snap(duel, "result-duel-coin", settle: 0.25f);
        studio.Snap(duel, "result-duel-doubled", settle: 1.5f);
    }

    /// <summary>Double cash owned, a VIP tier and a pass: each multiplier beside the total with what it added, before the doubling and after.</summary>
    [Shot]
    private static void Multipliers(Studio studio)
    {
        var save = StoryStage.Of(ObjectiveType.NoTraffic).Reached.With(Global.SavedKeyNames.doubleMoney, 1).With("firstPurcheseClaim_1", 1);
        using var player = studio.Launch(save).Tap("OpenSubscriptions").Tap("subscription_premium/Take").Relaunch().ToMainMenu().ToMap();
        studio.Snap(player.StartRace().Outclass().UntilOver().WaitFor("Result"), "result-pass", settle: 1.5f);
        studio.Snap(Watch(player, "DoubleCash"), "result-pass-doubled", settle: 1);
    }

    /// <summary>Late in the campaign, with the starter pack that brings double cash due in the menu's rotation.</summary>
    public static Save DoubleCashDue => Saves.Rich.AtStage(48).With(Global.SavedKeyNames.racesPlayed, 80).With(Global.SavedKeyNames.sessionsCount, 6);

    /// <summary>The double-cash item on offer beside a duel's bill, its pack, and owned; a stage's offline; and the revive mark on a duel's retry.</summary>
    [Shot]
    private static void DoubleCashOffer(Studio studio)
    {
        using var player = studio.Launch(DoubleCashDue).ToMainMenu().ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        studio.Snap(player, "result-offer", settle: 0.5f);
        studio.Snap(player.Tap("DoubleCashOffer"), "result-offer-pack", settle: 1);
        studio.Snap(player.Tap("TakePack"), "result-offer-coin", settle: 0.25f);
        studio.Snap(player, "result-offer-owned", settle: 1.5f);

        var offline = new LaunchOptions { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false }) };
        using var away = studio.Launch(DoubleCashDue, offline).ToMainMenu().ToMap().StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        studio.Snap(away, "result-offer-offline", settle: 0.5f);

        using var duel = studio.Launch(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        studio.Snap(duel.WaitUntilGame(() => Scenes.Find<ResultWindow>()!.reviveButton.ActiveSelf), "result-revive-ready", settle: 0.5f);
    }

    /// <summary>The revive mark over a duel's retry, in each language in turn: it must read whole, clear of what lies around it.</summary>
    [Shot]
    private static void ReviveMark(Studio studio)
    {
        using var duel = studio.Launch(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        duel.WaitUntilGame(() => Scenes.Find<ResultWindow>()!.reviveButton.ActiveSelf).Wait(3);
        foreach (var language in studio.Language is { } only ? [only] : LocalizationManager.GetAllDefinedLanguages().Where(id => id != "en2").ToArray())
        {
            studio.Snap(duel.Do(() => LocalizationManager.SwitchTo(language)), $"result-revive-mark-{language}", settle: 0.2f);
        }
    }

    /// <summary>The revive offer with no gems held: the video is payable, the gems' price is greyed.</summary>
    [Shot]
    private static void ReviveShortOfGems(Studio studio)
    {
        using var player = studio.Launch(StoryStage.Of(ObjectiveType.NoTraffic).Reached.With(Saves.Gems, 0)).ToMap().StartRace().Wait(2).CrashHeadOn().WaitFor("Revive");
        studio.Snap(player, "revive-short-of-gems", settle: 0.5f);
    }

    /// <summary>The skip offer after a second loss: what the run paid beside the balance it has yet to reach, and the coins flying in once skipped.</summary>
    [Shot]
    private static void SkipOffer(Studio studio)
    {
        using var player = studio.Launch(StoryStage.Of(ObjectiveType.NoTraffic).Reached).ToMap().StartRace().Wait(2).CrashHeadOn();
        player.WaitUntil(() => player.Sees("Revive") || player.Sees("Result"));
        (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("Result").Wait(1.5f);
        player.Tap("Result/Restart").UntilRolling().Wait(8).CrashHeadOn().Tap("GiveUp").WaitFor("SkipOffer");
        studio.Snap(player, "skip-offer", settle: 0.5f);
        studio.Snap(player.Tap("Skip"), "skip-offer-taken", settle: 1.1f);
    }

    /// <summary>A stage's result hidden by a revive part-way through its count, shown again at the next end, still counting.</summary>
    [Shot]
    private static void AfterRevive(Studio studio)
    {
        using var player = studio.Launch(StoryStage.Of(ObjectiveType.NoTraffic).Reached).ToMap().StartRace().Outclass()
            .Do(() => PlayerCarControl.LifeAmount = 1).Wait(2).CrashHeadOn().WaitFor("Revive").Tap("GiveUp").WaitFor("Result").Wait(0.6f)
            .Do(() => GameInterface.instance.reviveWindow.Show()).WaitFor("Revive").Tap("ReviveByGems").Wait(4)
            .Do(() => GameInterface.instance._ShowResultsOrVideo._StageSummary.Owner.SetActive(true)).WaitFor("Result");
        studio.Snap(player, "result-after-revive", settle: 0.3f);
    }

    private static Player Watch(Player player, string offer) =>
        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap(offer).Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1);
}
