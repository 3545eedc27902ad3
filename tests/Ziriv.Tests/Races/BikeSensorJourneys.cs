/*
 * Starts real races on story stages picked by daylight, then reads the running game through Ask
 * and changes it through Do. Time moves on through the player's waits, steps and taps, so a change
 * made in Do is stepped before its effect is read. Each test disposes its player at the end.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>The bike's sensor, its headlamp and the night's tint of the rain, on real roads.</summary>
public sealed class BikeSensorJourneys
{
    [Fact]
    public void Road_triggers_meet_the_bike_through_its_wide_sensor_once_from_entry_to_exit()
    {
        using var player = Start(StoryStage.Where(stage => stage.ByDay && stage.Rivals == 0).Reached).Wait(4);
        var (shape, body) = player.Ask(() => ((Bike.boxCollider!.Size, Bike.boxCollider.Center, Bike.boxCollider.IsTrigger), Bike.GetCollider() == Bike.carCollider && !Bike.carCollider.IsTrigger));
        Assert.Equal((new Vector3(1.92f, 2.45f, 2.05f), new Vector3(0, 0.9f, 0.37f), true), shape);
        Assert.True(body);

        // A bay beside the bike, 0.8 to its left: past the body's half width of 0.35, within the sensor's 0.96.
        player.Do(() => new SceneObject("Bay").At(Bike.Owner.X + 25, 1, Bike.Owner.Z + 0.8f).Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 2, 0.3f) }).Owner.Add<BayController>());
        // The bay is 0.3 wide, so it spans 0.65 to 0.95 from the bike's centre line: only the
        // sensor can reach it.
        var inBay = new List<bool>();
        for (var step = 0; step < 120; step++)
        {
            player.Step(1);
            var now = player.Ask(() => BayController.s_InBay);
            // Keeps a reading only when it differs from the last, so 120 steps shrink to the
            // changes; a second entry would leave five values instead of three.
            inBay.AddRange(inBay.Count == 0 || inBay[^1] != now ? [now] : []);
        }

        Assert.Equal([false, true, false], inBay);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_headlamp_pools_on_the_road_only_at_night_dimmed_by_its_followers_tint_and_the_night_tints_the_rain(bool byDay)
    {
        using var player = Start(StoryStage.Where(stage => stage.ByDay == byDay).Reached).Wait(4);
        var (lit, target, pool, tint, rain) = player.Ask(() =>
        {
            // Builds a shower only to read its emitter's tint, and destroys it before the race
            // runs on.
            var shower = Resources.Require<Template>("WeatherReplace/Rain").Build();
            var tinted = shower.GetInChildren<ParticleEmitter>(includeInactive: true)!.GlobalTint;
            shower.Destroy();
            var lamp = Bike.lightsFront!;
            return (lamp.IsActive, lamp.Require<XPosChanger>().xTarget == Race.startCar, Atmosphere.Current.Headlamp, ShaderGlobals.GetGlobalColor(WeatherController.TintColorDay), tinted);
        });

        // The rain holds the same tint name by day and by night; the global colour under that name
        // is what differs.
        Assert.Equal((!byDay, true, WeatherController.TintColorDay), (lit, target, rain));
        Assert.Equal(byDay ? Color.Black : new Color(0.9f, 0.82f, 0.62f), pool);
        Assert.Equal(byDay ? new Color(0.5f, 0.5f, 0.5f, 0.5f) : new Color(0.1241f, 0.1385f, 0.283f, 1), tint);
        if (!byDay)
        {
            // A target yawed 10 degrees to the left dims the pool to 0.49 of the lamp.
            player.Do(() => Bike.lightsFront!.Require<XPosChanger>().xTarget = new SceneObject("Yawed") { LocalEuler = new Vector3(0, 350, 0) }).Step(2);
            // The lamp's red is 0.9, so the dimmed pool reads 0.441, compared to three decimals.
            Assert.Equal(0.49f * 0.9f, player.Ask(() => Atmosphere.Current.Headlamp.R), 3);
        }
    }

    [Fact]
    public void The_headlamp_stays_dark_at_night_while_the_lights_are_switched_off_and_burns_as_soon_as_they_are_on()
    {
        // The setting is saved as 0 before the race starts, so the lamp has to be dark from the
        // outset.
        using var player = Start(StoryStage.Where(stage => !stage.ByDay).Reached.With(Global.SavedKeyNames.lights, 0)).Wait(4);
        Assert.False(player.Ask(() => Bike.lightsFront!.IsActive));

        // Switches the lights on from the pause menu of the same race, with no restart to read the
        // setting again.
        player.Press(Key.Escape).Tap("Options").Tap("Lights");
        Assert.True(player.Ask(() => Bike.lightsFront!.IsActive));
    }
}
