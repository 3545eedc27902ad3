/*
 * Checks how weather, time of day, colour grading, the hardcore look and the world's bend reach
 * what is drawn. The first tests start a race and look at its scene; the rest build only the
 * objects they need inside Sandbox.Run and call the controllers directly. Much of the state is
 * shared through statics such as Global, RemoteConfig, Preferences, ShaderGlobals and
 * Atmosphere.Current, so each test sets what it depends on before it makes the call that reads it,
 * and later steps often build on what earlier ones left.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class WeatherTests
{
    [Fact]
    public void Snow_and_rain_take_turns_and_switched_off_effects_show_neither()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).Wait(1);
        var shown = player.Ask(() =>
        {
            var weather = WeatherController.I!;
            // Names each effect whose objects are all on, so both at once would read "snowrain"
            // and fail. All is true for an empty list too; the Single calls below prove that each
            // list holds one object.
            string Seen() => $"{(weather._snowObjs.All(snow => snow.ActiveSelf) ? "snow" : "")}{(weather._rainObjs.All(rain => rain.ActiveSelf) ? "rain" : "")}";
            weather.EnableSnow(true);
            var snowy = Seen();
            weather.EnableRain(true);
            var rainy = Seen();
            Preferences.SetInt(Global.SavedKeyNames.fxEnabled, 0);
            // The preference is written first, because this call is what applies it to the objects
            // already showing.
            weather.UpdateFxSettings();
            return (snowy, rainy, Seen(), weather._snowObjs.Single().Parent == weather._rainObjs.Single().Parent, weather._snowObjs[0].Children.Count > 0);
        });
        Assert.Equal(("snow", "rain", "", true, true), shown);
    }

    [Theory]
    [InlineData(6, "sun_suburbs", true)]
    [InlineData(11, "sun_suburbs", false)] // a rainy day's sky hides its sun
    [InlineData(23, "moon", true)]
    [InlineData(50, "moon", true)]
    public void The_race_s_sky_shows_a_sun_by_day_and_a_moon_by_night(int stage, string disc, bool shown)
    {
        using var player = Start(Saves.Rich.AtStage(stage)).Wait(0.5f);
        var seen = player.Ask(() =>
        {
            var sky = Atmosphere.Current.Sky;
            // The disc's object is there even under a rainy sky, so its name is checked in every
            // case; what hides the sun is its absence from the backdrop. The last part proves that
            // the race's renderer draws this same disc and not another one.
            return (Scenes.FindAll<SkyDisc>().Single().Owner.Name, sky.Disc is { } body && sky.Backdrop.Contains(body), ReferenceEquals(sky.Disc, Race.SkyRenderer.Sky!.Disc));
        });
        Assert.Equal((disc, shown, true), seen);
    }

    [Fact]
    public void Each_car_casts_the_shadow_of_the_way_it_drives()
    {
        // The stage must have traffic, or there would be no shadows to look at, and the save comes
        // from one without rivals.
        using var player = Start(StoryStage.Where(stage => stage.Rivals == 0 && stage.Objective != ObjectiveType.NoTraffic).Reached).Wait(4);
        var cars = player.Ask(() => Race.spawnTrafficCars.Select(car => (car.backward, car.shadowFront.ActiveSelf, car.shadowBack.ActiveSelf)).ToArray());
        // Assert.All passes on an empty array, so this keeps the test from succeeding with no cars
        // spawned.
        Assert.NotEmpty(cars);
        Assert.All(cars, car => Assert.Equal((!car.backward, car.backward), (car.Item2, car.Item3)));
    }

    [Fact]
    public void The_weather_comes_from_the_stage_the_duel_the_vip_choice_or_the_day_and_shows_only_with_effects_on() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        var place = new SceneObject("Weather", active: false);
        // Both hang under an inactive parent, yet ActiveSelf reads an object's own switch, so it
        // can still be true here.
        var (snow, rain) = (new SceneObject("Snow", place), new SceneObject("Rain", place));
        var weather = place.Add(new WeatherController { _snowObjs = [snow], _rainObjs = [rain] });

        // Stage 11 is rainy, 31 snowy, 6 clear and 8 clear by night; a duel on stage 11 takes its duel row's clear
        // weather; the daily race 7 is rainy by night, and with the daily switch off the stage's clear day stands.
        (Action Choose, string Shown, int Hour)[] races =
        [
            (() => Stage(11), "rain", 0), (() => Stage(31), "snow", 0), (() => Stage(6), "", 0), (() => Stage(8), "", 2),
            (() => Stage(11, Global.RaceTypeEnum.multiplayer), "", 0),
            (() => Vip(1), "snow", 0), (() => Vip(2), "rain", 0),
            (() =>
            {
                // The following case changes nothing but the daily switch, so it relies on this
                // stage 6 and on the daily choice made here: the row for 7 gives rain at hour 2,
                // and without it stage 6 gives clear at hour 0.
                Stage(6);
                RaceKind.Choose(RaceKind.Daily);
                DailyQuestsManager.GetNewDailyQuestMissionInfoTests(7, "0");
            }, "rain", 2),
            (() => RemoteConfig.killswitch.dailyUpdate = false, "", 0),
        ];
        foreach (var (choose, shown, hour) in races)
        {
            // Both start switched on, so an empty result proves that the controller turned them
            // off, and the wrong one cannot pass unnoticed.
            snow.SetActive(true);
            rain.SetActive(true);
            choose();
            Assert.Equal((shown, hour), (Shown(), WeatherController.TimeOfDay));
        }

        // With effects off neither shows, whatever the weather.
        RemoteConfig.killswitch.dailyUpdate = true;
        // The daily switch is on again and the race is still the rainy daily one, so only this
        // preference can account for an empty result.
        Preferences.SetInt(Global.SavedKeyNames.fxEnabled, 0);
        snow.SetActive(true);
        rain.SetActive(true);
        Assert.Equal("", Shown());

        string Shown()
        {
            weather.UpdateFxSettings();
            return $"{(snow.ActiveSelf ? "snow" : "")}{(rain.ActiveSelf ? "rain" : "")}";
        }

        static void Stage(int id, Global.RaceTypeEnum mode = Global.RaceTypeEnum.storeMode)
        {
            // The mode has to be chosen before the stage reads its row, since it decides which row
            // is taken: stage 11 is rainy in the story and clear in a duel.
            RaceKind.ChooseMode(mode);
            new SceneObject("Stage").Add(new StageController { StageID = id }).UpdateStageFromTSV();
        }

        static void Vip(int chosen)
        {
            RaceKind.Choose(RaceKind.Vip);
            RaceLaunch.Vip.Weather = chosen;
        }
    });

    [Fact]
    public void Night_tints_the_world_the_city_is_always_lit_and_rain_and_snow_thicken_the_air_by_their_own_amounts() => Sandbox.Run(() =>
    {
        var (day, night) = (new Color(0.5f, 0.5f, 0.5f, 0.5f), new Color(0.1241f, 0.1385f, 0.283f, 1));
        (Global.SceneType Place, int Hour, int Weather, float Night, Color Tint, float Wet, float Overcast, float FogStart, float FogEnd)[] cases =
        [
            (Global.SceneType.suburbs, 0, 0, 0, day, 0, 0, 150, 220),
            (Global.SceneType.suburbs, 1, 3, 0, day, 0, 0, 150, 220),
            (Global.SceneType.desert, 2, 2, 1, night, 1, 1, 67.5f, 176),
            (Global.SceneType.snow, 0, 1, 0, day, 0, 0.5f, 90, 198),
            (Global.SceneType.night_city, 0, 0, 1, day, 0, 0, 150, 220),
        ];
        // Night is 1 at hour 2 and in the night city at any hour, but the tint follows the hour
        // alone, so the city at hour 0 keeps the day tint. From a clear 150 to 220, rain scales
        // the fog by 0.45 and 0.8 to 67.5 and 176, and snow by 0.6 and 0.9 to 90 and 198. Hour 1
        // and weather 3 change nothing.
        foreach (var one in cases)
        {
            Global.sceneType = one.Place;
            // A new Atmosphere carries nothing over from the case before. The tint is a shader
            // global and does carry over, so the snow case also proves that the desert's night
            // tint is replaced.
            var air = new Atmosphere();
            WeatherController.DressAir(air, one.Hour, one.Weather);
            var seen = (air.Night, ShaderGlobals.GetGlobalColor(WeatherController.TintColorDay), air.Wet, air.Overcast, MathF.Round(air.FogStart, 3), MathF.Round(air.FogEnd, 3));
            Assert.Equal((one.Night, one.Tint, one.Wet, one.Overcast, one.FogStart, one.FogEnd), seen);
        }

        // The sky shows the moon by night and in the city at any hour, and the place's own sun by day.
        var place = new SceneObject("Weather", active: false);
        var weather = place.Add(new WeatherController());
        foreach (var (scene, hour, disc) in new[] { (Global.SceneType.suburbs, 0, "sun_suburbs"), (Global.SceneType.snow, 1, "sun_snow"), (Global.SceneType.desert, 2, "moon"), (Global.SceneType.night_city, 0, "moon") })
        {
            Global.sceneType = scene;
            weather.SetAmplifierTexture(hour);
            // The disc is looked up as the last child, so the name must match what the latest call
            // left at the end of the list.
            Assert.Equal(disc, place.Children[^1].Name);
        }
    });

    [Fact]
    public void A_grading_table_is_written_once_enabled_and_again_only_when_changed() => Sandbox.Run(() =>
    {
        var (warm, cool) = (new ColorTable(color => color.Shade(0.5f)), new ColorTable(color => color));
        var grading = new SceneObject("Grading").Add(new SceneLUT { lut = warm });
        // Adding the component with its table already set is enough to have it written.
        Assert.Same(warm, Atmosphere.Current.Grading);
        Assert.Same(grading, SceneLUT.instance);

        grading.lut = cool;
        // Enabling a grading that is already on writes nothing, so the new field value stays
        // unseen until ChangeLUT is called.
        grading.Enable();
        Assert.Same(warm, Atmosphere.Current.Grading);
        grading.ChangeLUT(cool);
        Assert.Same(cool, Atmosphere.Current.Grading);

        grading.Disable();
        var neutral = Atmosphere.Current.Grading!;
        Assert.Equal(("DefaultLut", true), (neutral.Name, neutral.IsNeutral));
        Assert.Equal(new Color(1, 0, 0).Pack(), neutral.Sample()[ColorTable.Side - 1]); // the last cell of the first row is pure red
        grading.Enable(warm);
        Assert.Same(warm, Atmosphere.Current.Grading);
        // With no table given it falls back to the neutral one, the very instance that Disable
        // wrote before.
        grading.ChangeLUT(null);
        Assert.Same(neutral, Atmosphere.Current.Grading);
    });

    [Fact]
    public void Choosing_hardcore_on_the_map_turns_its_look_in_a_third_of_a_second() => Sandbox.Run(() =>
    {
        var shared = new SceneObject("Shared").Add(new ShaderGlobalVariable { transparent = "_RivalAlpha" });
        Sandbox.Step();
        float Look() => ShaderGlobals.GetGlobalFloat(ShaderGlobalVariable.MapLook);
        Assert.Equal((0f, 1f), (Look(), ShaderGlobals.GetGlobalFloat("_RivalAlpha")));

        Global.hardcoreMode = true;
        StageMenu.selectMode!();
        Sandbox.Wait(0.2f);
        // The look moves by 3 a second, 0.05 in a step: 0.2 s gives 0.6, and the move made on
        // choosing adds 0.05.
        Assert.InRange(Look(), 0.55f, 0.66f);
        Sandbox.Wait(0.15f);
        Assert.Equal((1f, 2), (Look(), shared.day));
        // The mode has not changed since the last call, so this one must leave the look at 1 for
        // the count below to come out.
        StageMenu.selectMode!();
        Global.hardcoreMode = false;
        StageMenu.selectMode!();
        Sandbox.Wait(0.1f);
        // Seven moves of 0.05, one at the choice and six in 0.1 s, take the look from 1 down to
        // 0.65.
        Assert.Equal(0.65f, Look(), 3); // a move as the look is chosen, and one in each step after

        Global.raceMode = Global.RaceTypeEnum.multiplayer;
        shared.Refresh();
        Assert.Equal(0.7f, ShaderGlobals.GetGlobalFloat("_RivalAlpha"));
        shared.TransparentOff();
        Assert.Equal(1f, ShaderGlobals.GetGlobalFloat("_RivalAlpha"));
    });

    [Fact]
    public void The_world_bends_only_while_its_controller_is_on() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        var home = new SceneObject("CurveWorld");
        var controller = home.Add<CurvedWorldController>();
        var curving = home.Add(new CurveWorldManager());
        Sandbox.Step();
        Assert.Equal((false, controller, curving), (controller.Enabled, curving._CurvedWorldController, CurveWorldManager.Instance));

        // While the controller is off the bend is only remembered: CurrentBend holds it and the
        // atmosphere stays flat. Setting the pivot then lets it through with x negated, so (2, -1)
        // arrives as (-2, -1).
        controller.SetBend(new Vector3(2, -1, 0));
        Assert.Equal((Vector2.Zero, new Vector3(2, -1, 0)), (Atmosphere.Current.Bend, curving.CurrentBend));
        var camera = new SceneObject("Camera");
        curving.SetPivotPoint(camera);
        Assert.Equal((new Vector2(-2, -1), camera), (Atmosphere.Current.Bend, Atmosphere.Current.BendPivot));

        RemoteConfig.configValues.curvedShaderAvaible = false;
        // With the remote value off, this switches the controller off and flattens the air, but
        // the remembered bend stays until ResetBend.
        curving.StartCurving();
        Assert.Equal((false, Vector2.Zero), (controller.Enabled, Atmosphere.Current.Bend));
        curving.ResetBend();
        Assert.Equal(Vector3.Zero, curving.CurrentBend);

        // A second manager does not take the place of the first as Instance, and its StartCurving
        // cannot turn the controller on either.
        var later = new SceneObject("Later").Add(new CurveWorldManager());
        Assert.Same(curving, CurveWorldManager.Instance);
        later.StartCurving();
        Assert.False(controller.Enabled);
    });
}
