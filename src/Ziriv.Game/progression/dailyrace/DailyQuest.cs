/*
 * Drives the menu's daily-race button with one of two checks, picked by a remote switch: one asks
 * the daily race manager, the other goes by a saved lock time. Enabling, starting, a watched video
 * and a finished countdown all lead to Check, which sets the look and, while the race is locked,
 * runs Countdown towards _LockTime. A press starts a race only while _IsDailyAvailable is true,
 * and locks the button before the menu starts the game.
 */
using System.Globalization;

namespace Ziriv.Game.Progression;

/// <summary>
/// The main menu's daily-race button: the day's progress, the day's max reward, and one of three looks: ready, locked
/// after a loss with a countdown that a video skips, or locked until midnight.
/// </summary>
public sealed class DailyQuest : Behaviour
{
    /// <summary>
    /// Holds the moment the lock ends, not when it began; empty text means no lock.
    /// </summary>
    public const string LockTimeKey = "lockTime";

    public TextLabel DailyCountdown = null!;
    public TextLabel[] DailyCountdowns = [];
    public SceneObject play = null!;
    public ProgressBarController progressBarController = null!;
    public TextLabel progressBarText = null!;
    public SceneObject softHP = null!, hardHP = null!, softAndHardHP = null!, bikeHP = null!;
    public SpriteRenderer bike = null!;
    public SceneObject watchVideoButton = null!;
    public SceneObject _Panel = null!;
    public GrayableUIElement grayableElements = null!;
    public SceneObject countDownTextsLocked = null!, countDownTextsCanUnlock = null!, questsPanelButtonActiveText = null!;
    public SceneObject skipWaitButton = null!;

    public DateTime _LockTime;
    public string _LockTimeText = "";
    public DateTime _Today;
    public bool _IsDailyAvailable;
    public int adSlot = (int)AdSlot.DAILY_SKIP;

    private static bool Updated => RemoteConfig.killswitch.dailyUpdate;

    private BoxCollider? Area => Owner.Get<BoxCollider>();

    public void PlayDailyQuest()
    {
        // After one press SetLock has cleared _IsDailyAvailable, so a second press before the
        // scene changes does nothing.
        if (!RemoteConfig.configValues.daily_quest || !_IsDailyAvailable || SceneFlow.IsLeaving)
        {
            return;
        }

        if (MenuTutorialControler.DailyTutorialAvailable())
        {
            AnalyticsManager.tut_daily_quest();
            AnalyticsManager.StartDailyTutorial();
        }
        else
        {
            AnalyticsManager.OffDailyTutorial();
            AnalyticsManager.daily_race_gameplay(DailyQuestsManager.winDailyAmount);
        }

        if (Updated)
        {
            DailyQuestsManager.GetNewDailyQuestMissionInfo();
        }

        // The lock is saved before the race starts, so under the simpler check quitting halfway
        // does not give the start back.
        SetLock();

        RaceKind.Choose(RaceKind.Daily);
        Global.FinishDailyTutorial = true;
        MenuController.Instance.StartGame();
    }

    public void WatchVideo()
    {
        if (!RewardedVideo.Watch((AdSlot)adSlot, () => VideoWatched("")))
        {
            MenuController.Instance.ShowPopupCheckConnectivity();
        }
    }

    /// <summary>A watched video ends the cool-down, and the button turns ready unless the day is complete.</summary>
    public void VideoWatched(string id)
    {
        DailyQuestsManager.SkipTimeByRewardedVideo();
        Check();
    }

    public void SetButtonActive() => Look(grey: false, active: true, locked: false, canUnlock: false);

    public void SetButtonCanUnlock() => Look(grey: true, active: false, locked: false, canUnlock: true);

    public void SetButtonWaitForTimerEnd() => Look(grey: true, active: false, locked: true, canUnlock: false);

