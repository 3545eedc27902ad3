using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>The balances at the top show a prize when the reel reaches it, though it was credited when the window opened.</summary>
public sealed class BalanceDisplayJourneys
{
    [Fact]
    public void A_case_s_prize_reaches_the_balances_when_the_reel_stops_on_it()
    {
        using var player = Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult();
        player.Tap("Continue").WaitFor("StarterGift").Tap("StarterGift/Claim").Tap("Upgrade-speed").Tap("Confirm").Tap("Shop").Wait(3);
        var before = Shown(player);

        player.Tap("FreeCase").Wait(0.3f);

        Assert.True(player.Ask(() => Scenes.Find<CaseWindows>()!.IsSpinning));
        Assert.NotEqual(before, (player.Coins(), player.Gems()));
        Assert.Equal(before, Shown(player));
        player.WaitUntilGame(() => !Scenes.Find<CaseWindows>()!.IsSpinning).Wait(2);
        Assert.Equal((player.Coins(), player.Gems()), Shown(player));
    }

    private static (int Coins, int Gems) Shown(Player player) => (Figure(player.Find("UpperBar/SoftBalance").GetAllInChildren<TextLabel>().Single()), Figure(player.Find("UpperBar/HardBalance").GetAllInChildren<TextLabel>().Single()));
}
