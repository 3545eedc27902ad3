using System.Reflection;

namespace Ziriv.Tests;

/// <summary>
/// The motion model that every bike shares, stepped by hand on the shipped tables, with no race around it. The first
/// bike at speed level 0 has the gears 20-49, 49-74, 74-97, 97-117 and 117-135 km/h, revolutions from 1500, 4200, 4800,
/// 5200 and 5400 up to 7600, 7800, 8000, 8200 and 8400, gears of 1.1, 1.4, 1.9, 2.8 and 5 s, and a brake from 62 to 1.
/// </summary>
public sealed class BikeEngineTests
{
    private const float Step = 1 / 60f;

    /// <summary>The first bike's curves, from the tables, which this opens once.</summary>
    private static MotorcyclesScriptableObject Curves
    {
        get
        {
            if (TSV.Instance is null)
            {
                _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
            }

            return TSV.Instance!.GetMotorcycles_tsv(0)!.curve;
        }
    }

    [Fact]
    public void The_brake_follows_its_curve_down_one_gear_a_step_and_first_gear_holds_its_floor_however_long_it_is_held() => Sandbox.Run(() =>
    {
        var curve = Curves.breakCurve;

        // Each step takes the upgrade's factor of 62 km/h per second less the curve's share of 61, at the time braked so far, which stops at 1 s.
        foreach (var (level, factor) in new[] { (0, 1f), (5, 1.32f) })
        {
            var bike = new Rig(brake: level).At(gear: 4, speed: 130).Brake();
            var (speed, seconds) = (130f, 0f);
            for (var i = 0; i < 70; i++)
            {
                seconds = Math.Min(seconds + Step, 1);
                speed -= factor * (62 + (curve.Evaluate(seconds) * (1 - 62))) * Step;
                bike.Run(Step);
                Assert.Equal(speed, bike.currentSpeed, 0.001f);
            }
        }

        // On one wheel the curve's share of the brake is halved.
        typeof(OneWheelDrivingButton).GetField("_IsOnOneWheel", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, true);
        var wheelie = new Rig().At(gear: 4, speed: 130).Brake().Run(Step);
        Assert.Equal(130 - ((62 + (curve.Evaluate(Step) * 0.5f * (1 - 62))) * Step), wheelie.currentSpeed, 0.0001f);
        typeof(OneWheelDrivingButton).GetField("_IsOnOneWheel", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, false);

        // Letting go of the brake with the throttle still open picks the curve up at the speed it fell to.
        var released = new Rig().At(gear: 2, speed: 74).Throttle().Run(1);
        released.BrakeOn().Run(0.2f).BrakeOff();
        var fell = released.currentSpeed;
        Assert.Equal((false, true), (released.braking, released.accelerating));
        Assert.InRange(released.Run(Step).currentSpeed, fell, fell + 0.5f);

        // Letting go of the brake finds, from the gear in use downward, the first whose floor the speed has reached, below the gear's top;
        // a speed above that top finds none and changes nothing.
        var dropped = new Rig().At(gear: 3, speed: 55).BrakeOn().BrakeOff();
        Assert.Equal(1, dropped.gearIndex);
        var over = new Rig().At(gear: 1, speed: 60).Throttle();
        var place = over.CurvePlace;
        over.At(gear: 1, speed: 80).BrakeOn().BrakeOff();
        Assert.Equal((1, place), (over.gearIndex, over.CurvePlace));

        // Below a gear's floor the bike drops one gear a step and keeps its speed, and a gear it fits in it keeps.
        var falling = new Rig().At(gear: 4, speed: 80).Brake();
        var shifts = 0;
        falling.ShiftAction += () => shifts++;
        var gears = Enumerable.Range(0, 3).Select(_ => falling.Run(Step).gearIndex).ToArray();
        Assert.Equal([3, 2, 2], gears);
        Assert.Equal(2, shifts);
        Assert.InRange(falling.currentSpeed, 76, 78);

        // In first gear the brake stops at its 20 km/h and stays there.
        var slow = new Rig().At(gear: 0, speed: 30).Brake();
        for (var i = 0; i < 5 * 60; i++)
        {
            Assert.True(slow.Run(Step).currentSpeed >= 20);
        }

        Assert.Equal((20f, 0), (slow.currentSpeed, slow.gearIndex));

        // With no throttle and no brake the bike loses 1 km/h a second, and falls below a gear's floor in the same steps.
        var coasting = new Rig().At(gear: 1, speed: 50).Run(2);
        Assert.Equal((48f, 0), (MathF.Round(coasting.currentSpeed, 3), coasting.gearIndex));
    });

