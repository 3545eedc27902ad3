namespace Ziriv.Tests;

public class GuideJourneys
{
    private const string Progress = "MenuTutorialProgress";

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_guide_leads_from_an_empty_save_to_its_end_wherever_the_game_is_restarted(int restartAfter)
    {
        using var player = Player.New().FirstLaunch();
        Assert.False(player.Wait(2).CanTap("Options"));
        Action[] steps =
        [
            () => player.ToMap(),
            () => player.StartRace().TakeLessons().RideToResult(),
            () => player.Tap("Continue").WaitFor("StarterGift"),
            () => player.Tap("StarterGift/Claim").Tap("Upgrade-speed").Tap("Confirm"),
            () => player.Tap("Shop"),
        ];
        Array.ForEach(restartAfter < 0 ? steps : steps[..(restartAfter + 1)], step => step());
        if (restartAfter >= 0)
        {
            player.Relaunch().Tap("Shop");
        }

        player.Tap("FreeCase").ClaimAll().Press(Key.Escape);

        Assert.False(player.Sees("ShopPane") || player.Sees("Guide"));
        Assert.Equal((3, 1, 10), (player.Balance(Progress), player.Balance("ClaimedStarterGift"), player.Balance(Saves.Gems)));
    }

    [Fact]
    public void The_duel_is_pointed_out_once()
    {
        using var player = Player.WithSave(Saves.Rich.AtStage(3).Without("FinishMultiplayerTutorial")).ToMap();
        Assert.False(player.CanTap("Race"));

        player.Tap("Duel").StartRace().Wait(1).Press(Key.Escape).Tap("Map").WaitFor("MapPane").Wait(2);

        Assert.False(player.Sees("Guide"));
    }
}
