namespace Ziriv.Tests;

/// <summary>The result screen keeps its texts apart as rows come and go.</summary>
public sealed class ResultLayoutJourneys
{
    [Fact]
    public void The_first_race_s_tip_moves_down_for_the_row_of_a_video_watched()
    {
        using var player = Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult().Wait(1.5f);
        Assert.True(player.Sees("UpgradeTip"));
        Assert.Empty(TextOverlaps.Under(player, "Result"));

        player.WaitUntilGame(() => AdManager.Instance.IsRewardedVideoReady(AdSlot.FREE_BONUS)).Tap("VideoBonus").Wait(0.6f).WaitUntilGame(() => !AdManager.blockUI).Wait(1);
        Assert.Contains(player.Labels(), label => label.Text == "1/3");
        Assert.True(player.Sees("UpgradeTip"));
        Assert.Empty(TextOverlaps.Under(player, "Result"));
    }
}
