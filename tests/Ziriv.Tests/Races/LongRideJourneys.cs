/*
 * Rides each scene for 20 km, sampling every 100 m, to show that road and traffic keep coming and
 * that scene objects do not pile up.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class LongRideJourneys
{
    private const int Metres = 20_000;

    [Theory]
    [InlineData("Hawaii_Final")]
    [InlineData("Desert")]
    [InlineData("Snow_bis")]
    [InlineData("Hawaii_night")]
    public void Twenty_kilometres_never_run_out_of_road_or_traffic_and_leave_nothing_behind(string scene)
    {
        using var player = Player.WithSave(StoryStage.Where(stage => stage.Scene == scene && stage.Objective == ObjectiveType.NearMisses).Reached).ToMap();
        // The finish is moved to 40 km so that the race cannot end within the ride.
        player.Do(() => TSV.Instance.ApplyStageDifficultyEntry(row => row.finish_distance = 2 * Metres)).StartRace().Outclass();
        Assert.Equal(scene, Scenes.ActiveName);

        var samples = Enumerable.Range(1, Metres / 100).Select(mark => player.WaitUntilGame(() => Race.distanceTravelled >= mark * 100).Ask(() =>
        {
            var blocks = Scenes.FindAll<RoadBlock>().ToList();
            // Twelve points, from 20 behind the bike to 200 ahead, must each lie on a block, with
            // 0.01 allowed at the seams.
            Assert.All(Enumerable.Range(-1, 12).Select(i => Bike.Owner.X + 20 * i), x => Assert.Contains(blocks, block => Math.Abs(block.Owner.X - x) <= block.GetSize() / 2 + 0.01f));
            return (Objects: Scenes.Roots.Sum(root => root.Branch(includeInactive: true).Count()), CarsAhead: Race.spawnTrafficCars.Count(car => car.Owner.X > Bike.Owner.X));
        })).ToList();

        // Of 200 samples these are the first and last 5 km.
        var (early, late) = (samples[..50], samples[^50..]);
        Assert.InRange(late.Max(sample => sample.Objects), 1, early.Max(sample => sample.Objects) + 40);
        Assert.True(late.Average(sample => sample.CarsAhead) > 1);
    }
}
