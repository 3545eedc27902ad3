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
        Assert.Equal((0.00025f, 0.015f, true), (shake.decay, shake.intensityLimit, shake.shaking));
        Assert.Same(shake, Shake._instance);
        Sandbox.Step(51);
        Assert.True(shake.shaking);
        Sandbox.Step();
        Assert.Equal((false, 0.032f, 0.015f), (shake.shaking, shake.intensity, shake.intensityLimit));
        Assert.Equal(5, shake.Owner.X, 4);

        shake.StartShake(0.004f, 0.001f, 0.006f, true);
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
            eye.Crash((int)CarCamera.CrashDirection.Crash_Right);
            return ((clip, eye.crash, $"{eye.shakeCam!.type}"), eye._Animation.Clip!.Name);
        });

        Assert.Equal(("Crash_Left", true, "None"), thrown);
        Assert.Equal("Crash_Left", again);
    }
}
