namespace Ziriv.Tests;

/// <summary>
/// What decides a contact, a near miss, a barrier and the cash van's money, each on its own, with the shipped tables and
/// no race around it. The van's row: reach 36 m along and 2.5 m across, doors at 70 m, 6 s to the highest rate, and
/// speed factors of 70, 130 and 97 %; stage 3 pays 19 a second up to three times that, stops at 1650 m or at 760.
/// </summary>
public sealed class VehicleRuleTests
{
    [Theory]
    [InlineData(59.9f, false, false, true, false, false, 0.9f, false)]
    [InlineData(60, false, false, true, false, false, 0.26f, true)]
    [InlineData(60, false, false, true, false, false, -0.26f, true)]
    [InlineData(70, false, false, true, false, false, 0.25f, false)]
    [InlineData(70, false, false, false, false, false, 0.9f, false)]
    [InlineData(70, false, false, true, true, true, 0.9f, false)]
    [InlineData(70, false, false, true, false, true, 0.9f, true)]
    [InlineData(70, false, false, true, true, false, 0.9f, true)]
    [InlineData(79.9f, false, false, false, false, false, 0, false)]
    [InlineData(80, false, false, false, false, false, 0, true)]
    [InlineData(10, true, false, false, false, false, 0, true)]
    [InlineData(10, false, true, false, false, false, 0, true)]
    public void A_contact_is_a_crash_from_80_against_oncoming_traffic_on_one_wheel_or_from_60_throttling_through_a_turn(
        float speed, bool oncoming, bool oneWheel, bool throttle, bool autoThrottle, bool brake, float turn, bool crash) =>
        Sandbox.Run(() => Assert.Equal(crash, PlayerCarControl.IsCrash(speed, oncoming, oneWheel, throttle, autoThrottle, brake, turn)));

    [Fact]
    public void A_crash_ends_a_race_on_its_last_life_but_a_daily_race_and_a_sprint_rides_with_no_upgrade_and_scores_only_past_its_least_distance() => Sandbox.Run(() =>
    {
        RaceKind.ChooseMode(Global.RaceTypeEnum.storeMode);
        var story = (PlayerCarControl.GoesOn(1), PlayerCarControl.GoesOn(0));
        RaceKind.Choose(RaceKind.Daily);
        Assert.Equal((true, false, true), (story.Item1, story.Item2, PlayerCarControl.GoesOn(0)));

        // A sprint is ridden with no upgrade, whatever the bike's own levels.
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        (CarsData.carsInfo[0].acceleration, CarsData.carsInfo[0].brake, CarsData.carsInfo[0].nitro) = (3, 2, 1);
        var own = PlayerCarControl.UpgradesRidden(0);
        RaceKind.Choose(RaceKind.Sprint);
        var sprint = PlayerCarControl.UpgradesRidden(0);
        Assert.Equal(((3, 2, 1), (0, 0, 0)), ((own.acceleration, own.brake, own.nitro), (sprint.acceleration, sprint.brake, sprint.nitro)));

        // A sprint's points are its score at 10 for each 1000 m of the least distance, once that distance is behind it.
        Assert.Equal([0, 50, 50], new[] { (1000f, 5000f), (1000.5f, 5000f), (3000, 5099) }.Select(at => PlayerCarControl.SprintScore(at.Item1, at.Item2)));
    });

