/*
 * Runs one routine at start that waits for the remote service, fetches, settles the feature
 * switches and then fills configValues by field name. From there the values go out to static
 * fields of other classes, to the tutorials and to the loaded tables, while the stage document
 * downloads on its own routine. The order matters: the switches must be in configValues before the
 * fill, and whatever reads configValues must come after it. Completion is announced by the event
 * first and by init last.
 */
using static Ziriv.Game.Core.ParserHelper;

namespace Ziriv.Game.Tables;

/// <summary>Fetches the remote values once in each run and spreads them over the game.</summary>
public sealed partial class RemoteConfig : Behaviour
{
    /// <summary>
    /// The preferences key of the saved switches; under another key, later launches would not find
    /// them and would fall back to defaults.
    /// </summary>
    private const string KillSwitchKey = "KIllSwitch_json";
    /// <summary>
    /// Seconds that both waits share, not seconds for each.
    /// </summary>
    private const float ServicePatience = 5;

    /// <summary>
    /// These stay at -1 until a traffic_diff list is parsed, which traffic_diff_ready tells.
    /// </summary>
    public static float z1 = -1, z2 = -1, z3 = -1;
    public static float z1_hardcore = -1, z2_hardcore = -1, z3_hardcore = -1;

    /// <summary>Raised once, after the values are filled. A handler added later is not called.</summary>
    public static event Action? FetchConfigCompletedEvent;

    /// <summary>
    /// One object for the whole run, filled in place, so a reference taken early sees the later
    /// values.
    /// </summary>
    public static RemoteConfigValues configValues { get; } = new();

    /// <summary>
    /// InitKillswitch replaces this object, so a reference taken before that goes stale.
    /// </summary>
    public static KIllSwitch killswitch { get; private set; } = new();

    public static bool traffic_diff_ready { get; private set; }

    public static bool traffic_diff_hardcore_ready { get; private set; }

    public static bool init { get; private set; }

    private bool serviceReady;
    private bool fetched;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(Init);

    /// <summary>
    /// Copies by field name, so the two objects may be of different types, but both need a public
    /// field of the same name and a fitting type for each switch. A switch added to KIllSwitch
    /// alone would throw here.
    /// </summary>
    private static void CopySwitches(object from, object to)
    {
        foreach (var name in typeof(KIllSwitch).GetFields().Select(field => field.Name))
        {
            to.GetType().GetField(name)!.SetValue(to, from.GetType().GetField(name)!.GetValue(from));
        }
    }

    /// <summary>
    /// The field's name is the service's key, so renaming a field of RemoteConfigValues changes
    /// which remote value it takes. A missing or unreadable value leaves the field as it was.
    /// </summary>
    private static void Fill(IRemoteValues service)
    {
        foreach (var field in typeof(RemoteConfigValues).GetFields())
        {
            if (service.Get(field.Name) is { } text && Parse(field.FieldType, text) is (true, var value))
            {
                field.SetValue(configValues, value);
            }
        }

        // Classes and lists have the type code Object and so fall through to the JSON parser.
        static TryParseOutput<object> Parse(Type type, string text) => Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => Boxed(ParserBool(text)),
            TypeCode.Single => Boxed(ParserFloat(text)),
            TypeCode.Int32 => Boxed(ParserInt(text)),
            TypeCode.String => Boxed(ParserString(text)),
            _ => FactoryParserJSON(type)(text),
        };

