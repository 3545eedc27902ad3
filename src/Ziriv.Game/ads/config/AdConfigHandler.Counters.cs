/*
 * Keeps the player's counters up to date for the handler: it raises, lowers and resets them,
 * measures play time, and loads and saves them. Changes to the counters of the current
 * sub-configuration go through Change, which saves and then chooses the sub-configuration again,
 * since new values may call for another one. LoadAdPrefs must run before counting starts, because
 * it replaces the whole counter set. While prefsReady is false, both loading and saving are
 * skipped.
 */
namespace Orbix.Ads.Internal;

public sealed partial class AdConfigHandler
{
    public const string CounterPrefsKey = "AdM_Counters";
    public const string SessionCounterName = "session";
    public const string SessionTimeCounterName = "session_time";

    public string counterPrefsKey = CounterPrefsKey;
    public bool firstSceneLoaded;
    public bool isUsingCustomPrefs;
    public bool prefsReady = true;
    public bool prefsLoaded;
    public Action<string, string>? customSaveDelegate;
    public Func<string, string?>? customLoadDelegate;

    private readonly SessionDurationInfo sessionDurationInfo = new();
    private AdCounterStatus counterStatus = new();
    private bool alreadyIncrementedSessionCounter;

    /// <summary>0 for a counter that does not exist, which is not made.</summary>
    public int GetCounterValue(string name) => counterStatus.CounterExists(name) ? counterStatus.GetCounterValue(name) : 0;

    /// <summary>
    /// Only enabled counters of the current sub-configuration that list the trigger move; counters
    /// known only to other sub-configurations keep their values.
    /// </summary>
    public void IncrementCountersForTrigger(string triggerName, int amount) =>
        Change(counter => counter.enabled && counter.triggers.Contains(triggerName), value => value + amount);

    /// <summary>
    /// With a decrementBy of 0 or less nothing matches, so nothing is saved or refreshed. There is
    /// no floor: a value of 1 lowered by 3 becomes -2.
    /// </summary>
    public void DecrementCountersOnVideoShow(int decrementBy) => Change(counter => decrementBy > 0 && counter.decrementedByRewardedVideo, value => value - decrementBy);

    public void ResetCountersOnEntryShow() => ResetCountersOnAdShow(Counters.FindAll(counter => counter.resetOnEntryShow));

    public void ResetCountersOnIngameShow() => ResetCountersOnAdShow(Counters.FindAll(counter => counter.resetOnShow));

    /// <summary>
    /// Matches the definitions themselves, not their names, so entries that do not belong to the
    /// current sub-configuration have no effect.
    /// </summary>
    public void ResetCountersOnAdShow(List<AdConfig.Counter> counters) => Change(counters.Contains, _ => 0);

    /// <summary>Counts the launch once; a saved "session" that only lasts a session cannot count it.</summary>
    public void IncrementSessionCounter()
    {
        if (alreadyIncrementedSessionCounter)
        {
            return;
        }

        // Set before the attempt, so a launch that could not be counted is not tried again. Called
        // before LoadAdPrefs, this method would save a set without the stored counters over them.
        alreadyIncrementedSessionCounter = true;
        try
        {
            counterStatus.EnsureCounterCreated(SessionCounterName, sessionOnly: false);
        }
        catch (AdConfigException failure)
        {
            Logger.LogError(LogTag, failure.Message);
            return;
        }

        counterStatus.IncrementCounter(SessionCounterName, 1);
        SaveAdPrefs();
        RefreshSubConfig();
    }

    /// <summary>
    /// Changes memory only; the timers in OnUpdate decide when the new value is saved and when it
    /// may alter the choice of sub-configuration.
    /// </summary>
    public void IncrementSessionTimeCounter(int count) => counterStatus.IncrementCounter(SessionTimeCounterName, count);

    public void SetSessionDurationEnabled(bool enabled) => Enabled = enabled;