    /// <summary>The check of the day's state, with the daily race manager.</summary>
    public void CheckDailyQuest_Update_1_9()
    {
        DailyQuestsManager.ReadToday();
        var best = DailyQuestsManager.GetDailyMaxReward();
        Array.ForEach([softHP, hardHP, softAndHardHP, bikeHP], preview => preview.SetActive(false));
        var kind = best.GetDailyMaxRewardEnum();
        (kind switch { DailyMaxRewardEnum.Soft => softHP, DailyMaxRewardEnum.Hard => hardHP, DailyMaxRewardEnum.SoftAndHard => softAndHardHP, _ => bikeHP }).SetActive(true);
        bike.Sprite = TSV.Instance.GetMotorcycles_tsv(best.bikeId)?.icon;
        var (won, races) = (DailyQuestsManager.winDailyAmount, DailyQuestsManager.DailyRacesAmount);
        progressBarController.Owner.SetActive(true);
        // The cast keeps the fraction: 2 wins of 5 fill 0.4 of the bar, where whole-number
        // division would give 0. A day with no races shows an empty bar instead of dividing by
        // zero.
        progressBarController.SetProgress(races > 0 ? (float)won / races : 0);
        progressBarText.Text = $"{won}/{races}";
        if (!DailyQuestsManager.WaitForDaily())
        {
            _IsDailyAvailable = true;
            watchVideoButton.SetActive(false);
            play.SetActive(true);
            Area?.Enabled = true;
            SetButtonActive();
            return;
        }

        _LockTime = DailyQuestsManager.GetDateTimeToWait();
        play.SetActive(false);
        // Check can run again while a countdown is going, so the old one is stopped first and only
        // one writes the labels.
        StopRoutine(Countdown);
        StartRoutine(Countdown);
        // A cool-down without a connection keeps the progress bar but takes the plain locked look,
        // since no video can be offered then.
        var coolingDown = DailyQuestsManager.WaitForDailyWithAd();
        watchVideoButton.SetActive(coolingDown && Device.IsConnected);
        progressBarController.Owner.SetActive(coolingDown);
        (coolingDown && Device.IsConnected ? (Action)SetButtonCanUnlock : SetButtonWaitForTimerEnd)();
    }

    /// <summary>The simpler check: every start locks the button until the next midnight.</summary>
    public void CheckDailyQuest()
    {
        _Panel.SetActive(Global.RacesPlayed > 0);
        Area?.Enabled = true;
        _LockTimeText = Preferences.GetString(LockTimeKey);
        if (_LockTimeText == "")
        {
            EnableDailyQuest();
            return;
        }

        // A time already past needs no case of its own: Countdown's first pass empties the key and
        // checks again, which enables the button.
        _LockTime = KelvoUtils.DateTimeUtils.SafeParse(_LockTimeText);
        StopRoutine(Countdown);
        StartRoutine(Countdown);
    }

    public void EnableDailyQuest()
    {
        _IsDailyAvailable = true;
        DailyCountdown.Text = Translations.Get("button_daily_quest_play");
        SetButtonActive();
    }

    /// <summary>
    /// Under the manager's check this lock holds only until the next Check, which goes by the
    /// manager's state and not by the saved text.
    /// </summary>
    public void SetLock()
    {
        _Today = Clock.Today;
        _IsDailyAvailable = false;
        SetButtonWaitForTimerEnd();
        // Wherever in the day the press falls, the lock ends at the coming midnight and the
        // reminder is set for 08:00 that morning.
        _LockTime = _Today.AddHours(24);
        Notifications.CreateNotification(_LockTime.AddHours(8), Translations.Get("notification_daily"), Notifications.DailyRaceId);
        Preferences.SetString(LockTimeKey, _LockTime.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    public IEnumerator Countdown()
    {
        while (true)
        {
            // Worked out afresh from the clock on each pass, so uneven waits between passes add up
            // to no error.
            var left = _LockTime - Clock.Now;
            if (left <= TimeSpan.Zero)
            {
                // Emptied before Check, because CheckDailyQuest reads this key: with the old text
                // still there it would start another countdown to the same past time instead of
                // enabling the button.
                Preferences.SetString(LockTimeKey, "");
                Preferences.Save();
                Check();
                if (_IsDailyAvailable)
                {
                    SetButtonActive();
                }

                yield break;
            }

            yield return Wait.EndOfStep;
            var text = DailyClock.Text(left);
            DailyCountdown.Text = text;
            foreach (var label in DailyCountdowns.Where(label => label.Owner.IsActive))
            {
                label.Text = text;
            }

            yield return Wait.Seconds(0.3f);
        }
    }

    protected override void OnEnable()
    {
        if (RemoteConfig.configValues.daily_quest)
        {
            // The manager's check sets this flag to true but does not clear it, so it has to start
            // false here for a locked day to refuse a press.
            _IsDailyAvailable = false;
            Check();
        }
    }

    protected override void OnStart() => Check();

    private void Check() => (Updated ? (Action)CheckDailyQuest_Update_1_9 : CheckDailyQuest)();

    /// <summary>
    /// Sets each part on every call, so nothing of the previous look stays behind; the skip button
    /// shows only together with the countdown that can be unlocked.
    /// </summary>
    private void Look(bool grey, bool active, bool locked, bool canUnlock)
    {
        (grey ? (Action)grayableElements.GrayOut : grayableElements.Color)();
        questsPanelButtonActiveText.SetActive(active);
        countDownTextsLocked.SetActive(locked);
        countDownTextsCanUnlock.SetActive(canUnlock);
        skipWaitButton.SetActive(canUnlock);
    }
}
