/*
 * Starts races on chosen saves and drives the bike, the road blocks and a traffic car through
 * their own members. Each test gathers what it sees into one tuple inside a single Ask call and
 * asserts on it outside. Reads are taken between writes, so the order of statements inside an Ask
 * is part of the check.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class VehicleNamesTests
{
    [Fact]
    public void The_engine_tells_its_gear_revs_and_nitro_and_a_gear_change_is_announced()
    {
        using var player = Start(OpenRoad).Wait(4);

        var told = player.Ask(() =>
        {
            var bike = Bike;
            var shifts = 0;
            bike.ShiftAction += () => shifts++;
            var gear = bike.GearIndex;
            // Writing the gear the bike already has must not raise ShiftAction, so the count
            // copied next is still 0.
            bike.GearIndex = gear;
            var unchanged = shifts;
            bike.GearIndex = bike.gears.Count - 1;
            // GetCurrentGear counts from 1, so the last index, Count - 1, reads as Count; the one
            // real change has taken shifts from 0 to 1.
            var last = (bike.GetCurrentGear() == bike.gears.Count, shifts, bike.IncreaseSpeed());
            bike.StartNitro();
            var lifted = bike.IncreaseSpeed();
            bike.GearIndex = 0;
            var firstGear = bike.IncreaseSpeed();
            var (left, rpm) = (bike.GetNitroTime(), bike.CurrentRPM == bike.currRMP);
            bike.NitroRunning();
            var spent = (left, bike.nitroRunning);
            bike.StopAcceleration();
            return (unchanged, last, lifted, firstGear, rpm, spent, bike.accelerating, bike.MaxSpeed == bike.gears[0].maxVel);
        });

        // Only the last gear lets nitro lift the top speed; the first bike has no nitro, so its clock stops it at once.
        Assert.Equal((0, (true, 1, false), true, false, true, (0f, false), false, true), told);
    }

    [Fact]
    public void The_turn_is_kept_as_given_and_read_within_its_limits_and_the_police_lights_swap()
    {
        using var player = Start(OpenRoad).Wait(3);

        var read = player.Ask(() =>
        {
            var bike = Bike;
            bike.turnValue = 3;
            var wide = bike.turnValue;
            bike.turnValueRight = 0.5f;
            // The limit reaches a turn written before it: the same 3 that read as 1 now reads as
            // 0.5.
            var narrow = bike.turnValue;
            bike.turnValueRight = 1;
            bike.SetTurnValue(7);
            var set = bike.turnValue;
            bike.turnValueRight = 2;
            return (wide, narrow, set, bike.turnValue, bike._MinTurn);
        });

        Assert.Equal((1f, 0.5f, 1f, 1f, 0.005f), read);
    }

    [Fact]
    public void The_road_starts_with_four_blocks_end_to_end_and_a_stopped_car_wants_no_speed()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NearMisses).Reached).Wait(3);

        var road = player.Ask(() =>
        {
            var generator = Scenes.Find<RoadGenerator>()!;
            RoadBlock[] blocks = [generator.block1, generator.block2, generator.block3, generator.block4];
            // A gap is the distance between neighbouring centres less half of both sizes: sizes 40
            // and 60 give 0 when the centres are 50 apart. Rounding removes float noise.
            var gaps = blocks.Zip(blocks.Skip(1), (rear, front) => MathF.Round(front.Owner.X - rear.Owner.X - (rear.GetSize() + front.GetSize()) / 2, 3));
            var car = Race.spawnTrafficCars.First();
            car.StopCar();
            return (blocks.Distinct().Count(), string.Join(" ", gaps), car.maxSpeed);
        });

        Assert.Equal((4, "0 0 0", 0f), road);
    }
}
