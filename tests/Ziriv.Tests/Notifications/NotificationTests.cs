/*
 * Follows reminders from the Notifications script to where they are delivered. Each test gives
 * LocalDesktopNotifications a factory for its board, either the session bus or the written record;
 * most then swap it in through Outside, spawn the script and step so that it starts. What arrived
 * is read from the private bus's service, the record's log or the list still scheduled.
 */
namespace Ziriv.Tests;

/// <summary>Each test starts a session bus of its own, and several starting at once outwait the connection's time-out.</summary>
[Collection(nameof(NotificationTests))]
public class NotificationTests
{
    [BusFact]
    public void Reminders_reach_the_desktop_service_at_their_time_and_are_withdrawn() => Sandbox.Run(() =>
    {
        using var bus = PrivateBus.Start();
        // Caught as the factory makes it, because Settle needs the board itself; it has to exist
        // by the first Settle.
        SessionBusNotices? board = null;
        var desktop = new LocalDesktopNotifications(() => board = new SessionBusNotices(bus.Address));
        Outside.Replace<IDesktopNotifications>(desktop);
        CreationHelper.SpawnScriptInstance<Notifications>();
        Sandbox.Step(2);
        // A time one second past is due at once, while the one an hour ahead must stay scheduled
        // to the end.
        Notifications.CreateNotification(Clock.Now.AddSeconds(-1), "Ready", "The daily race is open again", Notifications.DailyRaceId);
        Notifications.CreateNotification(Clock.Now.AddHours(1), "Later", "Not yet", Notifications.MinigameSlotId);
        Sandbox.Step(2);
        // The notice has to be answered before it is withdrawn, as closing it takes the id the
        // service gave, here 1.
        Settle(board!);
        Notifications.RemoveNotification(Notifications.DailyRaceId);
        Settle(board!);

        Assert.Equal(
            [("Notify", 1u, "Ready", "The daily race is open again", (byte)1), ("CloseNotification", 1u, "", "", (byte)0)],
            bus.Service.Calls);
        Assert.Equal([Notifications.MinigameSlotId], desktop.Scheduled.Select(each => each.id));
        // With the bus at work, nothing may be written to the record as well.
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "analytics", NoticeRecord.Name + ".jsonl")));
        desktop.Dispose();
    });

    [Fact]
    public void Without_a_bus_the_record_is_written_and_the_game_goes_on() => Sandbox.Run(() =>
    {
        // With no address to open, the notices go to the record instead, and withdrawing one is
        // logged there too.
        var desktop = new LocalDesktopNotifications(() => SessionBusNotices.TryOpen(null));
        Outside.Replace<IDesktopNotifications>(desktop);
        CreationHelper.SpawnScriptInstance<Notifications>();
        Sandbox.Step(2);
        Notifications.CreateNotification(Clock.Now, "Pack", "Last hour", Notifications.StarterPackId);
        Sandbox.Step(2);
        Notifications.RemoveNotification(Notifications.StarterPackId);
        desktop.Dispose();

        var lines = LoggedEvent.Read(App.DataFolder, NoticeRecord.Name);
        Assert.Equal(["posted", "cleared"], lines.Select(line => line.Name));
        // The fields are read as raw JSON, hence the inner quotes around texts and none around the
        // id.
        Assert.Equal(("1", "\"Pack\"", "\"Last hour\"", "\"basic\""), (lines[0]["id"], lines[0]["title"], lines[0]["body"], lines[0]["channel"]));
        Assert.Equal("1", lines[1]["id"]);
    });

    [Fact]
    public void A_bus_that_cannot_be_reached_falls_back_to_the_record() => Sandbox.Run(() =>
    {
        // The address is well formed but no socket is there, so the failure comes on connecting,
        // after the board has been made.
        var missing = Path.Combine(App.DataFolder, "no-bus");
        var board = new SessionBusNotices($"unix:path={missing}");
        board.Show(new Notice(2, "Daily", "Open again", "basic", 1, false, null));
        board.Settled().Wait(TimeSpan.FromSeconds(10));
        Sandbox.Step(2);
        board.Dispose();
        Sandbox.Step(2);

        // One line exactly: the notice shown before the failure is neither lost nor written twice.
        Assert.Equal(["posted"], LoggedEvent.Read(App.DataFolder, NoticeRecord.Name).Select(line => line.Name));
    });

    [Fact]
    public void Special_pack_reminders_take_free_ids_and_keep_two_hours_apart() => Sandbox.Run(() =>
    {
        var desktop = new LocalDesktopNotifications(() => new NoticeRecord());
        Outside.Replace<IDesktopNotifications>(desktop);
        CreationHelper.SpawnScriptInstance<Notifications>();
        Sandbox.Step(2);
        // Each reminder is set an hour before its pack ends. From an end at 20:00, pack_a goes to
        // 19:00 as id 5; pack_b would be 19:30, too close, and is dropped; pack_c goes to 22:00 as
        // id 6. The subscription's id gets none, and the second pack_a goes to 01:00 as id 7.
        var end = Clock.Now.Date.AddDays(2).AddHours(20);
        Notifications.CreateSpecialPackNotification(end, "pack_a");
        Notifications.CreateSpecialPackNotification(end.AddMinutes(30), "pack_b");
        Notifications.CreateSpecialPackNotification(end.AddHours(3), "pack_c");
        Notifications.CreateSpecialPackNotification(end.AddHours(5), SubscriptionManager.NormalId);
        Notifications.CreateSpecialPackNotification(end.AddHours(6), "pack_a");

        var start = NotifClock.StartTime();
        // The delay counts from StartTime, so adding it gives back the hour of firing.
        Assert.Equal(
            [(5, end.AddHours(-1)), (6, end.AddHours(2)), (7, end.AddHours(5))],
            desktop.Scheduled.Select(each => (each.id, start.AddMilliseconds(each.millisToFire))));
        Assert.Equal("A special pack ends within the hour!", desktop.Scheduled[0].title);
        var saved = Json.Read<NotificationsPrefs>(Preferences.GetString(Notifications.PrefsKey)).notifications;
        // The saved list keeps one record per pack, so the later pack_a has pushed out id 5,
        // although that reminder is still scheduled.
        Assert.Equal([(6, "pack_c"), (7, "pack_a")], saved.Select(record => (record.id, record.iap_id)));
        Assert.Equal(5, new NotificationsPrefs().GetEmptyID());
        // The lowest gap from 5 upward is taken: with 5 and 7 in use, 6 is next.
        Assert.Equal(6, new NotificationsPrefs { notifications = [NotifPrefs.NewIAP(5, "a", end), NotifPrefs.NewIAP(7, "b", end)] }.GetEmptyID());
        desktop.Dispose();
    });

    /// <summary>
    /// Waits for the board's outstanding bus calls, failing after ten seconds, then steps once so
    /// that the game takes in their results.
    /// </summary>
    private static void Settle(SessionBusNotices board)
    {
        Assert.True(board.Settled().Wait(TimeSpan.FromSeconds(10)));
        Sandbox.Step();
    }
}