    [Fact]
    public void The_automatic_throttle_waits_out_the_lesson_slowing_below_minus_0_05_ends_a_one_wheel_run_and_a_car_alongside_restarts_the_blinks() => Sandbox.Run(() =>
    {
        // Throttle, automatic throttle, lesson running: the bike sets off.
        (bool Throttle, bool Automatic, bool Lesson, bool Starts)[] pedals =
            [(true, false, false, true), (true, true, true, true), (false, true, false, true), (false, true, true, false), (false, false, false, false)];
        Assert.Equal(pedals.Select(one => one.Starts), pedals.Select(one => PlayerCarControl.StartsAccelerating(one.Throttle, one.Automatic, one.Lesson)));

        Assert.Equal([false, false, true], new[] { 1, -0.05f, -0.051f }.Select(PlayerCarControl.SlowsOffOneWheel));

        // A blink counts only once the last contact is past; at its very moment, or before it, the count is 0 again.
        Assert.Equal([4, 0, 0], new[] { 4.9f, 5, 5.1f }.Select(contact => PlayerCarControlEngine.NextBlinkCount(3, 5, contact)));

        // A car alongside holds them back for two steps more than now, and in a duel not at all.
        RaceKind.ChooseMode(Global.RaceTypeEnum.storeMode);
        var story = PlayerCarControlEngine.ContactHoldsUntil(5, 0.25f);
        RaceKind.ChooseMode(Global.RaceTypeEnum.multiplayer);
        Assert.Equal((5.5f, 0f), (story, PlayerCarControlEngine.ContactHoldsUntil(5, 0.25f)));
    });

    [Fact]
    public void A_turn_is_sharp_above_100_km_h_from_0_8_until_it_eases_to_0_2_and_the_bend_drifts_the_bike_at_twice_its_x() => Sandbox.Run(() =>
    {
        (float Speed, float Turn, bool Was, bool Sharp)[] turns =
        [
            (100, 0.9f, false, false), (100.1f, 0.9f, false, true), (120, -0.81f, false, true), (120, 0.8f, false, false),
            (120, 0.21f, true, true), (120, -0.2f, true, false), (100, 0.9f, true, false),
        ];
        Assert.Equal(turns.Select(one => one.Sharp), turns.Select(one => PlayerCarControl.IsSharpTurn(one.Speed, one.Turn, one.Was)));
        Assert.Equal(-3f, PlayerCarControl.DriftPerSecond(new Vector3(-1.5f, 0.7f, 0)));
    });

    [Fact]
    public void In_a_duel_touching_the_rival_costs_nothing_and_touching_traffic_does() => Sandbox.Run(() =>
    {
        RaceKind.ChooseMode(Global.RaceTypeEnum.multiplayer);
        var duel = (PlayerCarControl.IsFreeContact(withRival: true), PlayerCarControl.IsFreeContact(withRival: false));
        RaceKind.ChooseMode(Global.RaceTypeEnum.storeMode);
        Assert.Equal((true, false, false), (duel.Item1, duel.Item2, PlayerCarControl.IsFreeContact(withRival: true)));
    });

    [Theory]
    [InlineData(79.9f, false, false)]
    [InlineData(80, false, true)]
    [InlineData(10, true, true)]
    public void A_rival_s_contact_is_fatal_from_80_or_against_oncoming_traffic(float speed, bool oncoming, bool fatal) =>
        Sandbox.Run(() => Assert.Equal(fatal, AICarControl.IsFatalContact(oncoming, speed)));

    [Fact]
    public void A_rival_counts_its_metres_from_where_it_set_off_never_below_0_and_keeps_the_time_it_first_reached_its_finish() => Sandbox.Run(() =>
    {
        var rival = new SceneObject("Rival").Add(new AICarControl());
        rival.Owner.X = 10;
        Assert.Equal(0, rival.GetDistance());
        rival.StartAI(1000);
        Assert.Equal([0, 0, 50], new[] { 5, -100, 10 + (50 * 1.33f) }.Select(x => MathF.Round(Metres(x), 3)));

        // Its time is fixed by the first step at its 1000 m, and no later one.
        var times = new[] { (999f, 40f), (1000.1f, 41), (1200, 45) }.Select(at =>
        {
            Metres(10 + (at.Item1 * 1.33f));
            rival.CheckFinish(at.Item2);
            return (rival.finishRace, rival.raceTime);
        });
        Assert.Equal([(false, 0f), (true, 41f), (true, 41f)], times.ToArray());

        float Metres(float x)
        {
            rival.Owner.X = x;
            return rival.GetDistance();
        }
    });

