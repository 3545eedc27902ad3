using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>A rival's own bike: its start, its speed queries and its distance.</summary>
public sealed class RivalBikeJourneys
{
    private static Save WithRivals => StoryStage.Where(stage => stage is { Rivals: > 1 }).Reached;

    [Fact]
    public void A_rival_stands_for_a_second_after_the_start_and_then_sets_off_in_its_first_gear()
    {
        using var player = Player.WithSave(WithRivals).ToMap();
        (player.Tap("Race").Sees("GearLock") ? player.Tap("RaceAnyway") : player).WaitUntilGame(() => GameController.instance is { GameStarted: true });
        var start = player.Ask(() => Rivals[0].Owner.X);

        var still = 0;
        while (player.Step().Ask(() => Rivals[0].Owner.X) == start && still < 120)
        {
            still++;
        }

        Assert.InRange(still, 58, 61);
        Assert.Equal(0, player.Ask(() => Rivals[0].gearIndex));
    }
}