    [Fact]
    public void The_throttle_runs_each_gear_s_curve_in_its_time_holds_a_change_for_0_2_s_and_the_last_gear_tops_out() => Sandbox.Run(() =>
    {
        var curves = Curves.gearCurve;

        // Each gear runs its curve from its floor to its top in its own time, shortened by the upgrade's factor.
        foreach (var (level, factor) in new[] { (0, 1f), (5, 1.36f) })
        {
            var bike = new Rig(acceleration: level).At(gear: 1, speed: 49).Throttle();
            bike.Run(0.5f);
            var place = 0.5f * factor / 1.4f;
            Assert.Equal(place, bike.CurvePlace, 0.0001f);
            Assert.Equal(49 + (curves[1].Evaluate(place) * (74 - 49)), bike.currentSpeed, 0.001f);
        }

        // Nitro runs the curve at the bike's nitro factor, 2 for the first bike.
        var boosted = new Rig(nitro: 3).At(gear: 1, speed: 49).Throttle();
        boosted.StartNitro();
        Assert.Equal(0.5f * 2 / 1.4f, boosted.Run(0.5f).CurvePlace, 0.0001f);

        // At a gear's top the speed stands for the 0.2 s of the change, and the next gear starts from its floor.
        var rising = new Rig().At(gear: 0, speed: 20).Throttle();
        rising.Until(() => rising.Hold > 0);
        Assert.Equal((49f, 0, 0.2f), (rising.currentSpeed, rising.gearIndex, rising.Hold));
        var held = Enumerable.Range(0, 13).Select(_ => (rising.Run(Step).currentSpeed, rising.gearIndex)).ToArray();
        Assert.All(held[..11], step => Assert.Equal((49f, 0), step));
        Assert.Equal((1, 0f), (held[^1].gearIndex, rising.CurvePlace));

        // A change survives the brake, and its hold then runs out below the top with no change: the gear climbs on.
        var checkedBike = new Rig().At(gear: 0, speed: 20).Throttle();
        checkedBike.Until(() => checkedBike.Hold > 0).BrakeOn().Run(0.1f).BrakeOff();
        Assert.Equal(0.2f, checkedBike.Hold);
        checkedBike.Run(0.3f);
        Assert.Equal((0, true), (checkedBike.gearIndex, checkedBike.Hold <= 0));

        // Opening the throttle above the whole of a gear's curve takes it up from the curve's start, at the gear's floor.
        var over = new Rig().At(gear: 1, speed: 80).Throttle();
        Assert.Equal(0f, over.CurvePlace);
        Assert.InRange(over.Run(Step).currentSpeed, 49, 50);

        // The last gear holds its top with no change pending.
        var top = new Rig().At(gear: 4, speed: 134.9f).Throttle().Run(3);
        Assert.Equal((135f, 4, 0f), (top.currentSpeed, top.gearIndex, top.Hold));
        Assert.Equal(135f, top.Brake().Run(1).Throttle().Run(Step).maxSpeedInGame);

        // The remote setting slows the top of the first bike's first gear, and no other.
        RemoteConfig.configValues.first_moto_slow = 0.5f;
        Assert.Equal((24.5f, 74f, (float)TSV.Instance.GetVelocityMax(1, 0)), (new Rig().gears[0].maxVel, new Rig().gears[1].maxVel, new Rig(bike: 1).gears[0].maxVel));
    });

    [Fact]
    public void Nitro_burns_only_while_it_runs_and_lifts_the_last_gear_s_top_by_a_fortieth_of_a_step_per_reading() => Sandbox.Run(() =>
    {
        // Level 3 of the first bike holds 3 s of nitro and lifts the top speed to 1.15 times.
        var bike = new Rig(nitro: 3).At(gear: 4, speed: 135).Throttle();
        Assert.Equal((true, 3f, 135 * 1.15f), (bike.nitroAvailable, bike.GetNitroTime(), bike.GetMaxSpeedArrow()));

        bike.StartNitro();
        Assert.Equal(135 * (1 + (Step / 40)), bike.GetMaxVel(), 0.0001f);
        Assert.Equal(135 * (1 + (2 * Step / 40)), bike.MaxSpeed, 0.0001f);

        bike.Run(1);
        Assert.Equal(2f, bike.GetNitroTime(), 0.02f);
        bike.Run(2.1f);
        Assert.False(bike.nitroRunning);
        Assert.InRange(bike.GetNitroTime(), -Step - 0.0001f, 0.0001f);

        // Stopping it keeps what is left, and a revive fills it again; a bike with no nitro level has none.
        var refilled = new Rig(nitro: 3).At(gear: 4, speed: 135).Throttle();
        refilled.StartNitro();
        refilled.Run(1).StopNitro();
        var kept = refilled.Run(1).GetNitroTime();
        refilled.StartNitro();
        refilled.ResetNitro();
        Assert.Equal((2f, false, 3f, false), (MathF.Round(kept, 2), refilled.nitroRunning, refilled.GetNitroTime(), new Rig(nitro: 0).nitroAvailable));

        // Below the last gear nitro lifts nothing; it still burns.
        var low = new Rig(nitro: 3).At(gear: 2, speed: 80).Throttle();
        low.StartNitro();
        Assert.Equal(97f, low.GetMaxVel());
        Assert.Equal(3f - Step, low.Run(Step).GetNitroTime(), 0.0001f);
    });