    [Fact]
    public void A_near_miss_needs_100_km_h_the_bike_s_front_inside_the_car_s_length_and_less_than_a_metre_beside_it() => Sandbox.Run(() =>
    {
        // A car 4 units long from x = -2 to 2 and 2 wide; the bike is 2 long and 1 wide, its front at x and its near side a gap away.
        var car = Bounds.Between(new Vector3(-2, 0, -1), new Vector3(2, 1, 1));
        (float Front, float Gap, bool Left, bool Alongside)[] cases =
        [
            (0, 1.25f, true, true), (0, 1.25f, false, true), (0, 1.5f, true, false), (0, 1.5f, false, false),
            (-2, 0.5f, true, false), (-1.9f, 0.5f, true, true), (1.9f, 0.5f, true, true), (2, 0.5f, true, false),
        ];
        foreach (var (front, gap, left, alongside) in cases)
        {
            Assert.Equal(alongside, PlayerCarControl.IsAlongside(Bike(front, gap, left), car));
        }

        // The remote setting narrows the distance to 1.5 less half the cars' length factor: 1.25 m for a factor of 0.5.
        PlayerCarControl.overTakingDistance = 1.5f - (0.5f * 0.5f);
        Assert.Equal((true, false), (PlayerCarControl.IsAlongside(Bike(0, 1.6f, true), car), PlayerCarControl.IsAlongside(Bike(0, 1.7f, true), car)));

        // It counts once the bike's tail is past the car's front.
        Assert.Equal((false, true), (PlayerCarControl.HasPassed(Bike(4, 0.5f, true), car), PlayerCarControl.HasPassed(Bike(4.1f, 0.5f, true), car)));
        Assert.Equal((false, true), (PlayerCarControl.CountsNearMisses(99.9f), PlayerCarControl.CountsNearMisses(100)));

        // The bike's bonus is paid in whole points, a half going to the even number.
        Assert.Equal([1, 2, 4, 3], new[] { 1f, 2.5f, 3.5f, 3.4f }.Select(PlayerCarControl.NearMissPoints));

        static Bounds Bike(float front, float gap, bool left) => left
            ? Bounds.Between(new Vector3(front - 2, 0, 1 + gap), new Vector3(front, 1, 2 + gap))
            : Bounds.Between(new Vector3(front - 2, 0, -2 - gap), new Vector3(front, 1, -1 - gap));
    });

    [Fact]
    public void Near_misses_are_counted_from_130_170_and_205_km_h_each_band_with_those_above_it() => Sandbox.Run(() =>
    {
        var tally = new RaceTally();
        foreach (var speed in new[] { 129.9f, 130, 169.9f, 170, 204.9f, 205 })
        {
            tally.CountNearMiss(speed, onOneWheel: false);
        }

        Assert.Equal((6, 5, 3, 1), (tally.NearMisses, tally.NearMissesOver130, tally.NearMissesOver170, tally.NearMissesOver205));
    });

    [Fact]
    public void A_barrier_is_touched_a_tenth_of_the_bike_s_length_past_the_outer_line_and_the_curb() => Sandbox.Run(() =>
        Assert.Equal(
            [CarCamera.CrashDirection.Crash_Left, null, CarCamera.CrashDirection.Crash_Right, null, CarCamera.CrashDirection.Crash_Left],
            new[] { (7.75f, 0.5f), (7.7f, 0.5f), (-7.75f, 0.5f), (-7.7f, 0.5f), (7.25f, 0) }.Select(at => PlayerCarControl.BarrierTouched(at.Item1, 0.25f, 7.5f, -7.5f, at.Item2))));

