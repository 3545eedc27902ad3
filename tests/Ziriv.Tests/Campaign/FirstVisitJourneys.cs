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
