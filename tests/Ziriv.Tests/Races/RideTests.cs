/*
 * Puts the player in races against rivals and forces awkward moments: traffic left behind, a car
 * vanishing mid-pass, two crashes at once, a pause during the count. The tests take their save
 * from OpenRoad, place cars or change state inside the game through Do or Ask, then let time pass
 * and compare. Several first read a snapshot through a local function, so that the same reading
 * can be taken again afterwards.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class RideTests
{
    /// <summary>
    /// More than one rival is required, so that Rivals[0] exists and there is a field of rivals to
    /// wait for.
    /// </summary>
    private static Save OpenRoad => StoryStage.Where(stage => stage is { Objective: ObjectiveType.NoTraffic, Rivals: > 1 }).Reached;

    [Fact]
    public void Rivals_set_off_in_their_own_lanes()
    {
        using var player = Start(OpenRoad);
        var grid = Lanes();

        // Twenty samples a quarter of a second apart cover five seconds, so a swerve that is later
        // undone is noticed too.
        for (var i = 0; i < 20; i++)
        {
            player.Wait(0.25f);
            Assert.All(grid.Zip(Lanes()), rival => Assert.Equal(rival.First, rival.Second, tolerance: 0.5));
        }

        float[] Lanes() => player.Ask(() => Array.ConvertAll(Rivals, rival => rival.Owner.Z));
    }

    [Fact]
    public void Traffic_waits_for_the_last_rival_but_not_for_a_destroyed_one()
    {
        using var player = Start(OpenRoad).Outclass();
        var car = player.Ask(() => Stunts.PutCar(ahead: 10, aside: 3).Owner);
        // With the rivals halted the player rides far past the car, which must stay because they
        // have yet to reach it.
        player.Do(() => Array.ForEach(Rivals, rival => rival.isMoving = false)).Wait(8);
        Assert.True(car.IsAlive());

        // Destroyed rivals will never come by, so within three steps nothing may hold the car back
        // from being cleared.
        player.Do(() => Array.ForEach(Rivals, rival => rival.RemoveCar(true))).Step(3);

        Assert.False(car.IsAlive());
    }

    [Fact]
    public void Near_misses_chain_and_outlast_a_car_that_vanishes_alongside()
    {
        using var player = Start(OpenRoad).Outclass().UntilSpeed(105);
        var car = player.Ask(() => Stunts.PutCarBeside(ahead: 2).Owner);
        // One step lets the pass begin before the car goes. A pass that cannot be completed must
        // count nothing and must not disturb the three that follow.
        player.Step().Do(() => car.Destroy()).Wait(1);
        Assert.Equal(0, player.Ask(() => Bike.overTaked));

        player.NearMiss().NearMiss().NearMiss();

        Assert.Equal((3, "x3"), player.Ask(() => (Bike.overTaked, Hud.comboText.Text)));
    }

    [Fact]
    public void Two_cars_at_once_take_the_last_life_once()
    {
        using var player = Start(OpenRoad).Wait(2).CrashHeadOn(cars: 2).WaitFor("Revive");

        // Both cars hit together, yet the second contact may take nothing more: lives stop at 0
        // and one crash is recorded.
        Assert.Equal((0, 1), player.Ask(() => (PlayerCarControl.LifeAmount, Race.crashes)));
    }

    [Fact]
    public void A_bump_is_free_a_crash_costs_a_life_and_blinking_back_shows_nothing_that_was_hidden()
    {
        using var player = Start(OpenRoad.OnBike(0, lives: 2)).Untouchable();
        // This inactive child of the bike's body must still be inactive after the blinking, which
        // may bring back only what was showing before.
        var flare = player.Ask(() => new SceneObject("Flare", Bike.carBody, active: false));

        player.Do(() => Stunts.PutCar(ahead: 2, aside: 0)).WaitUntilGame(() => !Bike.isMoving, seconds: 1);
        Assert.Equal((2, false), player.Ask(() => (PlayerCarControl.LifeAmount, Race.carCamera.crash)));

        // The start of the blinking is awaited first, because waiting only for its end would
        // succeed at once, before it had begun.
        player.CrashHeadOn().WaitUntilGame(() => Bike.CarBlink()).WaitUntilGame(() => !Bike.CarBlink());
        Assert.Equal(("1", true, false), (player.TextOf("Lives"), player.Sees("Cockpit"), flare.ActiveSelf));
        Assert.True(player.Ask(() => Bike.isMoving && !Race.carCamera.crash));
    }

    [Fact]
    public void Looking_away_pauses_and_never_resumes()
    {
        using var player = Start(OpenRoad).Wait(2).LookAway();
        var frozen = Moment();

        // Looking away a second time must not act as a toggle and set the race going.
        player.LookAway().Wait(3);

        Assert.True(player.Sees("PauseWindow"));
        Assert.Equal(frozen, Moment());

        (float, float, float) Moment() => player.Ask(() => (Race.raceTime, Bike.Owner.X, Rivals[0].Owner.X));
    }

    [Fact]
    public void Looking_away_during_the_count_out_of_a_pause_pauses_again()
    {
        using var player = Start(OpenRoad).Wait(2).Tap("Pause").Tap("Resume").Wait(0.6f);
        // Confirms that 0.6 s after Resume the count is still running, as the test would otherwise
        // only repeat a plain pause.
        Assert.True(player.Ask(() => Hud.counting));

        var frozen = player.LookAway().Ask(() => (Race.raceTime, Bike.Owner.X));
        player.Wait(3);

        Assert.True(player.Sees("PauseWindow"));
        Assert.Equal(frozen, player.Ask(() => (Race.raceTime, Bike.Owner.X)));
        Assert.False(player.Tap("Resume").Wait(2).Ask(() => Race.isPaused));
    }

    [Fact]
    public void The_gauge_of_a_bike_without_nitro_is_empty_and_a_mirror_switched_back_on_obeys_the_effects()
    {
        using var player = Start(OpenRoad).Wait(1);

        // All three must be exactly 0; a fill worked out as 0 / 0 would be NaN and fail.
        Assert.Equal((0f, 0f, 0f), player.Ask(() => (Bike.nitroTime, Bike.amountNitro(), Hud.hornButton._CooldownIndicator.Fill)));
        player.Do(() =>
        {
            var mirror = Bike.Owner.Require<MirrorRT>();
            // Switching off and on again must leave the mirror answering RefreshFX, which is
            // called on the type and not on this mirror.
            mirror.Enabled = false;
            mirror.Enabled = true;
            foreach (var effects in new[] { 0, 1 })
            {
                MirrorRT.RefreshFX!(effects);
                Assert.Equal(effects == 1, mirror.mirrorCam.Enabled);
            }
        });
    }
}
