/*
 * Tests the crash shake on a bare scene object, and the rider's camera inside a real race. The
 * race tests call the eye's Accelerate, Turn and Crash directly within one Ask, then read its
 * local position and rotation against the bike's table row. The new_cam_gameplay flag chooses
 * between two ways of turning, so it is set just before the Turn calls that depend on it. The eye
 * keeps its offset and turn time between calls, which makes the order of the steps matter.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class CameraTests
{
    [Fact]
    public void A_crash_shake_dies_away_in_52_steps_and_one_that_rises_first_turns_at_its_limit() => Sandbox.Run(() =>
    {
        var shake = new SceneObject("Eye").At(5, 2, 1).Add<Shake>();
        shake.StartShake(0.013f, 0, 0, false);
        // The first jolt comes at once; the last leaves a crumb of float behind, so the shake ends on the 52nd step.
        Assert.Equal(0.01275f, shake.intensity, 6);
        // The zeros passed for decay and limit give way to 0.00025 and 0.015; 0.013 / 0.00025 is
        // where the 52 steps come from.
        Assert.Equal((0.00025f, 0.015f, true), (shake.decay, shake.intensityLimit, shake.shaking));
        Assert.Same(shake, Shake._instance);
        Sandbox.Step(51);
        Assert.True(shake.shaking);
        Sandbox.Step();
        // Ending the shake puts intensity and limit back to their resting values, and the line
        // below finds the object back at x = 5, so no jolt leaves an offset behind.
        Assert.Equal((false, 0.032f, 0.015f), (shake.shaking, shake.intensity, shake.intensityLimit));
        Assert.Equal(5, shake.Owner.X, 4);

        shake.StartShake(0.004f, 0.001f, 0.006f, true);
        // The start's jolt lifts 0.004 to 0.005, the first step reaches the limit of 0.006 and the
        // second comes down again, so 0.005 here is already on the falling side. Four more steps
        // leave about 0.001.
        Sandbox.Step(2);
        Assert.True(shake.startDecay);
        Assert.Equal(0.005f, shake.intensity, 5);
        Sandbox.Step(4);
        Assert.True(shake.shaking);
        Sandbox.Step(2);
        Assert.False(shake.shaking);
    });

    [Fact]
    public void The_rider_s_eye_takes_its_bike_s_moves_shifts_with_speed_and_is_thrown_once()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).Wait(4);

        var (moves, mounted, half, full, shake) = player.Ask(() =>
        {
            var eye = Race.carCamera;
            var row = TSV.Instance.CameraAnimationDataEntry(PlayerCarControl.carID);
            RemoteConfig.configValues.new_cam_gameplay = true;
            // Two speeds with the same full turn: the shift at 60 must be half of the shift at
            // 200. Each is measured from localPositionDefault, so the mount's own offset drops
            // out.
            Bike.currentSpeed = 60;
            eye.Turn(1, 0);
            var slow = eye.Owner.LocalX - eye.localPositionDefault.X;
            Bike.currentSpeed = 200;
            eye.Turn(1, 0);
            var fast = eye.Owner.LocalX - eye.localPositionDefault.X;
            return ((eye._CameraTurnMovement, eye._CameraAccelerationMovement, eye._CameraBrakingMovement, eye._MaxAngle) ==
                (row.camera_turn_move, row.camera_acceleration_move, row.camera_breaking_move, row.cam_max_angle),
                (eye.start, eye.Owner.Parent == Bike.cameraHolder), slow, fast, $"{eye.shakeCam!.type}");
        });

        Assert.True(moves);
        Assert.Equal((true, true, "Dual"), (mounted.Item1, mounted.Item2, shake));
        Assert.True(full > 0);
        Assert.Equal(full / 2, half, 4);

        var (thrown, again) = player.Ask(() =>
        {
            var eye = Race.carCamera;
            eye.Crash((int)CarCamera.CrashDirection.Crash_Left);
            var clip = eye._Animation.Clip!.Name;
            // A second crash from the other side must leave the first clip in place; the clip's
            // name is read after each call to tell the two apart.
            eye.Crash((int)CarCamera.CrashDirection.Crash_Right);
            return ((clip, eye.crash, $"{eye.shakeCam!.type}"), eye._Animation.Clip!.Name);
        });

        Assert.Equal(("Crash_Left", true, "None"), thrown);
        Assert.Equal("Crash_Left", again);
    }

    [Fact]
    public void The_eye_slides_by_its_bike_s_own_throttle_and_brake_moves_shakes_by_the_speed_ratio_rolls_30_degrees_a_full_turn_and_settles_after_1_66_s()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached.OnBike(0, level: 1)).Untouchable().Wait(4);
        var (slides, shake, roll, shift) = player.Ask(() =>
        {
            var eye = Race.carCamera;
            var row = TSV.Instance.CameraAnimationDataEntry(PlayerCarControl.carID);
            eye.Accelerate(1);
            var forward = eye.Owner.LocalZ;
            eye.Accelerate(-1);
            var back = eye.Owner.LocalZ;
            var ratio = Bike.SpeedRatio;
            // Dividing by the current speed ratio scales the ranges up to what they would be at
            // full speed, so the check holds at whatever speed the bike has reached after the
            // wait. The bike must be moving for this.
            var ranges = (eye.shakeCam!.rotationShakeRange.X / ratio, eye.shakeCam.positionShakeRange.Y / ratio);
            RemoteConfig.configValues.new_cam_gameplay = true;
            eye.Turn(0.5f, 0);
            // The angle between two rotations is 2 x acos(|dot|). Abs is needed because q and -q
            // are the same rotation, and Min keeps a dot rounded just above 1 from giving NaN.
            // Half a turn should roll half of 30 degrees, hence the -15.
            var rolled = 2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(Maths.FromEuler(13, 90, -15), eye.Owner.Rotation)), 1)) * Maths.RadiansToDegrees;
            RemoteConfig.configValues.new_cam_gameplay = false;
            // With the flag off, the second argument brings the sideways shift, which is divided
            // by the bike's turn move to give the bare factor of 2.2.
            eye.Turn(0, 1);
            return ((forward, back) == (row.camera_acceleration_move, -row.camera_breaking_move), ranges, rolled, (eye.Owner.LocalX - eye.localPositionDefault.X) / eye._CameraTurnMovement);
        });
        Assert.True(slides);
        // The race scene calms the shake to a tenth of a degree and five thousandths of a unit at full speed.
        Assert.Equal(0.1f, shake.Item1, 4);
        Assert.Equal(0.005f, shake.Item2, 5);
        Assert.InRange(roll, 0, 0.5f);
        Assert.Equal(2.2f, shift, 3);

        // Still settling, the eye turns by at most 20 degrees a second; past 1.66 s it looks straight at 20 m ahead and 3 below.
        var (settling, settled) = player.Ask(() =>
        {
            var eye = Race.carCamera;
            float Away(Quaternion aim) => 2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(aim, eye.Owner.Rotation)), 1)) * Maths.RadiansToDegrees;
            Quaternion Aim() => Maths.LookRotation(eye.Owner.Parent!.Parent!.Position + new Vector3(20, -3, 0) - eye.Owner.Position);
            // Starts the eye 30 degrees off its aim. One Turn at 1.6 s may close less than a
            // degree of that, while one at 1.7 s must close it all.
            eye.Owner.Rotation = Aim() * Maths.FromEuler(0, 30, 0);
            eye.turnTime = 1.6f;
            eye.Turn(0, 0);
            var first = Away(Aim());
            eye.turnTime = 1.7f;
            eye.Turn(0, 0);
            return (first, Away(Aim()));
        });
        Assert.InRange(settling, 29, 30);
        Assert.InRange(settled, 0, 0.5f);

        // On one wheel the eye neither slides with the throttle nor shifts with a turn; the new camera still rolls. The
        // police lights are a daily race's alone.
        var (wheelie, slid, shifted, rolledOnOne, lights) = player.Ask(() =>
        {
            var eye = Race.carCamera;
            Bike.ResetNitro();
            Hud.hornButton.Activate();
            // Clears the shift left by the earlier turns; otherwise it would be read as movement
            // made on one wheel.
            eye.Owner.LocalPosition = eye.localPositionDefault;
            eye.Accelerate(1);
            eye.Turn(0, 1);
            var moved = eye.Owner.LocalPosition - eye.localPositionDefault;
            RemoteConfig.configValues.new_cam_gameplay = true;
            eye.Turn(1, 0);
            // The expected pitch is 13 degrees less the eye's own Lift, and a full turn rolls the
            // whole 30 degrees.
            var rolled = 2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(Maths.FromEuler(13 - eye.Lift, 90, -30), eye.Owner.Rotation)), 1)) * Maths.RadiansToDegrees;
            var shift = (eye.Owner.LocalPosition - eye.localPositionDefault).Length();
            RemoteConfig.configValues.new_cam_gameplay = false;
            return (OneWheelDrivingButton.IsOnOneWheel, moved.Z, moved.X + shift, rolled, eye._PoliceLights.ActiveSelf);
        });
        Assert.True(wheelie);
        Assert.Equal((0f, 0f), (slid, shifted));
        Assert.InRange(rolledOnOne, 0, 0.5f);
        Assert.False(lights);
    }
}
