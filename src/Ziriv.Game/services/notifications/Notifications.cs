/*
 * Schedules the game's reminders and keeps a saved list of the special-pack ones. OnStart
 * publishes the instance that the static methods go through, then Init checks permission, sets up
 * the channels, cancels ids 0 to 2, and loads and prunes the saved records. A reminder asked for
 * before the channels exist is dropped, not queued. The special-pack records live in
 * notificationsPrefs and go back to Preferences as JSON.
 */
namespace Orbix.Notifications;

/// <summary>
/// The game's reminders: five channels, every reminder on "basic", the fixed ids cancelled at every start, and the
/// special-pack reminders kept under ids from 5 upward.
/// </summary>
public sealed class Notifications : NotificationsBase<Notifications>
{
    public const string HighChannelId = "high_importance";
    public const string DefaultChannelId = "basic";
    public const string LowChannelId = "low_importance";
    public const string SuperLowChannelId = "s_low_importance";
    public const string NoneChannelId = "none_importance";

    public const string PrefsKey = "_NotificationsBase";

    public const int LeaderboardId = 0;
    public const int StarterPackId = 1;
    public const int DailyRaceId = 2;
    public const int LiveOpsEndId = 30;
    public const int LiveOpsStartId = 31;
    public const int FreeRewardsId = 32;
    public const int MinigameSlotId = 33;

    public static string defaultTitle = "Ziriv Uvo Dadaru";

    public NotificationsPrefs notificationsPrefs = new();
    public bool nativeLogsEnabled = true;

    public static Notifications? instance { get; private set; }

    /// <summary>Schedules a reminder on "basic", or nothing while the channels are unknown.</summary>
    public static void CreateNotification(DateTime time, string title, string message, int id) => instance?.Schedule(time, title, message, id);

    public static void CreateNotification(DateTime time, string message, int id) => CreateNotification(time, defaultTitle, message, id);

    /// <summary>The next such weekday at that hour, a week later when that is less than 4 hours away.</summary>
    public static DateTime CreateNotificationNextWeekday(DayOfWeek day, int hour, TimeSpan offset, string message, int id)
    {
        var time = NearestDay(day, hour, offset);
        // A time already past counts as less than 4 hours too. On a Monday at 15:00, asking for
        // Monday at 18:00 leaves 3 hours, so the reminder moves to the next Monday.
        if (time - Clock.Now < TimeSpan.FromHours(4))
        {
            time = time.AddDays(7);
        }

        CreateNotification(time, defaultTitle, message, id);
        return time;
    }

    public static DateTime NearestDay(DayOfWeek dayOfWeek, int hour, TimeSpan offset)
    {
        var today = Clock.Today;
        // Adding 7 before the remainder keeps the count between 0 and 6: from Friday (5) to Monday
        // (1) it is (1 - 5 + 7) % 7 = 3 days. The same weekday gives 0, so the result can lie
        // earlier today.
        var days = ((int)dayOfWeek - (int)today.DayOfWeek + 7) % 7;
        return today.AddDays(days).AddHours(hour) + offset;
    }

    public static void CreateSpecialPackNotification(DateTime time, string iap_id) => instance?.ScheduleSpecialPack(time, iap_id);

    public static void RemoveNotification(int id) => instance?.Remove([id]);

    public void Init()
    {
        // Nothing below runs without permission. A grant enters Init again, which repeats the
        // check; another answer ends the attempt with no channels set up.
        if (!HasPermission())
        {
            RequestPermission(answer =>
            {
                if (answer == NotificationPermissionResult.Granted)
                {
                    Init();
                }
            });
            return;
        }

        // Has to precede Remove, because it starts the setter, and the desktop binding ignores
        // removals until then.
        InitInternal(nativeLogsEnabled);
        Remove([LeaderboardId, StarterPackId, DailyRaceId]);
        LoadNotificationsPrefs();
        RemoveOldNotification();
    }

