/*
 * Rides the player's bike on a real road and compares what it does with expected figures. A test
 * builds its own player, sets the scene through Do, lets game time pass through Step, Wait or an
 * Until call, and reads the state back through Ask. Some expectations are computed from the game's
 * own tables or from lane lines read in the same ride, so there the rule is pinned and not the
 * table's figure. The longer tests depend on their order, because near-miss counters, the nitro
 * tank and the bike's place on the road carry over from one part to the next.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>The bike's numbers on the road: top speed, acceleration and braking by upgrade, near misses, the run-up and the readouts.</summary>
public sealed class RideRuleJourneys
{
    [Fact]
    public void Top_speed_follows_the_curve_of_bike_and_speed_level()
    {
        using var player = Start(OpenRoad);
        foreach (var (bike, level) in new[] { (0, 0), (0, 5), (4, 2), (9, 0), (13, 5) })
        {
            var top = player.Ask(() =>
            {
                // Fitting the gears again replaces the last gear's limit, so one ride serves for
                // all five pairs.
                Bike.FitGears(bike, level);
                return Bike.gears[^1].maxVel;
            });
            // Bike 4 at level 2 gives 135 * 1.253 * 1.048, about 177.3, while bike 0 at level 0
            // leaves the bare 135.
            Assert.Equal(135 * MathF.Pow(1.058f, bike) * (1 + (0.024f * level)), top, tolerance: 1.5f);
        }
    }

    [Fact]
    public void Brakes_and_acceleration_grow_with_their_upgrade_levels()
    {
        var (basic, tuned) = (Measure(0), Measure(5));

        // Only the upgrade level differs between the two rides, so the speed lost must grow in the
        // same ratio as the table's factor: a factor 1.2 times as large has to take off 1.2 times
        // as much speed.
        Assert.Equal(tuned.Factor / basic.Factor, tuned.Drop / basic.Drop, tolerance: 0.02f);
        Assert.True(tuned.Factor > basic.Factor * 1.05f);
        Assert.True(tuned.Seconds < basic.Seconds);
        Assert.InRange(basic.Seconds, 2, 8);

        static (float Factor, float Drop, float Seconds) Measure(int level)
        {
            const int bike = 3;
            using var player = Start(OpenRoad.OnBike(bike, level)).Untouchable().UntilRolling();
            // The clock is read once the bike rolls, so the run-up does not count towards the time
            // to 100.
            var started = player.Ask(() => Race.raceTime);
            var seconds = player.UntilSpeed(100).Ask(() => Race.raceTime) - started;
            var before = player.Speed();
            // Braking starts from the speed just read and lasts the same half second in both
            // rides, which makes the two drops comparable.
            var after = player.Hold(Key.Down).Wait(0.5f).Speed();
            return (player.Ask(() => TSV.Instance.GetBrakingUpgrade(bike, level)), before - after, seconds);
        }
    }

    [Fact]
    public void Tilting_right_takes_the_bike_to_lower_z_and_each_barrier_stops_it_short_of_the_outer_line()
    {
        using var player = Start(OpenRoad).Untouchable().UntilRolling();
        // Race lanes run from the highest z to the lowest, so these two lines bound the road and
        // first is the larger number.
        var (first, last) = player.Ask(() => (Race.tracks[0].GetLeft(), Race.tracks[^1].GetRight()));

        // A car off either side of the road is brought back to 1.8 units inside the outer line, less its own half width.
        var kept = player.Ask(() =>
        {
            var cars = new[] { Stunts.PutCar(ahead: 1000, aside: 0), Stunts.PutCar(ahead: 1000, aside: 0) };
            (cars[0].Owner.Z, cars[1].Owner.Z) = (first + 5, last - 5);
            Array.ForEach(cars, car => (car.isMoving, car.currentSpeed) = (true, 0));
            return cars[0].carCollider.Bounds.Extents.Z;
        });
        // The cut at 500 ahead picks out the cars placed at 1000. Sorting by z puts the one from
        // beyond the last line first, which is the order of the expected pair.
        var edges = player.Step().Ask(() => Race.spawnTrafficCars.Where(car => car.Owner.X > Bike.Owner.X + 500).Select(car => car.Owner.Z).Order().ToArray());
        Assert.Equal([last + 1.8f - kept, first - 1.8f + kept], edges, (a, b) => Math.Abs(a - b) < 0.001f);

        // Held against a barrier, the tilt asks for more and the turn eases back to straight instead.
        var right = player.Hold(Key.Right).Wait(5).Ask(() => (Bike.Owner.Z, Bike.turnValue));
        // The right key has to be let go first, or both tilts would be held at once. Five seconds
        // are enough to cross the whole road to the other barrier.
        var left = player.Release(Key.Right).Hold(Key.Left).Wait(5).Ask(() => (Bike.Owner.Z, Bike.turnValue));

        // The two stops are not symmetric: the bike's centre ends 0.56 inside the right line but
        // 0.65 inside the left one.
        Assert.Equal(last + 0.56f, right.Z, 0.001f);
        Assert.Equal(first - 0.65f, left.Z, 0.001f);
        Assert.Equal((0f, 0f), (right.turnValue, left.turnValue));

        // A released turn button or swipe lets the turn go back to straight at 3 a second.
        var easing = player.Release(Key.Left).Do(() => (Bike.tiltSteering, Bike.turnValue, Bike.turnToZero) = (false, -0.6f, true)).Step(6).Ask(() => (Bike.turnValue, Bike.turnToZero));
        // Six steps of 1/60 s make 0.1 s, so the turn goes from -0.6 to -0.6 + 3 * 0.1 = -0.3. It
        // is not yet straight, so the flag must still be set.
        Assert.Equal(-0.3f, easing.turnValue, 0.001f);
        Assert.True(easing.turnToZero);
    }

    [Fact]
    public void The_run_up_lets_go_at_20_km_h()
    {
        // The race is entered through the menu and caught before GameStarted, because the run-up
        // has to be watched from its beginning.
        using var player = Player.WithSave(OpenRoad).ToMap().Tap("Race");
        (player.Sees("GearLock") ? player.Tap("RaceAnyway") : player).WaitUntilGame(() => GameController.instance is { playerObj: not null, GameStarted: false });
        var (carried, x) = (0f, player.Ask(() => Race.startCar.X));
        while (player.Ask(() => !Bike.isMoving))
        {
            // Until the bike moves by itself its progress shows in startCar. Distance over step
            // time is world units a second, and dividing by GetWorldSpeed(1) turns that into km/h.
            // The last value kept belongs to the step in which the bike took over.
            var moved = player.Step().Ask(() => Race.startCar.X) - x;
            (carried, x) = (moved / Time.Step / Global.GetWorldSpeed(1), x + moved);
        }

        Assert.InRange(carried, 19, 20.5f);
        Assert.InRange(player.Speed(), 20, 21);
    }

    [Fact]
    public void The_dashboard_reads_the_speed_in_whole_km_h_and_the_gear_from_1()
    {
        using var player = Start(OpenRoad);
        // Pausing in the same action keeps the ride from changing the speed before the readout is
        // refreshed.
        player.Do(() => (Race.isPaused, Bike.currentSpeed) = (true, 123.4f)).Step();

        Assert.Equal(("123", "1"), player.Ask(() => (Scenes.Find<DisplayIndicators>()!._Speed.Text, Scenes.Find<DisplayIndicators>()!._Gear.Text)));
    }

    [Fact]
    public void Near_misses_count_within_a_metre_above_100_km_h_by_speed_band_and_refill_the_nitro()
    {
        using var player = Start(OpenRoad.OnBike(3, level: 3)).Outclass();
        (float Speed, float Gap, int Count, int Over130, int Over170, int Over205)[] cases =
        [
            (99, 0.3f, 0, 0, 0, 0),
            (101, 0.3f, 1, 0, 0, 0),
            (105, 1.25f, 2, 0, 0, 0),
            (105, 1.45f, 2, 0, 0, 0),
            (129, 0.3f, 3, 0, 0, 0),
            (131, 0.3f, 4, 1, 0, 0),
            (169, 0.3f, 5, 2, 0, 0),
            (171, 0.3f, 6, 3, 1, 0),
            (204, 0.3f, 7, 4, 2, 0),
            (206, 0.3f, 8, 5, 3, 1),
        ];
        // The counters run on from row to row, so each row holds totals. The bands are nested: the
        // pass at 171 raises the count from 5 to 6, the one over 130 from 2 to 3 and the one over
        // 170 from 0 to 1. A gap of 1.25 still counts at 105, one of 1.45 leaves the total at 2.
        foreach (var (speed, gap, count, over130, over170, over205) in cases)
        {
            player.HoldAt(speed).Do(() => Stunts.PutCarBeside(ahead: 10, gap)).Wait(1.5f);
            Assert.Equal((count, over130, over170, over205), player.Ask(() => (Bike.overTaked, Bike.overTakedOver130, Bike.overTakedOver170, Bike.overTakedOver205)));
        }

        var (tank, refill) = player.Ask(() => (TSV.Instance.GetNitroTime(3, 3), TSV.Instance.GetNitroReg(3)));
        var left = player.Do(() => Bike.StartNitro()).Wait(tank / 2).Do(() => Bike.StopNitro()).Ask(() => Bike.nitroTime);
        // The tank must be neither empty nor full here, or the refill below could not be told from
        // the cap at a full tank.
        Assert.InRange(left, 0.01f, tank - 0.01f);
        player.NearMiss();
        Assert.Equal(Math.Min(left + refill, tank), player.Ask(() => Bike.nitroTime), tolerance: 0.001f);

        // While it burns a near miss adds nothing: the tank only runs down for as long as the pass took.
        var (burning, from) = player.Do(() => Bike.StartNitro()).Step().Ask(() => (Bike.nitroTime, Race.raceTime));
        var (after, to) = player.NearMiss().Ask(() => (Bike.nitroTime, Race.raceTime));
        // A refill would lift the tank above what burning for the length of the pass leaves, 0.02
        // being the leeway. The lower bound shows that the nitro had not run out, which would have
        // ended the burning early.
        Assert.InRange(after, 0.01f, burning - (to - from) + 0.02f);
    }

    [Fact]
    public void The_traffic_allowed_on_the_road_follows_the_band_of_the_bike_s_speed()
    {
        using var player = Start(OpenRoad).Untouchable();
        var limits = player.Ask(() => TSV.Instance.DifficultyModder.CarsToSpawn);
        // Seven different limits are needed, since two equal ones would let a wrong band pass
        // unnoticed.
        Assert.Equal(7, limits.Distinct().Count());
        // The speeds lie 1 km/h either side of 75, 100, 125, 150, 175 and 200. The index falls as
        // speed rises: 74 reads the last entry, 201 the first.
        foreach (var (speed, band) in new[] { (74, 6), (76, 5), (99, 5), (101, 4), (124, 4), (126, 3), (149, 3), (151, 2), (174, 2), (176, 1), (199, 1), (201, 0) })
        {
            Assert.Equal(limits[band], player.HoldAt(speed).Step().Ask(() => Race.trafficCarLimit));
        }
    }

    [Fact]
    public void A_combo_lasts_half_the_table_s_window_while_over_100_km_h()
    {
        using var player = Start(OpenRoad.OnBike(3, level: 3)).Outclass();
        // The resting place is read before any combo exists, and both later checks are measured
        // from it.
        var parked = Combo();
        player.HoldAt(120).NearMiss().NearMiss();
        var window = player.Ask(() => TSV.Instance.ResetT / 2);
        Assert.Equal("x2", player.Ask(() => Hud.comboText.Text));

        // The banner takes a second to slide a banner's length into view, and as long to leave it.
        player.Wait(window - 0.5f);
        Assert.Equal(parked - 242, Combo(), tolerance: 0.01f);

        // Together with the wait above this is 1.1 s past the window's end, just longer than the
        // second the banner needs to slide out.
        player.Wait(1.6f);
        Assert.Equal(parked, Combo(), tolerance: 0.01f);

        float Combo() => player.Ask(() => Hud.combo.LocalX);
    }
}
