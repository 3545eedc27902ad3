/*
 * Checks countdowns that outlive a launch, first on the local clock, then corrected by a time
 * server, and the trigger that reports their progress. The timers share the preference key
 * "timer", so a new timer object takes up the countdown that an earlier one saved there. Player
 * supplies a clock to move and relaunches between the steps of a test, while the tests in
 * Sandbox.Run need neither. Server answers come through HeldServer, which has to replace
 * ITimeServer before the timer is made, and which answers just when a test calls a stored
 * callback.
 */
using System.Globalization;

using Orbix.PersistentTimer;

namespace Ziriv.Tests;

public sealed class TimerTests
{
    [Fact]
    public void A_timer_runs_on_through_a_restart_and_keeps_its_saved_length()
    {
        using var player = Player.New(new() { EmptyStage = true });
        // Reading TimeLeft is enough to begin and save the countdown; nothing calls Restart here.
        Assert.Equal(TimeSpan.FromHours(4), player.Ask(() => Timer(hours: 4).TimeLeft));
        // Three of the four saved hours are gone, so one is left. Had the new length of nine
        // counted, it would be six.
        Assert.Equal(TimeSpan.FromHours(1), player.MoveCalendar(TimeSpan.FromHours(3)).Relaunch().Ask(() => Timer(hours: 9).TimeLeft));
        player.MoveCalendar(TimeSpan.FromHours(2)).Do(() =>
        {
            var timer = Timer(hours: 9);
            Assert.True(timer.Completed);
            // Restart also goes by the saved four hours, not by the nine that this object was
            // given.
            timer.Restart();
            Assert.Equal(TimeSpan.FromHours(4), timer.TimeLeft);
        });
    }

    // Each row: how far the clock goes back an hour into a countdown of four, and the time then left. Within the
    // countdown it runs on from where it stood; further back, it waits one countdown from the clock, never longer.
    [Theory]
    [InlineData(0.5, 3.5)]
    [InlineData(1, 4)]
    [InlineData(24, 4)]
    [InlineData(24 * 365, 4)]
    public void A_clock_set_back_holds_a_countdown_for_at_most_its_length(double hoursBack, double hoursLeft)
    {
        using var player = Player.New(new() { EmptyStage = true });
        // The countdown is due at hour 4 and the clock reaches hour 1. Half an hour back gives
        // 0.5, with 3.5 left. A day back gives -23, where 27 hours would be left, and the wait is
        // cut to 4.
        player.Do(() => Timer(hours: 4).Restart()).MoveCalendar(TimeSpan.FromHours(1)).MoveCalendar(TimeSpan.FromHours(-hoursBack)).Relaunch();
        Assert.Equal(TimeSpan.FromHours(hoursLeft), player.Ask(() => Timer(hours: 4).TimeLeft));
        // The shortened wait has to be saved too. With the old due time, the row for 24 hours
        // would still be 23 hours short here and would be cut to 4 again.
        Assert.True(player.MoveCalendar(TimeSpan.FromHours(hoursLeft)).Relaunch().Ask(() => Timer(hours: 4).Completed));
    }

    [Fact]
    public void An_unreadable_timer_starts_afresh() => Sandbox.Run(() =>
    {
        // Broken JSON, an array for an object, a JSON null and a due time that is no date.
        foreach (var damaged in new[] { "{\"dueTime\":", "[]", "null", "{\"dueTime\":\"soon\"}" })
        {
            Preferences.SetString("timer", damaged);
            Assert.Equal(TimeSpan.FromHours(4), Timer(hours: 4).TimeLeft);
            // The first timer has saved a fresh countdown by now, so the damage is written again
            // for the second.
            Preferences.SetString("timer", damaged);
            Assert.True(Timer(hours: 4, firstTimeCompleted: true).Completed);
        }
    });

    [Fact]
    public void The_server_s_date_header_is_read_as_universal_time() => Sandbox.Run(() =>
    {
        var utc = new DateTime(2026, 12, 29, 13, 0, 0, DateTimeKind.Utc);
        Assert.Equal(Clock.ToLocal(utc), ServerTimerAsset.GetNetTime("Tue, 29 Dec 2026 13:00:00 GMT"));
        // Text in another layout, empty text and a missing header give null instead of an
        // exception.
        Assert.Equal([null, null, null], new[] { "2026-12-29 13:00:00", "", null }.Select(ServerTimerAsset.GetNetTime));
    });

