namespace Ziriv.Game.Progression;

/// <summary>The two reminders of the events, set when the game goes to the background and taken back when it returns.</summary>
public sealed partial class LiveOpsController
{
    /// <summary>Reminders fall between these hours, both included.</summary>
    public const int FirstHour = 9;
    public const int LastHour = 21;

    public static DateTime? EndNotice(LiveOps? current, DateTime now)
    {
        if (!Valid(current))
        {
            return null;
        }

        var end = current!.GetDateTimeFinish();
        return end - now >= TimeSpan.FromMinutes(60) && end.Hour is >= FirstHour and <= LastHour ? end : null;
    }

    /// <summary>The first event to come, an hour from now at the soonest, moved into the day's waking hours.</summary>
    public static DateTime? StartNotice(AvailableLiveOps? list, DateTime now)
    {
        if (list?.liveops.FirstOrDefault(lo => lo is not null && lo.timeStart > now.Ticks) is not { } next)
        {
            return null;
        }

        var t = new DateTime(next.timeStart);
        if (t - now < TimeSpan.FromMinutes(60))
        {
            t = now.AddHours(1);
        }

        return t.Hour switch
        {
            < FirstHour => t.Date.AddHours(FirstHour),
            > LastHour => t.Date.AddDays(1).AddHours(FirstHour),
            _ => t,
        };
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            Notifications.RemoveNotification(Notifications.LiveOpsEndId);
            Notifications.RemoveNotification(Notifications.LiveOpsStartId);
            return;
        }

        if (EndNotice(currentLiveOps, DT) is { } end)
        {
            Notifications.CreateNotification(end, LocalizationManager.GetText("notif_live_ops_end"), LocalizationManager.GetText("notif_live_ops_end_desc"), Notifications.LiveOpsEndId);
        }

        try
        {
            if (StartNotice(liveops, DT) is { } start)
            {
                Notifications.CreateNotification(start, LocalizationManager.GetText("notif_live_ops_start"), LocalizationManager.GetText("notif_live_ops_start_desc"), Notifications.LiveOpsStartId);
            }
        }
        catch (ArgumentException)
        {
            // A date beyond the calendar in a damaged list: no start notice.
        }
    }
}
