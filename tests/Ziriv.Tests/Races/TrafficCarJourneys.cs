using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>A traffic car's own figures on the road: its speed, its box, what a touch between cars does, and the crash it is caught in.</summary>
public sealed class TrafficCarJourneys
{
    [Fact]
    public void A_car_sets_off_at_its_own_top_speed_of_80_to_100_percent_of_its_kind_s_and_its_box_takes_the_remote_length_factor()
    {
        using var player = Start(OpenRoad).Untouchable();
        var (top, box) = player.Ask(() =>
        {
            var kind = Race.trafficCars[0].Build().Require<TrafficCar>();
            var figures = (kind.maxSpeed, kind.carCollider.Size);
            kind.Owner.Destroy();
            return figures;
        });
        var cars = player.Ask(() => Enumerable.Range(0, 40).Select(i => Stunts.PutCar(ahead: 400 + (i * 15), aside: 0)).Select(car => (car.maxSpeed, car.currentSpeed)).ToArray());

        Assert.All(cars, car => Assert.Equal((true, car.maxSpeed), (car.maxSpeed >= 0.8f * top && car.maxSpeed <= top, car.currentSpeed)));
        Assert.True(cars.Min(car => car.maxSpeed) < 0.85f * top && cars.Max(car => car.maxSpeed) > 0.95f * top);

        // The remote factors of 1 and 0.5 keep a car's width and halve its length, which is its own z.
        var scaled = player.Do(() => (TrafficCar.colliderMultiplierX, TrafficCar.colliderMultiplierZ) = (1, 0.5f)).Ask(() => Stunts.PutCar(ahead: 1200, aside: 0).carCollider.Size);
        Assert.Equal(box with { Z = box.Z / 2 }, scaled);
    }

    [Fact]
    public void Cars_that_touch_vanish_at_once_while_either_is_under_2_s_old_and_older_ones_are_taken_off_within_2_s()
    {
        using var player = Start(OpenRoad).Untouchable();
        Assert.Equal(0, Touch(player, "young", age: 1.5f).Step().Ask(() => Left("young")));

        var first = Touch(player, "older", age: 2.2f).Step(2).Ask(() => Left("older"));
        var (soon, late) = (player.Wait(1.8f).Ask(() => Left("older")), player.Wait(0.3f).Ask(() => Left("older")));
        Assert.Equal((2, 2, 0), (first, soon, late));
    }

    [Fact]
    public void A_car_caught_in_a_crash_darkens_to_half_in_0_3_s_and_is_thrown_up_0_6_units_to_land_after_0_6_s()
    {
        using var player = Start(OpenRoad).Untouchable();
        player.Do(() =>
        {
            var car = Stunts.PutCar(ahead: 400, aside: 0);
            car.BlackOut();
            car.Jump(3);
        });

        var flight = Enumerable.Range(0, 40).Select(_ => player.Step().Ask(() =>
        {
            var car = Race.spawnTrafficCars[^1];
            return (car.Owner.Y, car.carBodys[0].Material.Color.R);
        })).ToArray();

        Assert.Equal(0.75f, flight[8].R, 0.01f);
        Assert.Equal(0.5f, flight[20].R);
        Assert.Equal(0.6f, flight.Max(step => step.Y), 0.05f);
        Assert.Equal((true, 0f), (flight[32].Y > 0, flight[37].Y));
    }

    [Fact]
    public void A_car_closing_within_20_m_on_a_slower_one_changes_lanes_and_a_horn_s_change_ends_0_133_short_straightening_at_4_a_second()
    {
        using var player = Start(OpenRoad).Untouchable();
        Assert.Equal([false, false, false], player.Ask(() => Race.tracks[..3].Select(lane => lane.backward)));

        // A car that cannot move, at its own top speed, behind a standing one: at 28 m it keeps its lane, at 12 m it turns out of it,
        // toward lane 0 (its turn value falls) although lane 2 is free as well: the lane at the lower index is tried first.
        var far = player.Do(() => Behind(metres: 28)).Wait(0.5f).Ask(() => Lane("closing").turnValue);
        // The cars of each step are cleared a step before the next are laid, so that none is seen by its successors.
        var near = player.Do(Clear).Step().Do(() => Behind(metres: 12)).Wait(0.3f).Ask(() => Lane("closing").turnValue);
        Assert.Equal((0f, true), (far, near < 0));

        // Asked by the horn, a moving car goes over to lane 0 and is set on its centre once less than 0.133 from it.
        player.Do(Clear).Step().Do(() =>
        {
            var car = Lay("moving", ahead: 400);
            car.isMoving = true;
            car.TryChangeTrack();
        });
        var path = new List<(float Z, int Lane, float Turn)>();
        for (var i = 0; i < 240 && (path.Count < 3 || path[^3].Lane == 1); i++)
        {
            path.Add(player.Step().Ask(() => (Lane("moving").Owner.Z, Lane("moving").trackIndex, Lane("moving").turnValue)));
        }

        var (centre, arrived) = (player.Ask(() => Race.GetTrackZ(0)), path.FindIndex(step => step.Lane == 0));
        Assert.Equal((true, true), (centre - path[arrived - 2].Z >= 0.133f, centre - path[arrived - 1].Z < 0.133f));
        Assert.Equal(4f / 60, path[arrived + 1].Turn - path[arrived].Turn, 0.0001f);
    }

    /// <summary>Two cars, standing apart until they are the given age, and then put one into the other.</summary>
    private static Player Touch(Player player, string name, float age)
    {
        player.Do(() =>
        {
            foreach (var ahead in new[] { 500f, 530 })
            {
                var car = Race.trafficCars[0].Spawn(Bike.Owner.Position + new Vector3(ahead, 0, 0), Maths.FromEuler(0, 90, 0));
                (car.Owner.Name, car.isMoving) = (name, false);
            }
        }).Wait(age);
        return player.Do(() =>
        {
            var pair = Race.spawnTrafficCars.FindAll(car => car.Owner.Name == name);
            pair[1].Owner.X = pair[0].Owner.X + 1;
        });
    }

    /// <summary>Inside the game: a car of the first kind in lane 1, standing, at its own top speed.</summary>
    private static TrafficCar Lay(string name, float ahead)
    {
        var car = Race.trafficCars[0].Spawn(new Vector3(Bike.Owner.X + ahead, 0, Race.GetTrackZ(1)), Maths.FromEuler(0, 90, 0));
        (car.Owner.Name, car.isMoving, car.trackIndex) = (name, false, 1);
        return car;
    }

    /// <summary>Inside the game: a standing car, and a slower one standing the given metres ahead of its middle.</summary>
    private static void Behind(float metres)
    {
        Clear();
        var closing = Lay("closing", ahead: 400);
        Lay("slower", ahead: 400 + (metres * Global.meter) + closing.carCollider.Bounds.Extents.X).currentSpeed = 0;
    }

    /// <summary>Inside the game: takes every car off the road; they are gone by the next step.</summary>
    private static void Clear() => Race.spawnTrafficCars.ToList().ForEach(car => car.Owner.Destroy());

    private static TrafficCar Lane(string name) => Race.spawnTrafficCars.Find(car => car.Owner.Name == name)!;

    private static int Left(string name) => Race.spawnTrafficCars.Count(car => car.Owner.Name == name);
}
