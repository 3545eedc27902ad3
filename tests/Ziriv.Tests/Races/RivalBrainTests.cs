/*
 * Checks how a rival's brain numbers its lanes, takes one and searches for a free one, inside a
 * running race. The brain's four lanes count up from the lowest z, opposite to the race's lanes,
 * and lane numbers here are the brain's unless said otherwise. Tests act on Rivals[1], which
 * starts in lane 2 with neighbours on both sides, and on the outer two for the edges. Race time
 * matters, since a rival does not move sideways in the first two seconds.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class RivalBrainTests
{
    /// <summary>
    /// At least three rivals are needed, because the tests reach for Rivals[2] and expect three
    /// starting lanes.
    /// </summary>
    private static Save WithRivals => StoryStage.Where(stage => stage is { Rivals: > 2 }).Reached;

    [Fact]
    public void The_brain_counts_its_own_four_lanes_from_the_lowest_z_and_a_rival_keeps_the_lane_it_was_placed_on()
    {
        using var player = Start(WithRivals);

        Assert.Equal(
            [(-7.5f, -3.75f, -5.625f), (-3.75f, 0f, -1.875f), (0f, 3.75f, 1.875f), (3.75f, 7.5f, 5.625f)],
            player.Ask(() => Rivals[0].carControl.tracks.ConvertAll(lane => (lane.GetRight(), lane.GetLeft(), lane.GetCenter()))));
        // A distance of 0 becomes 9998 while 12 is kept, so 0 ranks as the farthest lane and not
        // as the nearest.
        Assert.Equal((3.75f, 9998f, 12f), player.Ask(() => (Rivals[0].carControl.distanceBetweenTrack, new AvailableTrack(2, 0).distance, new AvailableTrack(2, 12).distance)));

        // Placed on the race's lanes 3, 1 and 0, which lie in the brain's lanes 0, 2 and 3, each is told its own lane and keeps it.
        Assert.Equal(["0 none", "2 none", "3 none"], player.Ask(() => Array.ConvertAll(Rivals, rival => $"{rival.carControl.busyTrack.Single()} {rival.carControl.direction}")));

        // The outer lanes have nothing beyond them, so that side counts as clear.
        var edges = player.Ask(() => (
            Rivals[0].carControl.GetRightTrack(), Rivals[0].carControl.GetLeftTrack(), Rivals[0].carControl.RightIsEmpty(),
            Rivals[2].carControl.GetLeftTrack(), Rivals[2].carControl.GetRightTrack(), Rivals[2].carControl.LeftIsEmpty()));
        Assert.Equal(((int?)null, (int?)1, true, (int?)null, (int?)2, true), edges);
    }

    [Fact]
    public void Taking_a_lane_clamps_it_to_the_road_and_sets_the_side_and_the_state()
    {
        using var player = Start(WithRivals);

        var taken = player.Ask(() =>
        {
            var brain = Rivals[1].carControl;
            // Lane 7 is clamped to 3, centre 5.625, and lane -2 below to 0, centre -5.625. The
            // jump is counted from lane 2, where the rival still is, and not from the lane last
            // taken: 1 to lane 3, then 2 to lane 0.
            brain.TryTakeTrack(7);
            var far = $"{brain.targetPos.Z} {brain.direction} {brain.state} {brain.trakcJump(3)}";
            brain.TryTakeTrack(-2);
            return (far, $"{brain.targetPos.Z} {brain.direction} {brain.state} {brain.trakcJump(0)}", (int)CarControl.AIState.change);
        });

        Assert.Equal(("5.625 left change 1", "-5.625 right change 2", 1), taken);
    }

    [Fact]
    public void For_the_first_2_s_of_the_race_a_rival_only_looks_ahead_and_keeps_its_place_across_the_road()
    {
        using var player = Start(WithRivals);
        var (clock, placed) = player.Do(() => Rivals[1].carControl.TryTakeTrack(1)).Ask(() => (Race.raceTime, Rivals[1].Owner.Z));
        // The order to change lanes must come well inside the two seconds, or there would be no
        // holding back to observe.
        Assert.True(clock < 1.5f);

        var held = player.WaitUntilGame(() => Race.raceTime >= 1.9f).Ask(() => Rivals[1].Owner.Z);
        var moved = player.WaitUntilGame(() => Race.raceTime >= 2.5f).Ask(() => Rivals[1].Owner.Z);
        Assert.Equal(placed, held);
        // Lane 1 lies at -1.875 and the rival started at 1.875, so the move shows as a falling z.
        Assert.True(placed - moved > 0.1f);
    }

    [Fact]
    public void A_search_takes_the_free_lane_nearest_its_own_and_no_lane_beyond_a_blocked_one()
    {
        // Three seconds take the race past the time in which rivals keep their place.
        using var player = Start(WithRivals).Wait(3);

        player.Do(() =>
        {
            var rival = Rivals[1];
            // The other rivals are moved 500 back so that they occupy no lane beside this one.
            Array.ForEach(Rivals, other => other.Owner.X -= other == rival ? 0 : 500);
            // The list is copied first, so that destroying cars cannot change it while it is being
            // walked.
            Race.spawnTrafficCars.ToList().ForEach(car => car.Owner.Destroy());

            // A wall right ahead in its own lane, the brain's lane 2; the lanes either side are open.
            new SceneObject("wall") { Layer = VehicleLayers.Traffic }.At(rival.Owner.X + 6, 1, rival.carControl.tracks[2].GetCenter())
                .Add(new BoxCollider { Size = new Vector3(1, 2, 1) });
        }).Step(2);

        // Lanes 1 and 3 are equally near to lane 2 and both open; the search settles on lane 3,
        // whose centre is 5.625.
        Assert.Equal(5.625f, player.Ask(() => Rivals[1].carControl.targetPos.Z));
    }
}