    [Fact]
    public void Revolutions_run_through_the_gear_and_fall_to_the_next_gear_s_floor_during_a_change() => Sandbox.Run(() =>
    {
        var bike = new Rig().At(gear: 1, speed: 61.5f).Revs();
        Assert.Equal(4200 + ((7800 - 4200) * 0.5f), bike.currRMP, 0.5f);

        // Half way through the change's hold it is half way between this gear's top and the next one's floor.
        var shifting = new Rig().At(gear: 0, speed: 20).Throttle();
        shifting.Until(() => shifting.Hold > 0).Run(0.1f).Revs();
        Assert.Equal(4200 + ((7600 - 4200) * 0.5f), shifting.currRMP, 40f);

        // The gauges read the gear from 1 and the speed as a share of the gear's top.
        Assert.Equal((2, 61.5f / 74), (bike.GetCurrentGear(), bike.SpeedRatio));

        // The gauge reads to the second-to-last gear; the last gear's own top is 3000 and a hundred per bike.
        Assert.Equal((8200f, 3000f), (bike.MaxRPM, bike.gears[^1].maxRPM));
        Assert.Equal(3400f, new Rig(bike: 4).gears[^1].maxRPM);
    });

    [Fact]
    public void The_drive_value_rises_under_throttle_falls_under_the_brake_settles_while_coasting_at_one_a_second() => Sandbox.Run(() =>
    {
        var bike = new Rig().At(gear: 1, speed: 50).Throttle().Run(0.5f);
        Assert.Equal(0.5f, bike.AccelerationValue, 0.001f);
        Assert.Equal(0.2f, bike.BrakeOn().Run(0.3f).AccelerationValue, 0.001f);
        Assert.Equal(0.1f, bike.BrakeOff().Release().Run(0.1f).AccelerationValue, 0.001f);
        Assert.Equal(-0.9f, bike.Brake().Run(1f).AccelerationValue, 0.001f);
        Assert.Equal(-0.8f, bike.BrakeOff().Release().Run(0.1f).AccelerationValue, 0.001f);
        Assert.Equal((-1f, 1f), (bike.Brake().Run(3).AccelerationValue, bike.BrakeOff().Throttle().Run(3).AccelerationValue));
    });

    [Fact]
    public void Steering_into_the_edge_is_ignored_and_lets_go_at_three_a_second() => Sandbox.Run(() =>
    {
        // The edge on the right (-1) blocks steering right and straight on; the left edge (1) blocks left and straight on.
        (int Edge, float Asked, float Kept)[] cases =
        [
            (0, 0.6f, 0.6f), (0, -0.6f, -0.6f),
            (-1, 0.6f, 0.5f - (3 * Step)), (-1, 0, 0.5f - (3 * Step)), (-1, -0.6f, -0.6f),
            (1, -0.6f, 0.5f - (3 * Step)), (1, 0, 0.5f - (3 * Step)), (1, 0.6f, 0.6f),
        ];
        foreach (var (edge, asked, kept) in cases)
        {
            var bike = new Rig { turnValue = 0.5f }.AtEdge(edge);
            bike.SetTurnValue(asked);
            Assert.Equal(kept, bike.turnValue, 0.0001f);
        }

        var easing = new Rig { turnValue = 0.05f }.AtEdge(-1);
        easing.SetTurnValue(1);
        easing.SetTurnValue(1);
        Assert.Equal(0f, easing.turnValue);

        // With the boundary setting on, nothing blocks.
        RemoteConfig.configValues.boundary = true;
        var free = new Rig { turnValue = 0.5f }.AtEdge(-1);
        free.SetTurnValue(0.6f);
        Assert.Equal(0.6f, free.turnValue);
    });