        // Turns the typed result into an object one, which lets a single switch serve all the
        // types and SetValue take the value.
        static TryParseOutput<object> Boxed<T>(TryParseOutput<T> parsed) where T : notnull => new(parsed.success, parsed.value);
    }

    /// <summary>
    /// Each number is how many entries the handler reads, so change it together with the indexes
    /// used there.
    /// </summary>
    private static void SpreadLists(RemoteConfigValues values)
    {
        // The ready flag is set in the same assignment as the values, so true means that they came
        // from the remote list.
        ArrayParse(ParserFloat, values.traffic_diff, 3, z => (z1, z2, z3, traffic_diff_ready) = (z[0], z[1], z[2], true));
        ArrayParse(ParserFloat, values.traffic_diff_hardcore, 3, z => (z1_hardcore, z2_hardcore, z3_hardcore, traffic_diff_hardcore_ready) = (z[0], z[1], z[2], true));
        ArrayParse(ParserFloat, values.steering_sens_multiplier, 3, m =>
            (PlayerCarControl.tiltSteeringMultiplier, TurnButton.buttonSteeringMultiplier, SwipeController.swipeSteeringMultiplier) = (m[0], m[1], m[2]));
        // The overtaking distance falls as the second multiplier grows: 1 gives 1.0 and 0.8 gives
        // 1.1.
        ArrayParse(ParserFloat, values.collider_multiplier_global, 2, m =>
            (TrafficCar.colliderMultiplierX, TrafficCar.colliderMultiplierZ, PlayerCarControl.overTakingDistance) = (m[0], m[1], 1.5f - 0.5f * m[1]));
        // The first number is a switch that only 1 turns on.
        ArrayParse(ParserInt, values.free_gold, 3, n => (FreeGoldForAd.isActive, FreeGoldForAd.rewardTimer, FreeGoldForAd.rewardAmount) = (n[0] == 1, n[1], n[2]));
        ArrayParse(ParserInt, values.free_rewards_timer, 2, n => (AdRewardsController.caseAvailableTime, AdRewardsController.setChangeTime) = (n[0], n[1]));
        ArrayParse(ParserInt, values.summary_ads_params, 3, n => StoryModeAdsBonusParams.softParams = n);
        ArrayParse(ParserInt, values.minigame_controller, 3, n =>
            (MinigameConfig.isMinigameEnabled, MinigameConfig.betweenRacesCooldown, MinigameConfig.numberOfRaces) = (n[0] == 1, n[1], n[2]));
        ArrayParse(ParserInt, values.minigame_rules, 2, n => (MinigameConfig.minDistance, MinigameConfig.points) = (n[0], n[1]));
        ArrayParse(ParserFloat, values.minigame_time_values, 2, t => (MinigameConfig.startRaceTime, MinigameConfig.nearMissTimeAddition) = (t[0], t[1]));
        ArrayParse(ParserFloat, values.traffic_diff_minigame, 3, z => (MinigameConfig.z1, MinigameConfig.z2, MinigameConfig.z3) = (z[0], z[1], z[2]));
    }

    private IEnumerator Init()
    {
        // The deadline is set once, before either wait: a service ready after 4 seconds leaves
        // about 1 for the fetch.
        var (service, deadline) = (Outside.Get<IRemoteValues>(), Time.RealNow + ServicePatience);
        InitializeFirebase(service);
        // Running out of time is not an error; the routine goes on with whatever values there are.
        yield return Wait.Until(() => serviceReady || Time.RealNow > deadline);
        AnalyticsManager.SetUserProperty("version", "1280");
        FetchDataAsync(service);
        yield return Wait.Until(() => fetched || Time.RealNow > deadline);
        // Must come before ApplyConfig, whose fill then overwrites only the switches that the
        // service has.
        InitKillswitch();
        ApplyConfig(service);
        Log.Guard(FetchConfigCompletedEvent);
        // Set after the handlers have run, so they still see false.
        init = true;
    }

    /// <summary>The game carries no defaults of its own for the service: a key it lacks keeps the field's value.</summary>
    private void InitializeFirebase(IRemoteValues service) => service.SetDefaults(new Dictionary<string, string>(), () => serviceReady = true);

    /// <summary>Asks the service for its values afresh, never from a cache.</summary>
    private void FetchDataAsync(IRemoteValues service) => service.Fetch(FetchComplete);

    /// <summary>
    /// Only ends the wait and carries no result; the fill goes ahead even if this has not been
    /// called.
    /// </summary>
    private void FetchComplete() => fetched = true;

    /// <summary>
    /// The feature switches are taken from the service in the first launch only and kept from then on; until the fill,
    /// the first launch holds the record's defaults, which a key the service lacks keeps.
    /// </summary>
    private static void InitKillswitch()
    {
        // The saved switches need both a later session and readable JSON; otherwise the defaults
        // stand.
        killswitch = Global.SessionsCount > 1 && Json.TryRead<KIllSwitch>(Preferences.GetString(KillSwitchKey), out var saved) ? saved : new KIllSwitch();
        CopySwitches(killswitch, configValues);
    }

    private void ApplyConfig(IRemoteValues service)
    {
        var isFirstLaunch = Global.SessionsCount <= 1;
        Fill(service);
        SpreadLists(configValues);
        // Only now do the filled switches go back to killswitch. In later launches the fill can
        // still change the copies in configValues, so read the kept ones from killswitch.
        if (isFirstLaunch)
        {
            CopySwitches(configValues, killswitch);
            Preferences.SetString(KillSwitchKey, Json.Write(killswitch));
        }

        // Nothing here waits for the download, so init can turn true before the stage overrides
        // arrive.
        StartRoutine(DownloadStageConfig(configValues.stage_obj_json));
        // Reads tut_off, so it has to follow the fill.
        HandleTutorialSkip();
        OverrideTSVData();
    }
}
