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

    private static int Left(string name) => Race.spawnTrafficCars.Count(car => car.Owner.Name == name);
}