    [Fact]
    public void A_time_server_that_stops_answering_leaves_the_last_offset() => Sandbox.Run(() =>
    {
        var server = new HeldServer();
        Outside.Replace<ITimeServer>(server);
        var timer = ServerTimerAsset.OfHours("timer", 4, firstTimeCompleted: false);
        Assert.Equal(TimeSpan.FromHours(4), timer.TimeLeft);
        // The server is an hour ahead of the clock by which the countdown began, so an hour of the
        // four drops away.
        server.Questions[0](Clock.UtcNow.AddHours(1).ToString("r", CultureInfo.InvariantCulture));
        World.Current.SetFocus(false);
        // Coming back into focus makes the timer ask again; without that, there would be no second
        // question to answer.
        World.Current.SetFocus(true);
        server.Questions[1]("soon");
        Assert.Equal(2, server.Questions.Count);
        Assert.InRange(timer.TimeLeft, TimeSpan.FromHours(3), TimeSpan.FromHours(3) + TimeSpan.FromSeconds(1)); // the header counts whole seconds

        ((LocalNetwork)Outside.Get<INetwork>()).IsConnected = false;
        // With no connection the server's lead is left out, and the same countdown reads four
        // hours by the local clock.
        Assert.Equal(TimeSpan.FromHours(4), timer.TimeLeft);
    });

    /// <summary>The header names the second that the server's clock stood in: the lead nearest none within it.</summary>
    [Theory]
    [InlineData("10:00:00", "10:00:00.7", 0)]
    [InlineData("10:00:00", "10:00:00", 0)]
    [InlineData("10:00:01", "10:00:00.7", 0.3)]
    [InlineData("10:05:00", "10:00:00.25", 299.75)]
    [InlineData("09:55:00", "10:00:00.25", -299.25)]
    public void The_servers_lead_is_measured_to_the_second_that_its_header_names(string server, string local, double lead) =>
        Assert.Equal(TimeSpan.FromSeconds(lead), ServerTimerAsset.OffsetFrom(At(server), At(local)));

    [Fact]
    public void A_first_countdown_that_is_free_stays_completed_when_a_server_that_agrees_to_the_second_answers()
    {
        using var player = Player.New(new() { EmptyStage = true });
        // The header carries whole seconds, so it loses a fraction like this one. A plain
        // difference would put the server behind the clock, and a countdown that is already over
        // would have time left again.
        player.MoveCalendar(TimeSpan.FromSeconds(0.7)).Do(() =>
        {
            var server = new HeldServer();
            Outside.Replace<ITimeServer>(server);
            var timer = ServerTimerAsset.OfHours("timer", 12, firstTimeCompleted: true);
            Assert.True(timer.Completed);
            server.Questions[0](Clock.UtcNow.ToString("r", CultureInfo.InvariantCulture));
            Assert.True(timer.Completed);
            timer.Restart();
            Assert.Equal(TimeSpan.FromHours(12), timer.TimeLeft);
        });
    }

    [Fact]
    public void A_trigger_counts_down_and_tells_of_each_end_once()
    {
        var events = new List<string>();
        using var player = Player.New(new() { EmptyStage = true });
        player.Do(() => new SceneObject("Clock").Add(new TimerEventTrigger
        {
            timer = Timer(hours: 4),
            onCountingDown = events.Add,
            onTimerRestart = () => events.Add("restart"),
            onTimerEnd = () => events.Add("end"),
        }));
        // The first step tells of the start. Of the three steps after the due time, one reports
        // zero and the end, and the others stay silent. The last restart sets the due time before
        // the step moves the clock, so the text is already 03:59:59.
        player.Step().MoveCalendar(TimeSpan.FromHours(5)).Step(3).Do(() => Scenes.Find<TimerEventTrigger>()!.timer!.Restart()).Step();
        Assert.Equal(["restart", "04:00:00", "00:00:00", "end", "restart", "03:59:59"], events);
    }

    [Fact]
    public void Setting_a_trigger_s_timer_restarts_its_countdown_in_the_format_it_is_given()
    {
        var events = new List<string>();
        using var player = Player.New(new() { EmptyStage = true });
        player.Do(() =>
        {
            var trigger = new SceneObject("Clock").Add(new TimerEventTrigger { onCountingDown = events.Add, onTimerRestart = () => events.Add("restart") });
            trigger.CountdownTimeFormat = @"h\:mm";
            trigger.Timer = Timer(hours: 3);
            // Assigning the same timer again still counts as a restart, hence two of them below,
            // but the time left is told once, after both.
            trigger.Timer = trigger.timer;
        });

        Assert.Equal(["restart", "restart", "3:00"], events);
    }

    /// <summary>
    /// The rows give seconds with or without a fraction, and each form needs its own format.
    /// </summary>
    private static DateTime At(string time) => DateTime.ParseExact("2027-03-03 " + time, ["yyyy-MM-dd HH:mm:ss", "yyyy-MM-dd HH:mm:ss.FFF"], CultureInfo.InvariantCulture, DateTimeStyles.None);

    /// <summary>
    /// Each call makes a new object, so what two calls share can only come from the preferences.
    /// </summary>
    private static TimerAsset Timer(int hours, bool firstTimeCompleted = false) => new() { prefsKey = "timer", duration = new Duration(hours, 0, 0), firstTimeCompleted = firstTimeCompleted };

    private sealed class HeldServer : ITimeServer
    {
        /// <summary>
        /// In the order of asking: index 0 is the question from the timer's start, index 1 the one
        /// after it.
        /// </summary>
        public List<Action<string?>> Questions { get; } = [];

        public void AskDate(Action<string?> answer) => Questions.Add(answer);
    }
}
