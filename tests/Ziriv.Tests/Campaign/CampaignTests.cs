/*
 * Plays campaign stages through to their results to hold the difficulty in bounds: early stages
 * winnable, handicapped ones lost. Campaign does the playing from a fixed seed, while the last
 * test rides a single race on a Player of its own.
 */
namespace Ziriv.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void The_first_stages_are_won_from_an_empty_save_and_pay_for_a_new_bike()
    {
        var stages = new Campaign(hardcore: false, seed: 1).Play(0, 7).ToList();

        // Both ends of the range are played: 0 to 7 is eight stages, as 20 to 20 below is one.
        Assert.Equal(8, stages.Count(stage => stage.Last.Won));
        Assert.All(stages, stage => Assert.True(stage is { Tries: <= 5, ExtraRaces: <= 3, Last.Seconds: > 40 and < 150 }, $"{stage}"));
        Assert.Equal(1, stages[^1].Bike);
    }

    [Fact]
    public void A_hardcore_twin_is_won_on_a_bike_of_its_rating() =>
        Assert.True(new Campaign(hardcore: true, seed: 1).Play(20, 20).Single() is { Last.Won: true, ExtraRaces: 0 });

    [Theory]
    [InlineData(Campaign.Handicap.NoSteering, 5)]
    [InlineData(Campaign.Handicap.FirstBike, 15)]
    public void Later_stages_are_lost_under_a_handicap(Campaign.Handicap handicap, int first) =>
        Assert.Equal([false, false], new Campaign(hardcore: false, seed: 1).Sample(first, first + 1, handicap).Select(stage => stage.Last.Won));

    [Fact]
    public void The_first_race_earns_no_level()
    {
        using var player = Player.New().FirstLaunch().Reach("Race").StartRace();

        Assert.True(RaceOutcome.Ride(player, AutoRider.Aim.Safe).Won);
        // Still level 1, but with some experience: the race paid, just not enough for a level.
        Assert.Equal((1, true), player.Ask(() => (PlayerLevelManager.Instance.PlayerLevel, PlayerLevelManager.Instance.PlayerExpOverall > 0)));
    }
}
