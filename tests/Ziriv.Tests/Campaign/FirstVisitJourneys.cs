namespace Ziriv.Tests;

/// <summary>A new player who takes the welcome gift, then follows the guide's hand through the first race to the shop's free case.</summary>
public sealed class FirstVisitJourneys
{
    [Fact]
    public void The_welcome_gift_s_windows_come_in_their_place_one_at_a_time_and_none_over_flying_coins_through_the_guide_to_the_free_case()
    {
        var (faults, opened) = (new List<string>(), new List<(string Name, string[] Beside)>());
        using var player = Player.New();
        PopupWatch.On(player, faults, opened);

        player.PassAgeGate().Tap("EntryOffer/Take").ClaimAll();
        player.Tap("LanguageFirstRun/Language-en").Tap("Calendar/Claim");
        Follow(player, "Play", "ToMap").Wait(1);
        if (Follow(player, "Race").Sees("GearLock"))
        {
            player.Tap("RaceAnyway");
        }

        player.UntilRolling().TakeLessons().RideToResult().Tap("Continue").Tap("StarterGift/Claim");
        Follow(player, "Upgrade-speed", "Confirm", "Shop", "FreeCase").ClaimAll().Settle(3);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        var since = opened.FindIndex(window => window.Name == "EntryOffer");
        Assert.Equal(
            ["EntryOffer", "Case over EntryOffer", "FirstPurchaseBonus", "Case", "LanguageFirstRun", "Calendar", "Result", "StarterGift", "BuyPopup", "Case"],
            opened[since..].Select(window => string.Join(" over ", [window.Name, .. window.Beside])));
    }

    /// <summary>
    /// Back from the race whose start brings the sister games' turn, with a level-up won and an event ended during it:
    /// the entry chain's windows come one at a time in their order, the level-up before the sister games, and the
    /// event's result waits until the chain has had its turn rather than cutting into it.
    /// </summary>
    [Fact]
    public void Back_from_a_duel_the_entry_chain_s_windows_keep_their_order_and_an_ended_event_s_result_comes_after_them()
    {
        var (faults, opened) = (new List<string>(), new List<(string Name, string[] Beside)>());
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel");
        player.StartRace().Outclass().UntilOver().WaitFor("Result").Wait(1.5f);
        player.Do(() =>
        {
            Global.gameCounter = RemoteConfig.configValues.crosspromo_trigger;
            PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel());
            LiveOpsController.instance!.finishLiveOps = new LiveOpsFinishRewards { leaderboardsID = "weekly", pos = 3, soft = 500, hard = 5, lootbox = -1, downloadScore = true };
            LiveOpsController.instance.TryShowFinishPopup();
        });

        PopupWatch.On(player.Tap("Continue"), faults, opened);
        player.WaitFor("MapPane");
        opened.RemoveAll(window => window.Name == "Result"); // The race's, as it leaves.
        for (var window = 0; window < 4 && player.Settle(1.5f, () => opened.Count > window).Within(0, () => opened.Count > window); window++)
        {
            var name = opened[window].Name;
            player.WaitFor(name).Wait(WindowGuard.Settle + 0.1f);
            for (var presses = 0; presses < 6 && player.Sees(name); presses++)
            {
                player.Press(Key.Escape).Wait(0.5f);
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.Equal(["LevelUp", "CrossPromo", "LiveOpsFinishPopup"], opened.Select(window => string.Join(" over ", [window.Name, .. window.Beside])));
    }

    /// <summary>Taps each control once the guide points at it, as a player who follows its hand does.</summary>
    private static Player Follow(Player player, params string[] controls)
    {
        foreach (var control in controls)
        {
            player.WaitUntil(() => player.Ask(() => Scenes.Find<Spotlight>()?.Target?.Name) == control, seconds: 10).Tap(control);
        }

        return player;
    }
}
