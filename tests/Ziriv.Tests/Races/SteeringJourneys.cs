/*
 * Rides the running game under the tilt, button and swipe controls and measures how the bike
 * answers. A test prepares a save that fixes the controls and the lessons already taken, starts a
 * Player on it, drives by keys, taps or drags, and reads the game's state through Ask. Time passes
 * in the game as the Player steps or waits, so the order of the chained calls is part of what is
 * measured. Multipliers changed for a test are static and have to be put back.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class SteeringJourneys
{
    /// <summary>
    /// These numbers go into the save under the acceleration key and into ControlScheme, so both
    /// must agree on them.
    /// </summary>
    private const int Automatic = 0;
    private const int Manual = 1;

    [Theory]
    [InlineData(ControlScheme.Tilt, Automatic)]
    [InlineData(ControlScheme.Buttons, Automatic)]
    [InlineData(ControlScheme.Swipe, Automatic)]
    [InlineData(ControlScheme.Tilt, Manual)]
    [InlineData(ControlScheme.Buttons, Manual)]
    [InlineData(ControlScheme.Swipe, Manual)]
    public void Keys_alone_pass_the_lessons_and_ride_the_second_race_like_the_first(int steering, int acceleration)
    {
        // Taking this key out of the save leaves the lesson for these controls untaken, which is
        // what holds the race back below.
        var lesson = new ControlScheme(steering, acceleration).TutorialKey;
        using var player = Start(With(OpenRoad, steering, acceleration).Without(lesson)).Untouchable().Wait(2);
        Assert.True(player.Sees("Hint"));
        Assert.False(player.Ask(() => Race.GameStarted));

        player.TakeLessons();
        // The lesson's key now holds 1; that is why the restart below shows no hint and can be
        // timed straight away.
        Assert.Equal((1, false), (player.Balance(lesson), player.Sees("Hint")));
        var first = RideAndTimeALaneChange(player);

        player.Press(Key.Escape).Tap("Restart").UntilRolling().Untouchable();
        Assert.False(player.Sees("Hint"));
        // The two rides may differ by two game steps, since a lane change is timed in whole steps.
        Assert.Equal(first, RideAndTimeALaneChange(player), tolerance: 2 * Time.Step);
    }

    [Fact]
    public void The_first_bike_passes_100_within_eight_seconds_and_twice_the_speed_covers_twice_the_road()
    {
        using var player = Start(OpenRoad).Untouchable();
        // The lower bound matters too: a bike that reaches 100 in under 2 s is as wrong as one
        // that needs more than 8.
        Assert.InRange(player.UntilSpeed(100).Ask(() => Race.raceTime), 2, 8);

        // Has to be measured before the restart, while the bike still rides at 100.
        var slow = RoadPassingInAStep();
        player.Press(Key.Escape).Tap("Restart").UntilRolling().Outclass().UntilSpeed(200);
        Assert.Equal(2, RoadPassingInAStep() / slow, tolerance: 0.1);

        // Operands run from left to right, so the position before the step is read first and
        // negated: from 10 to 10.5 gives -10 + 10.5 = 0.5. Written as after minus before, the step
        // would be taken ahead of both readings.
        float RoadPassingInAStep() => -player.Ask(() => Bike.Owner.X) + player.Step().Ask(() => Bike.Owner.X);
    }

    [Theory]
    [InlineData(1f, 1.3f)]
    [InlineData(2f, 2.6f)]
    public void A_held_turn_button_moves_the_turn_value_1_3_a_second_times_the_remote_button_multiplier(float multiplier, float perSecond)
    {
        using var player = Start(With(OpenRoad, ControlScheme.Buttons, Automatic)).Untouchable().UntilRolling();
        // The extra step lets the key press take hold before the first reading.
        player.Do(() => TurnButton.buttonSteeringMultiplier = multiplier).Hold(Key.Right).Step();
        // ToArray takes the six steps now, while the key is down; a lazy sequence would step the
        // game again whenever it was read.
        var turns = Enumerable.Range(0, 6).Select(_ => player.Step().Ask(() => Bike.turnValue)).ToArray();
        // Put back ahead of the assertion, because a failing assertion throws and would leave the
        // static multiplier changed.
        player.Release(Key.Right).Do(() => TurnButton.buttonSteeringMultiplier = 1);

        // Six readings give five differences. At 60 steps a second, 1.3 a second is about 0.0217 a
        // step.
        Assert.All(turns.Zip(turns[1..], (before, after) => after - before), change => Assert.Equal(perSecond * Time.Step, change, 0.0001f));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_tilt_turns_the_bike_by_its_own_amount_times_the_remote_tilt_multiplier(float multiplier)
    {
        using var player = Start(With(OpenRoad, ControlScheme.Tilt, Automatic)).Untouchable().UntilRolling();
        // The bike reads the tilt of the step before its own.
        var tilt = player.Do(() => PlayerCarControl.tiltSteeringMultiplier = multiplier).Hold(Key.Right).Wait(0.2f).Ask(() => GyroControl.Instance.currentInput);
        var turn = player.Step().Ask(() => Bike.turnValue);
        player.Release(Key.Right).Do(() => PlayerCarControl.tiltSteeringMultiplier = 1);

        // Without a real tilt the next check would pass by comparing 0 with 0.
        Assert.True(tilt > 0.1f);
        Assert.Equal(multiplier * tilt, turn, 0.0001f);
    }

    [Fact]
    public void Switching_to_controls_already_taught_during_the_lessons_starts_the_race()
    {
        using var player = Start(OpenRoad.Without(new ControlScheme(ControlScheme.Tilt, Automatic).TutorialKey)).WaitFor("Hint");

        SwitchSteering(player).Wait(3);

        Assert.False(player.Sees("Hint"));
        Assert.Equal((true, false), player.Ask(() => (Race.GameStarted, Race.gameOver)));
        // The upper bound catches a bike whose distance jumps when the race starts late.
        Assert.All(player.Ask(() => ModeManager.Instance.cars.ConvertAll(bike => bike.GetDistance())), metres => Assert.InRange(metres, 10, 200));
    }

    [Theory]
    [InlineData(ObjectiveType.NoTraffic)]
    [InlineData(ObjectiveType.TimeTrial)]
    public void Lessons_in_mid_race_leave_the_distances_the_clock_and_the_gates_as_they_were(ObjectiveType objective)
    {
        // The button lesson is missing but the ride begins on other controls, so the race runs for
        // 8 s before the switch brings the lesson up.
        using var player = Start(StoryStage.Of(objective).Reached.Without(new ControlScheme(ControlScheme.Buttons, Automatic).TutorialKey)).Untouchable().Wait(8);
        var before = Standing();

        SwitchSteering(player).WaitFor("Hint").TakeLessons().Step();

        var after = Standing();
        Assert.False(player.Sees("Hint"));
        // The road's origin may shift by less than half a metre, while the number of marks on the
        // distance bar must match exactly.
        Assert.Equal((before.Origin, before.Marks), (after.Origin, after.Marks), (a, b) => Math.Abs(a.Item1 - b.Item1) < Global.meter / 2 && a.Item2 == b.Item2);
        // The clock runs down, so it may lose up to 3 s around the lessons but must not gain any.
        Assert.InRange(after.Clock, before.Clock - 3, before.Clock);
        Assert.All(before.Metres.Zip(after.Metres), bike => Assert.True(bike.Second > bike.First));
        Assert.True(after.Distance >= before.Distance);

        (float Origin, int Marks, float Clock, List<float> Metres, float Distance) Standing() => player.Ask(() =>
            (Race.RoadX(0), Hud.distanceBar.Owner.Children.Count, Race.gameTime, ModeManager.Instance.cars.ConvertAll(bike => bike.GetDistance()), Race.distanceTravelled));
    }

    [Fact]
    public void With_swipe_steering_the_brake_keeps_its_size_and_the_mouse_works_the_controls()
    {
        using var player = Start(With(OpenRoad.OnBike(0, level: 3), ControlScheme.Swipe, Automatic)).Untouchable();
        // Taken before two rounds of pausing, so that a resume which rescales the touch boxes
        // shows up as a difference.
        var size = Brakes();
        player.Tap("Pause").Tap("Resume").Wait(2).Tap("Pause").Tap("Resume").Wait(2);
        Assert.Equal(size, Brakes());

        // UntilSpeed runs first, so both the position and the speed are those of a bike that has
        // reached 100.
        var (across, speed) = (player.UntilSpeed(100).Across(), player.Speed());
        Assert.True(player.Drag("BigBrake", Vector2.Zero).Speed() < speed - 10);
        // Across grows to the left, so a drag of -400 must raise it.
        Assert.True(player.Drag("SwipeArea", new Vector2(-400, 0)).Across() > across + 0.5f);
        Assert.True(player.UntilSpeed(100).Tap("Nitro").Ask(() => OneWheelDrivingButton.IsOnOneWheel));
        player.WaitUntilGame(() => !OneWheelDrivingButton.IsOnOneWheel && Bike.nitroTime <= 0);

        (Vector3, Vector3) Brakes() => player.Ask(() => (Hud.brakeButton.Owner.Require<BoxCollider>().Bounds.Size, Hud.bigBrakeButton.Owner.Require<BoxCollider>().Bounds.Size));
    }

    /// <summary>Where each touch area reaches across the screen, from -960 to 960; a hidden control shows as absent.</summary>
    [Theory]
    [InlineData(ControlScheme.Tilt, Manual, "Throttle 0..960", "Brake -960..0")]
    [InlineData(ControlScheme.Tilt, Automatic, "Brake -960..0", "BigBrake -66..66")]
    [InlineData(ControlScheme.Buttons, Automatic, "BigBrake -732..732", "SteerLeft -942..-742", "SteerRight 742..942")]
    [InlineData(ControlScheme.Buttons, Manual, "Throttle 742..942", "Brake 512..712", "SteerLeft -942..-742", "SteerRight -712..-512")]
    [InlineData(ControlScheme.Swipe, Automatic, "Brake 512..712", "BigBrake 0..960", "SwipeArea -960..960")]
    [InlineData(ControlScheme.Swipe, Manual, "Throttle 742..942", "Brake 512..712", "SwipeArea -960..960")]
    public void Each_combination_lays_the_touch_areas_out_across_the_screen(int steering, int acceleration, params string[] areas)
    {
        using var player = Start(With(OpenRoad, steering, acceleration)).Untouchable();

        // This list and the names below use the same controls in the same order with the same
        // filter, so equal indexes mean the same control. The expected strings follow that order
        // too.
        var laid = player.Ask(() => new Multitouchable[] { Hud.throttleButton, Hud.brakeButton, Hud.bigBrakeButton, Hud.leftArrow, Hud.rightArrow, Hud.swipe }
            .Where(control => control.Owner.IsActive)
            .Select(control => control.Owner.Require<BoxCollider>().Bounds)
            .Select(box => $"{Maths.RoundToInt(box.Min.X)}..{Maths.RoundToInt(box.Max.X)}")
            .ToArray());
        var names = player.Ask(() => new Multitouchable[] { Hud.throttleButton, Hud.brakeButton, Hud.bigBrakeButton, Hud.leftArrow, Hud.rightArrow, Hud.swipe }
            .Where(control => control.Owner.IsActive).Select(control => control.Owner.Name).ToArray());
        Assert.Equal(areas, names.Zip(laid, (name, span) => $"{name} {span}"));
    }

    private static Save With(Save save, int steering, int acceleration) => save.With(Global.SavedKeyNames.steering, steering).With(Global.SavedKeyNames.acceleration, acceleration);

    /// <summary>
    /// One tap moves on to the next steering, which in the mid-race test is the buttons. Waiting
    /// for the pause to end keeps a caller's later waits from starting in the menu.
    /// </summary>
    private static Player SwitchSteering(Player player) =>
        player.Press(Key.Escape).Tap("Options").Tap("Steering").Press(Key.Escape).WaitUntilGame(() => !Race.isPaused);

    /// <summary>Throttle, a tap, a lane change, letting go and the brake; answers the seconds that the lane took.</summary>
    private static float RideAndTimeALaneChange(Player player)
    {
        // Lane 0 lies furthest left, at the higher z, so this difference is the positive width of
        // a lane.
        var lane = player.Hold(Key.Up).UntilSpeed(80).Ask(() => Race.GetTrackZ(0) - Race.GetTrackZ(1));
        // Starting from lane 2 leaves room for a whole lane change to the left.
        var from = player.Do(() => Bike.Owner.Z = Race.GetTrackZ(2)).Across();
        // A tap of 0.1 s must move the bike noticeably, yet by less than a third of a lane.
        Assert.InRange(from - player.Hold(Key.Right).Wait(0.1f).Release(Key.Right).Wait(0.6f).Across(), 0.05f, lane / 3);

        // The goal is one lane from where the tap left the bike, not the centre of a lane.
        var (goal, began) = (player.Across() + lane, Time.Now);
        var seconds = player.Hold(Key.Left).WaitUntilGame(() => Bike.Owner.Z >= goal).Ask(() => Time.Now) - began;
        Assert.InRange(seconds, 0.35f, 0.75f);
        Assert.Equal(0, player.Release(Key.Left).Wait(0.35f).Ask(() => Bike.turnValue), tolerance: 0.05);
        // After letting go, the bike may drift on past the goal by up to half a lane, but not fall
        // back behind it.
        Assert.InRange(player.Wait(0.5f).Across() - goal, 0, lane / 2);

        // The left speed is read before the throttle is released and the brake pressed.
        Assert.True(player.Speed() - player.Release(Key.Up).Hold(Key.Down).Wait(0.5f).Speed() > 20);
        // Leaves no key held for the next ride after a restart.
        player.Release(Key.Down);
        return seconds;
    }
}