    /// <summary>
    /// Unreadable text, or a record whose list is null, gives a fresh empty list, so later code can
    /// use notifications without a null check.
    /// </summary>
    public void LoadNotificationsPrefs() =>
        notificationsPrefs = Json.TryRead<NotificationsPrefs>(Preferences.GetString(PrefsKey), out var prefs) && prefs.notifications is not null
            ? prefs
            : new NotificationsPrefs();

    public void RemoveOldNotification()
    {
        var now = Clock.Now;
        // The stored date is the firing time, so a record goes once its reminder is due, and its
        // id becomes free for GetEmptyID.
        notificationsPrefs.notifications.RemoveAll(record => record.date < now);
        SaveSettings();
    }

    public void SaveSettings() => Preferences.SetString(PrefsKey, Json.Write(notificationsPrefs));

    protected override void InitChannels()
    {
        // Emptied first, so that running Init again does not list the five channels twice.
        channels.Clear();
        channels.Add(new NotificationChannel(HighChannelId)
        {
            DisplayName = "High importance notifications",
            Description = "Only high importance notifs",
            Importance = NotificationChannel.ChannelImportance.High,
            VibrationEnabled = true,
            SoundEnabled = true,
            CustomSoundName = "custom_sound",
        });
        channels.Add(new NotificationChannel(DefaultChannelId)
        {
            DisplayName = "Basic notifications",
            Description = "All of the notifications",
            Importance = NotificationChannel.ChannelImportance.Default,
            VibrationEnabled = true,
        });
        channels.Add(Quiet(LowChannelId, "Low importance notifications", "Only low importance notifs", NotificationChannel.ChannelImportance.Low));
        channels.Add(Quiet(SuperLowChannelId, "Super low importance notifications", "Only super low importance notifs", NotificationChannel.ChannelImportance.Low));
        channels.Add(Quiet(NoneChannelId, "The lowest importance notifications", "Only the lowest importance notifs", NotificationChannel.ChannelImportance.None));
    }

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        instance = this;
        Init();
    }

    private static NotificationChannel Quiet(string id, string name, string description, NotificationChannel.ChannelImportance importance) =>
        new(id) { DisplayName = name, Description = description, Importance = importance };

    private void Schedule(DateTime time, string title, string message, int id)
    {
        if (GetChannel(DefaultChannelId) is not { } channel)
        {
            return;
        }

        SetNotification(new Notification(id, channel)
        {
            TimeToFire = time,
            Status = title,
            Title = title,
            Content = message,
            MillisToRepeat = 0,
            ClearPreviousNotifications = false,
        });
    }

    /// <summary>
    /// Fires one hour before the given time, unless another pack's reminder falls in the two hours
    /// up to that time. For 18:00 the reminder is set for 17:00; another pack's record at 16:30
    /// blocks it, while one at 15:59 does not.
    /// </summary>
    private void ScheduleSpecialPack(DateTime time, string iap_id)
    {
        // Subscriptions are turned away before any record is touched or saved.
        if (iap_id is SubscriptionManager.NormalId or SubscriptionManager.PremiumId)
        {
            return;
        }

        var id = notificationsPrefs.GetEmptyID();
        // The pack's own earlier record goes before the window test, so it cannot block its
        // replacement.
        notificationsPrefs.notifications.RemoveAll(record => record.iap_id == iap_id);
        if (!notificationsPrefs.notifications.Any(record => record.date >= time.AddHours(-2) && record.date <= time))
        {
            if (GetChannel(DefaultChannelId) is not { } channel)
            {
                return;
            }

            var title = Translations.Get("notification_pack");
            var fire = time.AddHours(-1);
            SetNotification(new Notification(id, channel)
            {
                TimeToFire = fire,
                Status = title,
                Title = title,
                MillisToRepeat = 0,
                ClearPreviousNotifications = false,
            });
            notificationsPrefs.notifications.Add(NotifPrefs.NewIAP(id, iap_id, fire));
        }

        // Also reached when the window test blocks the reminder, since the removal above may have
        // changed the list.
        SaveSettings();
    }
}
