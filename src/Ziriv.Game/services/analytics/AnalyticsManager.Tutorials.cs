/*
 * Reports tutorial steps through private senders that decide whether an event goes out: once per
 * installation, again while the menu's guide is at step 0, or only after the remote configuration
 * is ready. The manager's instance holds the time of the last measured step and the number of
 * missed clicks, and building an event's values both reads and resets them. An interval therefore
 * runs from the previous event that read the time, not from the previous event of any kind.
 * TutorialInit sets the first starting time, and OnStart calls it after setting Instance, without
 * which it would do nothing.
 */
namespace Ziriv.Game.Services;

// A new player's first steps, and start-up.
public sealed partial class AnalyticsManager
{
    private float timeLastTutorialEvent;
    private int missclick;

    public static bool dailyTutorial { get; private set; }

    public static bool multiplayerTutorial { get; private set; }

    /// <summary>
    /// The flag goes up only once the manager has started; an earlier call leaves it false.
    /// </summary>
    public static void StartDailyTutorial() => dailyTutorial = IsRunning;

    public static void OffDailyTutorial() => dailyTutorial = false;

    public static void StartMultiplayerTutorial() => multiplayerTutorial = IsRunning;

    public static void OffMultiplayerTutorial() => multiplayerTutorial = false;

    /// <summary>
    /// Without an instance this reads 0, and the two methods below do nothing.
    /// </summary>
    public static int MissClicks => Instance?.missclick ?? 0;

    public static void AddMissClick() => Instance?.missclick += 1;

    public static void ResetMissClick() => Instance?.missclick = 0;

    public static void TutorialInit() => Instance?.timeLastTutorialEvent = Time.RealNow;

    /// <summary>Whole seconds since it was last asked.</summary>
    public static int GetTimeLastTutorialEvent()
    {
        // The subtraction binds tighter than the ??, so without an instance the whole difference
        // is null and the result is 0. The cast drops the fraction: a mark at 12.0 read at 20.9
        // gives 8.
        var seconds = (int)(Time.RealNow - Instance?.timeLastTutorialEvent ?? 0);
        // Reading restarts the interval, so a second call straight after gives 0; take the value
        // once per event.
        TutorialInit();
        return seconds;
    }

    /// <summary>The next interval counts from the start of the game.</summary>
    public static void ResetTimeLastTutorialEvent()
    {
        Instance?.timeLastTutorialEvent = 0;
        ResetMissClick();
    }

    public static void tut_main_screen_play() => SendThroughFirstStep("tut_main_screen_play", IntervalAndMisses);

    public static void tut_garage_play() => SendThroughFirstStep("tut_garage_play", IntervalAndMisses);

    public static void tut_map_play() => SendThroughFirstStep("tut_map_play", IntervalAndMisses);

    public static void tut_acc() => SendThroughFirstStep("tut_acc");

    public static void tut_slow_down() => SendThroughFirstStep("tut_slow_down", IntervalAndMisses);

    public static void tut_tilt() => SendThroughFirstStep("tut_tilt", Interval);

    /// <summary>
    /// Exit also calls this in the first session's stage race. Whichever call comes first uses up
    /// the single report, with the counts of that moment.
    /// </summary>
    public static void tut_crash() => SendOnce("tut_crash", e => e
        .AddCrashParameter("tut_crash_count").AddCrasBarrierParameter("tut_crash_boundary").AddCrashTrafficCarParameter("tut_crash_traffic"));

    public static void tut_near_miss() => SendOnce("tut_near_miss", e => e.AddNearMissParameter("tut_near_miss_count"));

    public static void tut_brake_meters() => SendOnce("tut_brake_meters", e => e.AddBrakingParameter("tut_brake_meters_count"));

    public static void tut_bonus_completed() => SendOnce("tut_bonus_completed");

    public static void tut_summary_play() => SendOnce("tut_summary_play", Interval);

    public static void tut_upgrade_speed() => SendOnce("tut_upgrade_speed", IntervalAndMisses);

    public static void tut_shop_entry() => SendOnce("tut_shop_entry", IntervalAndMisses);

    public static void tut_case_open() => SendOnce("tut_case_open", IntervalAndMisses);

    public static void tut_case_ad() => SendOnce("tut_case_ad");

    public static void tut_shop_out() => SendOnce("tut_shop_out", IntervalAndMisses);

    public static void tut_rew_ad_watched() => SendOnce("tut_rew_ad_watched");