    public void SetSessionDurationTimings(float incrementTime, float refreshTime, float sendTime)
    {
        (sessionDurationInfo.incrementTime, sessionDurationInfo.configRefreshTime, sessionDurationInfo.saveTime) = (incrementTime, refreshTime, sendTime);
        sessionDurationInfo.Refresh();
    }

    /// <summary>The storage is not used until <see cref="prefsReady"/> is set again.</summary>
    public void SetCustomPrefsMethods(Action<string, string> saveMethod, Func<string, string?> loadMethod) =>
        (isUsingCustomPrefs, prefsReady, customSaveDelegate, customLoadDelegate) = (true, false, saveMethod, loadMethod);

    public void SaveAdPrefs()
    {
        if (!prefsReady)
        {
            Logger.Log(LogTag, "Prefs not ready, ignoring save");
            return;
        }

        var text = counterStatus.ToJson();
        if (!isUsingCustomPrefs)
        {
            AdHelper.Store(counterPrefsKey, text);
        }
        else if (customSaveDelegate is null)
        {
            Logger.LogError(LogTag, "Counter save failure: Null custom saving method");
        }
        else
        {
            customSaveDelegate(counterPrefsKey, text);
        }
    }

    public void LoadAdPrefs()
    {
        if (!prefsReady)
        {
            Logger.Log(LogTag, "Prefs not ready, ignoring load");
            return;
        }

        if (isUsingCustomPrefs && customLoadDelegate is null)
        {
            Logger.LogError(LogTag, "Counter load failure: Null custom loading method");
        }

        // A missing custom loader gives null here, as an absent save may, and the game then starts
        // with an empty counter set.
        var text = isUsingCustomPrefs ? customLoadDelegate?.Invoke(counterPrefsKey) : Preferences.GetString(counterPrefsKey);
        Logger.Log(LogTag, $"Loaded ad counter status: {text}");
        counterStatus = AdCounterStatus.FromJson(text) ?? new AdCounterStatus();
        // Session counters are saved along with the rest, so their old values must be cleared on
        // load. The entries themselves stay, and with them their scope.
        counterStatus.ResetAllSessionCounters();
        // Must precede the refresh, which saves newly made counters only when this is set. Before
        // loading, such a save would overwrite the stored counters.
        prefsLoaded = true;
        RefreshSubConfig();
    }

    /// <summary>A frame longer than a second counts as one, so that time in the background is not play.</summary>
    protected override void OnUpdate()
    {
        if (!firstSceneLoaded)
        {
            return;
        }

        var (clock, step) = (sessionDurationInfo, Math.Min(Time.RealDelta, 1));
        if ((clock.timeUntilIncrement -= step) <= 0)
        {
            IncrementSessionTimeCounter(clock.timeUnitsToIncrement);
            // Adding the interval, rather than setting it, carries the overshoot on. With 0.2
            // seconds left, a step of 0.5 and an interval of 10, the next wait is 9.7.
            clock.timeUntilIncrement += clock.incrementTime;
        }

        if ((clock.timeUntilSave -= step) <= 0)
        {
            SaveAdPrefs();
            clock.timeUntilSave += clock.saveTime;
        }

        if ((clock.timeUntilRefresh -= step) <= 0)
        {
            RefreshSubConfig();
            clock.timeUntilRefresh += clock.configRefreshTime;
        }
    }

    private void Change(Predicate<AdConfig.Counter> matches, Func<int, int> change)
    {
        // Taken as a list up front, because the refresh at the end may swap the current
        // sub-configuration.
        var matched = Counters.FindAll(matches);
        // Two definitions that share a name act on the same stored value in turn, so if both
        // match, an amount of 1 adds 2.
        foreach (var counter in matched)
        {
            counterStatus.SetCounterValue(counter.name, change(counterStatus.GetCounterValue(counter.name)));
        }

        // A change to session counters alone is not worth a save, since their values are cleared
        // on the next load.
        if (matched.Exists(counter => !counter.sessionOnly))
        {
            SaveAdPrefs();
        }

        if (matched.Count > 0)
        {
            RefreshSubConfig();
        }
    }
}