    [Fact]
    public void The_van_pays_a_player_strictly_behind_it_within_reach_at_a_rate_that_triples_in_6_s_up_to_its_meter_or_its_limit() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        var player = Vector3.Zero;
        (float Van, float Player, float Along, float Across, bool Reached)[] reach =
        [
            (101, 100, 36, 2.5f, true), (101, 100, -36, -2.5f, true), (100, 100, 0, 0, false),
            (101, 100, 36.1f, 0, false), (101, 100, 0, 2.6f, false),
        ];
        foreach (var (van, metres, along, across, reached) in reach)
        {
            Assert.Equal(reached, VanWithCashAICarControl.InReach(van, metres, player, new Vector3(along, 0, across)));
        }

        Assert.Equal((true, false), (VanWithCashAICarControl.OpensAt(player, new Vector3(70, 0, 0)), VanWithCashAICarControl.OpensAt(player, new Vector3(70, 0, 0.5f))));
        Assert.Equal([1, 2, 3, 3], new[] { 0f, 3, 6, 12 }.Select(seconds => VanWithCashAICarControl.PayMultiplier(seconds, 3)));
        Assert.Equal(
            [false, true, false, true],
            new[] { (1649f, 759.9f), (1650f, 0f), (1000f, 759.9f), (1000f, 760f) }.Select(at => VanWithCashAICarControl.RunsDry(at.Item1, at.Item2, 3)));

        // With money left it keeps 18 m ahead of the player, faster when nearer and slower when farther; once dry it speeds away while ahead.
        (float Van, bool Open, bool Dry, float Factor)[] pace =
        [
            (117, false, false, 1.3f), (118, false, false, 1), (119, false, false, 0.7f), (119, true, false, 0.97f),
            (101, false, true, 1.3f), (100, true, true, 0.7f),
        ];
        Assert.Equal(pace.Select(one => one.Factor), pace.Select(one => VanWithCashAICarControl.SpeedFactor(one.Van, 100, one.Open, one.Dry)));

        // The factor follows by 5 a second; the first van's hint comes after 2 s open, not counting while the bike blinks or once the race is over.
        Assert.Equal((1.05f, 0.7f), (VanWithCashAICarControl.EaseFactor(1, 1.3f, 0.01f), VanWithCashAICarControl.EaseFactor(1, 0.7f, 1)));
        Assert.Equal((false, true), (VanWithCashAICarControl.HintDue(1.99f), VanWithCashAICarControl.HintDue(2)));
        Assert.Equal(
            [true, false, false, false],
            new[] { (true, false, false), (false, false, false), (true, true, false), (true, false, true) }.Select(at => VanWithCashAICarControl.HintCounts(at.Item1, at.Item2, at.Item3)));
    });

    [Fact]
    public void Tilt_is_full_at_a_reading_of_0_45_and_a_gyroscope_stuck_on_its_first_reading_gives_way_after_five() => Sandbox.Run(() =>
    {
        // A live gyroscope reads something new after its first reading; 0.225 is half of the tilt that gives full input.
        var (calls, reading) = (0, 0.225f);
        var live = new SceneObject("Tilt").Add(new GyroControl());
        live.Init(() => new Vector3(calls++ == 0 ? 0.1f : reading, -1, 0));
        live.StartGyro();
        Sandbox.Step(10);
        Assert.Equal((0.5f, true), (live.currentInput, live.deviceHasGyro));
        reading = -0.9f;
        Sandbox.Step();
        Assert.Equal((-1f, 1f / 6), (live.currentInput, live.lowPassFilterFactor));

        // One that repeats its first reading counts that reading as its first dead one, and goes over to the accelerometer at the fifth.
        var stuck = new SceneObject("Stuck").Add(new GyroControl());
        stuck.Init(() => new Vector3(0.3f, -1, 0));
        stuck.StartGyro();
        Sandbox.Step(4);
        Assert.Equal((0.3f / 0.45f, true), (stuck.currentInput, stuck.deviceHasGyro));
        Sandbox.Step();
        Assert.Equal((0.3f / 0.45f, false), (stuck.currentInput, stuck.deviceHasGyro));

        // The accelerometer, level with no key held, takes over from the next frame.
        Sandbox.Step();
        Assert.Equal(0f, stuck.currentInput);
    });
}
