using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>A rival's own bike: its start, its speed queries and its distance.</summary>
public sealed class RivalBikeJourneys
{
    private static Save WithRivals => StoryStage.Where(stage => stage is { Rivals: > 1 }).Reached;

    [Fact]
    public void A_rival_stands_for_a_second_after_the_start_and_then_sets_off_in_its_first_gear()
    {
        using var player = Player.WithSave(WithRivals).ToMap();
        (player.Tap("Race").Sees("GearLock") ? player.Tap("RaceAnyway") : player).WaitUntilGame(() => GameController.instance is { GameStarted: true });
        var start = player.Ask(() => Rivals[0].Owner.X);

        var still = 0;
        while (player.Step().Ask(() => Rivals[0].Owner.X) == start && still < 120)
        {
            still++;
        }

        Assert.InRange(still, 58, 61);
        Assert.Equal(0, player.Ask(() => Rivals[0].gearIndex));

        // A rival home keeps the time it finished in.
        player.Do(() => Rivals[0].StartAI(2)).WaitUntilGame(() => Rivals[0].finishRace);
        var finished = player.Ask(() => Rivals[0].raceTime);
        Assert.Equal((finished, true), (player.Wait(1).Ask(() => Rivals[0].raceTime), finished > 0));
    }

    [Theory]
    [InlineData(79, false, true)]
    [InlineData(81, false, false)]
    [InlineData(40, true, false)]
    public void A_rival_s_crash_from_80_or_into_oncoming_traffic_ends_the_player_s_one_wheel_run_and_in_a_stage_only_halts_it(float speed, bool oncoming, bool stillOnOneWheel)
    {
        // The one-wheel run starts only above 60 km/h, and only with nitro in the tank.
        using var player = Start(WithRivals.OnBike(3, level: 3)).Untouchable().WaitUntilGame(() => Race.distanceTravelled > 1);
        Assert.False(player.Do(() => Hud.hornButton.Activate()).Step().Ask(() => OneWheelDrivingButton.IsOnOneWheel || Bike.currentSpeed > 55));
        player.UntilSpeed(70).Step(2).Do(() => Bike.StartNitro()).WaitUntilGame(() => !Bike.nitroRunning);
        // A press on an empty tank is refused outright: no run starts, not even for a step, and the nitro stays silent.
        var emptyPress = player.Do(() => Hud.hornButton.Activate()).Step().Ask(() => (OneWheelDrivingButton.IsOnOneWheel, OneWheelDrivingButton.s_LastPosition, SoundManager.instance.nitroSource.IsPlaying));
        Assert.Equal((false, 0f, false), emptyPress);
        player.Do(() => Bike.ResetNitro()).Step(2).Do(() => Hud.hornButton.Activate()).Step();
        Assert.True(player.Ask(() => OneWheelDrivingButton.IsOnOneWheel && SoundManager.instance.nitroSource.IsPlaying));

        // Contacts come before the rival's own update in a step, so they meet it at the speed set here.
        player.Do(() =>
        {
            var rival = Rivals[0];
            var car = Race.trafficCars[0].Spawn(rival.Owner.Position + new Vector3(1.5f, 0, 0), Maths.FromEuler(0, 90, 0));
            (car.isMoving, car.backward, rival.currentSpeed) = (false, oncoming, speed);
        }).Step();

        Assert.Equal((stillOnOneWheel, false, true), player.Ask(() => (OneWheelDrivingButton.IsOnOneWheel, Rivals[0].isMoving, Rivals[0].IsAlive())));
    }
}