    /// <summary>
    /// The values are built once and then copied for the mobile service, so both services get the
    /// same interval although reading it resets it.
    /// </summary>
    public static void starter_gift_open() => SendSplitOnce("starter_gift_open", Interval);

    public static void starter_gift_ad() => SendOnce("starter_gift_ad");

    public static void starter_gift_no_ad()
    {
        const string name = "starter_gift_no_ad";
        // IsFirst is asked here rather than through SendOnce, so that the reset below also happens
        // only the first time.
        if (IsFirst(name))
        {
            Send(name);
            ResetTimeLastTutorialEvent();
        }
    }

    public static void tut_daily_quest() => SendOnce("tut_daily_quest");

    public static void tut_daily_crash() => SendOnce("tut_daily_crash", e => e.AddCrashParameter("tut_daily_crash_count"));

    public static void tut_daily_near_miss() => SendOnce("tut_daily_near_miss", e => e.AddNearMissParameter("tut_daily_near_miss_count"));

    public static void tut_daily_brake_meters() => SendOnce("tut_daily_brake_meters", e => e.AddBrakingParameter("tut_daily_brake_meters_count"));

    public static void tut_daily_win() => SendOnce("tut_daily_win");

    public static void tut_daily_lose() => SendOnce("tut_daily_lose");

    public static void tut_mult_quest() => SendOnce("tut_mult_quest");

    public static void tut_mult_win() => SendOnce("tut_mult_win");

    public static void tut_mult_lose() => SendOnce("tut_mult_lose");

    public static void tut_multi_crash() => SendOnce("tut_multi_crash", e => e.AddCrashParameter("tut_multi_crash_count"));

    public static void tut_multi_near_miss() => SendOnce("tut_multi_near_miss", e => e.AddNearMissParameter("tut_multi_near_miss_count"));

    public static void tut_multi_brake_meters() => SendOnce("tut_multi_brake_meters", e => e.AddBrakingParameter("tut_multi_brake_meters_count"));

    public static void age_tagging_show() => SendIfConfigured("age_tagging_show");

    /// <summary>Tells only whether the player is an adult.</summary>
    public static void age_tagging_ok(int age) => SendIfConfigured("age_tagging_ok", e => e.AddParameter("age", age > 17 ? 1 : 0));

    public static void ageTagAdsTimeOutVer0(float ageTaggingLoaderAdditional) =>
        Send("ageTagAdsTimeOutVer0", e => e.AddParameter("ageTagLoaderAdditional", ageTaggingLoaderAdditional));

    public static void ageTagAdsTimeOutVer1(float ageTaggingLoaderOverall, float ageTaggingLoaderAdditional) => Send("ageTagAdsTimeOutVer1", e => e
        .AddParameter("ageTagLoaderAdditional", ageTaggingLoaderAdditional).AddParameter("ageTagLoaderOverall", ageTaggingLoaderOverall));

    public static void privacy_sec_session() => Send("privacy_sec_session");

    public static void version_1_23_flag() => SendOnce("version_1.23_flag");

    /// <summary>Once, and again for as long as the menu's guide has not moved on.</summary>
    private static void SendThroughFirstStep(string name, Values? own = null)
    {
        // IsFirst is evaluated first and records the name even at progress 0. A step reported then
        // stays silent from progress 1 on, while a step not yet reported still goes out once.
        if (IsFirst(name) || Global.TutorialProgress == 0)
        {
            Send(name, own);
        }
    }

    private static void SendIfConfigured(string name, Values? own = null)
    {
        // Until the configuration is ready the event is dropped, not queued, and its values are
        // not built.
        if (RemoteConfig.init)
        {
            Send(name, own);
        }
    }

    /// <summary>
    /// Moves the time mark as a side effect, so it belongs in a Values delegate, which runs only
    /// for an event that is really sent.
    /// </summary>
    private static EventsAnalytics Interval(EventsAnalytics e) => e.AddParameter("tut_inter_time", GetTimeLastTutorialEvent());

    private static EventsAnalytics IntervalAndMisses(EventsAnalytics e)
    {
        // Interval adds to e itself, so returning e below carries both values.
        Interval(e).AddParameter("tut_miss_tap_amount", Instance?.missclick);
        // Cleared only after the count has been read, so the next event counts its own misses from
        // zero.
        ResetMissClick();
        return e;
    }
}
