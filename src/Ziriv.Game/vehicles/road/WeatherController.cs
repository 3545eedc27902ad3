namespace Ziriv.Game.Vehicles;

/// <summary>Dresses a race scene for its time of day and its weather.</summary>
public sealed class WeatherController : Behaviour
{
    public const int NightId = 2;
    public const int SnowId = 1;
    public const int RainId = 2;

    /// <summary>Where rain and snow are made; it follows the bike.</summary>
    public SceneObject anchor = null!;

    private SceneObject snow = null!;
    private SceneObject rain = null!;

    public static WeatherController? I { get; private set; }

    /// <summary>The weather of the race that is chosen or under way.</summary>
    public static int WeatherId =>
        Global.isMultiplayerMode ? TSV.Instance.GetMultiplayerWeather(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID))
        : Global.isVipMode ? VipModeWindows.WeatherLvl
        : Global.isDailyRace ? DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo.weather_stage ?? 0
        : IsMinigame ? Dice.Game.Pick(MinigameManager.GetCurrentMinigameData().weather_stage)
        : TSV.Instance.GetWeatherID(StageController.s_currentStageID);

    private static bool IsMinigame => Global.isMinigameMode && MinigameConfig.isMinigameEnabled;

    public void UpdateFxSettings()
    {
        var weather = GameConstants.FxEnabled ? WeatherId : 0;
        snow.SetActive(weather == SnowId);
        rain.SetActive(weather == RainId);
    }

    protected override void OnCreate()
    {
        I = this;
        (snow, rain) = (CreationHelper.SpawnLocal("WeatherReplace/Snow", anchor), CreationHelper.SpawnLocal("WeatherReplace/Rain", anchor));
        var time = DailyQuestsManager.currentDailyQuestMissionInfo?.dailyQuestRaceInfo.time_of_day
            ?? (IsMinigame ? Dice.Game.Pick(MinigameManager.GetCurrentMinigameData().time_of_day) : TSV.Instance.GetTimeOfDay(StageController.s_currentStageID));
        var overcast = time != NightId && WeatherId is SnowId or RainId ? Resources.Load<Sky>($"SkyboxMats/{Global.sceneType}_sky_overcast") : null;
        var air = Atmosphere.Current;
        air.Sky = overcast ?? Resources.Load<Sky>($"SkyboxMats/{Global.sceneType}_sky_{time}") ?? air.Sky;
        air.Night = time == NightId || Global.sceneType == Global.SceneType.night_city ? 1 : 0;
        // Rain wets the road and greys the day, and the air thickens under rain and snow alike; none of it costs a pixel more.
        (air.Wet, air.Overcast) = WeatherId switch { RainId => (1f, 1f), SnowId => (0f, 0.5f), _ => (0f, 0f) };
        if (WeatherId is SnowId or RainId)
        {
            (air.FogStart, air.FogEnd) = WeatherId == RainId ? (air.FogStart * 0.45f, air.FogEnd * 0.8f) : (air.FogStart * 0.6f, air.FogEnd * 0.9f);
        }
        Owner.Add(new SceneLUT { lut = Resources.Load<ColorTable>($"AmplifierTextures/{Global.sceneType}_texture_{time}") });
    }

    protected override void OnStart() => UpdateFxSettings();
}
