namespace Ziriv.Game.Services;

/// <summary>One static method for each event, named as the event is. Nearly all are dropped until the manager has started.</summary>
public sealed partial class AnalyticsManager : Behaviour
{
    private static readonly Queue<bool> last3game = new();

    /// <summary>Whether going to the background counts as leaving. It does not while an ad or a sign-in is in front.</summary>
    public static bool exitEvent;

    private static int countGameplayLastStage;

    /// <summary>Adds an event's own values. It runs only if the event is sent, since reading some values changes them.</summary>
    private delegate EventsAnalytics Values(EventsAnalytics report);

    public static AnalyticsManager? Instance { get; private set; }

    public static AnalyticsPrefs settings { get; private set; } = new();

    private static bool IsRunning => Instance is not null;

    private static int CurrentStage => StageController.s_currentStageID;

    public static void LoadSettings() => settings = AnalyticsPrefs.Load();

    public static void SetUserProperty(string name, string value) => Outside.Get<IMobileAnalytics>().SetUserProperty(name, value);

    public static void BlockExitEvent() => exitEvent = false;

    public static void BlockExitEvent(string id) => BlockExitEvent();

    public static void UnblockExitEvent() => exitEvent = true;

    public static void UnblockExitEvent(string id) => UnblockExitEvent();

    public static void Exit()
    {
        stage_id_1();
        stage_id_2();
        shop_entry();
        if (GameController.instance.IsAlive())
        {
            stage_play_info(CurrentStage);
            if (Global.SessionsCount == 1 && Global.isStageRace)
            {
                tut_crash();
            }
        }
    }

    public static void AddGameResult(bool win)
    {
        last3game.Enqueue(win);
        if (last3game.Count > 3)
        {
            last3game.Dequeue();
        }

        (win ? (Action<int>)Global.AddWinGameplay : Global.AddLoseGameplay)(CurrentStage);
        if (Global.GetLoseGameplay(CurrentStage) > 0 && StarsController.GetStarsStatic(CurrentStage + 1) == -1)
        {
            countGameplayLastStage++;
        }
    }

    public static int wonLast3game() => last3game.Count(won => won);

    public static int loseLast3game() => last3game.Count(won => !won);

    public static string StagePrefsPath(int stageId) => $"stage_{stageId}_loses";

    public static int GetLoses(int stageId) => Preferences.GetInt(StagePrefsPath(stageId));

    public static void AddLose(int stageId)
    {
        Global.AddToScore(StagePrefsPath(stageId), 1);
        Preferences.Save();
    }

    protected override void OnStart()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
        LoadSettings();
        TutorialInit();
    }

    protected override void OnEnable()
    {
        AdManager.InterstitialShownEvent += BlockExitEvent;
        AdManager.RewardedVideoShownEvent += BlockExitEvent;
        AdManager.InterstitialDismissedEvent += UnblockExitEvent;
        AdManager.RewardedVideoDismissedEvent += UnblockExitEvent;
    }

    protected override void OnDisable()
    {
        AdManager.InterstitialShownEvent -= BlockExitEvent;
        AdManager.RewardedVideoShownEvent -= BlockExitEvent;
        AdManager.InterstitialDismissedEvent -= UnblockExitEvent;
        AdManager.RewardedVideoDismissedEvent -= UnblockExitEvent;
    }

    protected override void OnAppQuit() => Exit();

    protected override void OnAppPause(bool paused)
    {
        if (paused && exitEvent)
        {
            Exit();
        }
    }

    /// <summary>True the first time that it is asked about a name, over all runs.</summary>
    private static bool IsFirst(string name) => IsRunning && settings.EventAllowed(name, autoSave: true);

    private static EventsAnalytics Build(string name, Values? own) => own?.Invoke(new(name)) ?? new(name);

    /// <summary>The same event to both services.</summary>
    private static void Send(string name, Values? own = null)
    {
        if (IsRunning)
        {
            Build(name, own).SendAll();
        }
    }

    private static void SendOnce(string name, Values? own = null)
    {
        if (IsFirst(name))
        {
            Send(name, own);
        }
    }

    private static void SendSplit(string name, Values? own = null, bool ownFirst = false)
    {
        if (IsRunning)
        {
            Split(Build(name, own), ownFirst);
        }
    }

    private static void SendSplitOnce(string name, Values own)
    {
        if (IsFirst(name))
        {
            SendSplit(name, own);
        }
    }

    /// <summary>The event as it is to the engine's service, and a copy with the common pack to the mobile one.</summary>
    private static void Split(EventsAnalytics plain, bool ownFirst = false)
    {
        plain.SendEngineAnalytics();
        var packed = new EventsAnalytics(plain.eventName);
        (ownFirst ? packed.AddParametersOf(plain).AddPackParameters() : packed.AddPackParameters().AddParametersOf(plain)).SendFirabase();
    }

    private static void SendPackAlone(string name)
    {
        if (IsRunning)
        {
            new EventsAnalytics(name).AddPackParameters().SendFirabase();
        }
    }

    private static void SendToEngine(string name, Values own)
    {
        if (IsRunning)
        {
            Build(name, own).SendEngineAnalytics();
        }
    }
}
