namespace Ziriv.Game.Vehicles;

/// <summary>Dresses a race scene for its time of day and its weather.</summary>
public sealed class WeatherController : Behaviour
{
    public const int NightId = 2;
    public const int SnowId = 1;
    public const int RainId = 2;

    /// <summary>The global colour that dims the rain and snow at night; its grey by day leaves them as they are.</summary>
    public const string TintColorDay = "_TintColorDay";

    private static readonly Color NightTint = new(0.1241f, 0.1385f, 0.283f, 1);
    private static readonly Color DayTint = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The scene's places for snow; each gives way to the snow made under the same name.</summary>
    public List<SceneObject> _snowObjs = [];
    public List<SceneObject> _rainObjs = [];

    public static WeatherController? I { get; private set; }

    /// <summary>The weather of the race that is chosen or under way.</summary>
    public static int WeatherId =>
        Global.isMultiplayerMode ? TSV.Instance.GetMultiplayerWeather(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID))
        : Global.isVipMode ? RaceLaunch.Vip.Weather
        : Global.isDailyRace ? DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo.weather_stage ?? 0
        : IsMinigame ? Dice.Game.Pick(MinigameManager.GetCurrentMinigameData().weather_stage)
        : TSV.Instance.GetWeatherID(StageController.s_currentStageID);

    /// <summary>The hour of the race that is chosen or under way: 2 is night.</summary>
    public static int TimeOfDay =>
        Global.isDailyRace && RemoteConfig.killswitch.dailyUpdate ? DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo.time_of_day ?? 0
        : IsMinigame ? Dice.Game.Pick(MinigameManager.GetCurrentMinigameData().time_of_day)
        : TSV.Instance.GetTimeOfDay(StageController.s_currentStageID);

    private static bool IsMinigame => Global.isMinigameMode && MinigameConfig.isMinigameEnabled;

    public void UpdateFxSettings()
    {
        if (GameConstants.FxEnabled)
        {
            SetWeatherFx();
        }
        else
        {
            EnableSnow(false);
            EnableRain(false);
        }
    }

    public void SetWeatherFx()
    {
        if (Global.isDailyRace && !RemoteConfig.killswitch.dailyUpdate)
        {
            EnableSnow(false);
            EnableRain(false);
            return;
        }

        var weather = WeatherId;
        EnableSnow(false);
        EnableRain(false);
        if (weather == RainId)
        {
            EnableRain(true);
        }
        else if (weather == SnowId)
        {
            EnableSnow(true);
        }
    }

    public void EnableSnow(bool on)
    {
        _rainObjs.ForEach(rain => rain.SetActive(false));
        _snowObjs.ForEach(snow => snow.SetActive(on));
    }

    public void EnableRain(bool on)
    {
        _rainObjs.ForEach(rain => rain.SetActive(on));
        _snowObjs.ForEach(snow => snow.SetActive(false));
    }

    /// <summary>
    /// The sky of the place and the hour, which also gives the fog its colour; a wet or snowy day has a grey sky of its
    /// own, and a place without a sky for the hour shows a plain one. The night's tint of the whole world is the air's.
    /// </summary>
    public void SetSkyMaterial(int id)
    {
        var overcast = id != NightId && WeatherId is SnowId or RainId ? Resources.Load<Sky>($"SkyboxMats/{Global.sceneType}_sky_overcast") : null;
        GameController.instance.SkyRenderer.Sky = overcast ?? Resources.Load<Sky>($"SkyboxMats/{Global.sceneType}_sky_{id}");
        DressAir(Atmosphere.Current, id, WeatherId);
    }

    /// <summary>
    /// The night and the world's tint of an hour, and what a weather does to the air. Rain wets the road and greys the
    /// day, and the air thickens under rain and snow alike; none of it costs a pixel more.
    /// </summary>
    public static void DressAir(Atmosphere air, int timeOfDay, int weather)
    {
        air.Night = ShowsNight(timeOfDay) ? 1 : 0;
        ShaderGlobals.SetGlobalColor(TintColorDay, timeOfDay == NightId ? NightTint : DayTint);
        (air.Wet, air.Overcast) = weather switch { RainId => (1f, 1f), SnowId => (0f, 0.5f), _ => (0f, 0f) };
        if (weather is SnowId or RainId)
        {
            (air.FogStart, air.FogEnd) = weather == RainId ? (air.FogStart * 0.45f, air.FogEnd * 0.8f) : (air.FogStart * 0.6f, air.FogEnd * 0.9f);
        }
    }

    /// <summary>The city is lit for the night at every hour.</summary>
    public static bool ShowsNight(int timeOfDay) => timeOfDay == NightId || Global.sceneType == Global.SceneType.night_city;

    /// <summary>The colour grading of the place and the hour, where there is none colours stay as they are; and the sun, or by night the moon.</summary>
    public void SetAmplifierTexture(int id)
    {
        var table = Resources.Load<ColorTable>($"AmplifierTextures/{Global.sceneType}_texture_{id}");
        var grading = SceneLUT.instance.IsAlive() ? SceneLUT.instance : Owner.Add(new SceneLUT { lut = table });
        if (table is not null)
        {
            grading.Enable(table);
        }
        else
        {
            grading.Disable();
        }

        var sun = $"sun_{Global.sceneType}";
        CreationHelper.SpawnLocal(ShowsNight(id) ? "moon" : Resources.Load<Template>(sun) is null ? "sun_snow" : sun, Owner);
    }

    protected override void OnCreate()
    {
        _snowObjs = [.. _snowObjs.Select(Replace)];
        _rainObjs = [.. _rainObjs.Select(Replace)];
        var time = TimeOfDay;
        SetSkyMaterial(time);
        SetAmplifierTexture(time);
        I = this;

        static SceneObject Replace(SceneObject place) => CreationHelper.SpawnLocal($"WeatherReplace/{place.Name}", place.Parent!);
    }

    protected override void OnStart() => UpdateFxSettings();
}
