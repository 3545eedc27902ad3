namespace Orbix.Ads.Internal;

public sealed partial class AdConfigHandler
{
    public const string CounterPrefsKey = "AdM_Counters";
    public const string SessionCounterName = "session";
    public const string SessionTimeCounterName = "session_time";

    public bool firstSceneLoaded;
    public bool prefsReady = true;

    private readonly SessionDurationInfo sessionDurationInfo = new();
    private AdCounterStatus counterStatus = new();
    private bool alreadyIncrementedSessionCounter;
    private bool prefsLoaded;
    private Action<string, string> save = AdHelper.Store;
    private Func<string, string?> load = key => Preferences.GetString(key);

    public int GetCounterValue(string name) => counterStatus.GetCounterValue(name);

    public void IncrementCountersForTrigger(string triggerName, int amount) =>
        Change(counter => counter.enabled && counter.triggers.Contains(triggerName), value => value + amount);

    public void DecrementCountersOnVideoShow(int decrementBy) => Change(counter => decrementBy > 0 && counter.decrementedByRewardedVideo, value => value - decrementBy);

    public void ResetCountersOnEntryShow() => Change(counter => counter.resetOnEntryShow, _ => 0);

    public void ResetCountersOnIngameShow() => Change(counter => counter.resetOnShow, _ => 0);

    public void IncrementSessionCounter()
    {
        if (!alreadyIncrementedSessionCounter)
        {
            alreadyIncrementedSessionCounter = true;
            counterStatus.GetCounter(SessionCounterName).value++;
            SaveAdPrefs();
            RefreshSubConfig();
        }
    }

    public void SetSessionDurationEnabled(bool enabled) => Enabled = enabled;

    public void SetSessionDurationTimings(float incrementTime, float refreshTime, float sendTime) =>
        (sessionDurationInfo.Increment.Period, sessionDurationInfo.Refresh.Period, sessionDurationInfo.Save.Period) = (incrementTime, refreshTime, sendTime);

    /// <summary>The storage is not used until <see cref="prefsReady"/> is set again.</summary>
    public void SetCustomPrefsMethods(Action<string, string> saveMethod, Func<string, string?> loadMethod) => (save, load, prefsReady) = (saveMethod, loadMethod, false);

    public void SaveAdPrefs()
    {
        if (prefsReady)
        {
            save(CounterPrefsKey, counterStatus.ToJson());
        }
    }

    public void LoadAdPrefs()
    {
        if (prefsReady)
        {
            counterStatus = AdCounterStatus.FromJson(load(CounterPrefsKey)) ?? new AdCounterStatus();
            counterStatus.ResetAllSessionCounters();
            prefsLoaded = true;
            RefreshSubConfig();
        }
    }

    protected override void OnUpdate()
    {
        if (!firstSceneLoaded)
        {
            return;
        }

        if (sessionDurationInfo.Increment.Tick())
        {
            counterStatus.GetCounter(SessionTimeCounterName).value += sessionDurationInfo.TimeUnitsToIncrement;
        }

        if (sessionDurationInfo.Save.Tick())
        {
            SaveAdPrefs();
        }

        if (sessionDurationInfo.Refresh.Tick())
        {
            RefreshSubConfig();
        }
    }

    private void Change(Predicate<AdConfig.Counter> matches, Func<int, int> change)
    {
        var matched = Counters.FindAll(matches);
        foreach (var stored in matched.Select(counter => counterStatus.GetCounter(counter.name)))
        {
            stored.value = change(stored.value);
        }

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