    [Fact]
    public void A_rival_s_every_speed_query_moves_it_on_its_curve_at_its_factor_twice_and_its_brake_takes_3_a_query() => Sandbox.Run(() =>
    {
        _ = Curves;
        var row = Enumerable.Range(0, TSV.Instance.file.ai_fever_tsv.Count).First(id => TSV.Instance.GetUpgradeLevelAcc(id) > 0);
        var rival = new SceneObject("Rival").Add(new RivalRig { minSpeed = 40 });
        rival.InitCar(new AIModesParameters(row));
        var (bike, factor) = (rival.Row.carId, TSV.Instance.GetAccelerationUpgrade(rival.Row.carId, rival.Row.accelerationMod));
        Assert.True(factor > 1);
        Assert.Equal(TSV.Instance.GetCarSteering(bike, rival.Row.steerMod), rival.steering);

        // Accelerating, each query moves the place on the curve by the factor, and reads the curve at the factor times that place.
        var gear = rival.gears[1];
        rival.Set(gear: 1, speed: gear.minVel, accelerating: true);
        var speeds = Enumerable.Range(1, 3).Select(_ => rival.GetCurrentSpeed()).ToArray();
        var place = 3 * Step * factor / gear.timeToMax;
        Assert.Equal(gear.minVel + (gear.curve.Evaluate(factor * place) * (gear.maxVel - gear.minVel)), speeds[^1], 0.001f);
        Assert.True(speeds[0] < speeds[1] && speeds[1] < speeds[2]);

        // Braking, each query takes 3 km/h off the last, down to the rival's least speed.
        rival.Set(gear: 1, speed: speeds[^1], accelerating: false, brake: true);
        Assert.Equal([speeds[^1] - 3, speeds[^1] - 6], new[] { rival.GetCurrentSpeed(), rival.GetCurrentSpeed() });
        for (var i = 0; i < 100; i++)
        {
            rival.GetCurrentSpeed();
        }

        Assert.Equal(40f, rival.GetCurrentSpeed());

        // Coasting, a query reads 1 km/h a second less and moves nothing.
        rival.Set(gear: 1, speed: 60, accelerating: false);
        Assert.Equal((60 - Step, 60 - Step), (rival.GetCurrentSpeed(), rival.GetCurrentSpeed()));
    });

    /// <summary>A rival with no brain: the test sets what it does.</summary>
    private sealed class RivalRig : AICarControl
    {
        public AIModesParameters Row { get; private set; } = null!;

        public new void InitCar(AIModesParameters row) => base.InitCar(Row = row);

        public void Set(int gear, float speed, bool accelerating, bool brake = false)
        {
            if (braking)
            {
                StopBraking();
            }

            (gearIndex, currentSpeed, this.accelerating, currentAccelerationTime) = (gear, speed, accelerating, 0);
            if (brake)
            {
                StartBraking();
            }
        }
    }

    /// <summary>A bike with no rider: the test works its throttle and brake.</summary>
    private sealed class Rig : PlayerCarControlEngine
    {
        public Rig(int bike = 0, int level = 0, int acceleration = 0, int brake = 0, int nitro = 0)
        {
            _ = Curves;
            FitGears(bike, level);
            FitUpgrades(bike, acceleration, brake, nitro);
        }

        public float Hold => gearTime;

        public float CurvePlace => currentAccelerationTime;

        public Rig At(int gear, float speed)
        {
            (gearIndex, currentSpeed) = (gear, speed);
            return this;
        }

        public Rig AtEdge(int edge)
        {
            blockZ = edge;
            return this;
        }

        public Rig Throttle()
        {
            if (braking)
            {
                StopBraking();
            }

            StartAcceleration();
            return this;
        }

        public Rig Brake()
        {
            StopAcceleration();
            StartBraking();
            return this;
        }

        /// <summary>The brake over an open throttle, as a rider's hands do it.</summary>
        public Rig BrakeOn()
        {
            StartBraking();
            return this;
        }

        public Rig BrakeOff()
        {
            StopBraking();
            return this;
        }

        public Rig Release()
        {
            StopAcceleration();
            return this;
        }

        public Rig Run(float seconds)
        {
            for (var i = 0; i < Maths.RoundToInt(seconds / Step); i++)
            {
                SpeedCalculation();
            }

            return this;
        }

        public Rig Until(Func<bool> condition)
        {
            for (var i = 0; i < 600 && !condition(); i++)
            {
                SpeedCalculation();
            }

            Assert.True(condition());
            return this;
        }

        public Rig Revs()
        {
            UpdateRPM();
            return this;
        }
    }
}
