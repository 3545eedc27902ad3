/*
 * Checks the rules behind the leaderboards: how rows and reset moments are saved, when weeks and
 * notices fall, which avatars are accepted, how the local field and the event schedule are built,
 * and what is asked of the service. Tests of loading install a ScriptedBoards through SignedIn,
 * call GameServicesManager, step the sandbox so that posted answers arrive, and compare the result
 * with what the boards recorded. Preferences, Clock and the services in Outside are reached
 * globally, so a test sets them before the call that reads them.
 */
using System.Globalization;

namespace Ziriv.Tests;

public sealed class LeaderboardRuleTests
{
    /// <summary>
    /// A saved row is id;name;rank;score, and an underscore ends it. Missing fields read as an
    /// empty name and zeros, so "u1" gives u1::0:0. Text in the place of the rank, as x or C here,
    /// drops that row alone and the next one is still read.
    /// </summary>
    [Theory]
    [InlineData("a;B;2;10_c;D;1;5_", "a:B:2:10|c:D:1:5")]
    [InlineData("u1", "u1::0:0")]
    [InlineData("", "")]
    [InlineData("a;B;x;10_c;D;1;5_", "c:D:1:5")] // A row that does not read back is left out, not thrown at the player.
    [InlineData("a;B;C;1;2_c;D;1;5_", "c:D:1:5")]
    public void Saved_rows_read_back_in_their_order(string text, string rows) => Sandbox.Run(() =>
    {
        UserScore[]? read = null;
        // The answer comes before ParseCacheString returns, so the result can be compared without
        // a step.
        GameServicesManager.Instance.ParseCacheString(text, answer => read = answer);
        Assert.Equal(rows, string.Join("|", read!.Select(row => $"{row.ID}:{row.Name}:{row.Rank}:{row.Score}")));
    });

    [Fact]
    public void A_name_cannot_break_the_saved_rows() => Sandbox.Run(() =>
    {
        // The two separators are replaced inside a name, ; by a comma and _ by a hyphen. Left in,
        // "P;x_y" would read back as extra fields and a row cut in two.
        var text = string.Concat(new[] { new UserScore("u1", "P;x_y", 1, 52), new UserScore("u2", "Q", 2, 40) }.Select(GameServicesManager.CacheRow));
        Assert.Equal("u1;P,x-y;1;52_u2;Q;2;40_", text);
    });

    [Fact]
    public void The_reset_moment_is_saved_in_one_form_that_keeps_day_and_month_apart() => Sandbox.Run(() =>
    {
        // Saving also writes the next reset moment, one week from now.
        GameServicesManager.Instance.SaveCachedData();
        var saved = Preferences.GetString(GameServicesManager.TimeToResetKey);
        Assert.Equal(Clock.Now + TimeManager.Week, GameServicesManager.ResetMoment(saved));
        Assert.StartsWith($"{(Clock.Now + TimeManager.Week):yyyy-MM-dd}T", saved);
        Assert.Equal(new DateTime(2027, 3, 6), GameServicesManager.ResetMoment("2027-03-06T00:00:00"));
        // Text that is no date gives DateTime.MinValue and does not throw, so a caller has to
        // expect that value.
        Assert.Equal(DateTime.MinValue, GameServicesManager.ResetMoment("06/03/2027 00:00:00 rubbish"));
    });

    /// <summary>
    /// The count runs to 23:59:59 on Saturday, not to midnight: at 23:00:00 it leaves 59 minutes
    /// and 59 seconds, and one second after the end it starts again at 6 days 23:59:59. The message
    /// drops the seconds and changes its wording once days, hours and minutes are all 0.
    /// </summary>
    [Theory]
    [InlineData("2027-03-03 14:30:15", 3, 9, 29, 44, "Resets in 3D 09H 29M")]
    [InlineData("2027-03-06 23:59:30", 0, 0, 0, 29, "Resets in under a minute")]
    [InlineData("2027-03-07 00:00:00", 6, 23, 59, 59, "Resets in 6D 23H 59M")]
    [InlineData("2027-03-06 20:00:00", 0, 3, 59, 59, "Resets in 0D 03H 59M")]
    [InlineData("2027-03-06 23:00:00", 0, 0, 59, 59, "Resets in 0D 00H 59M")]
    [InlineData("2027-03-06 20:59:30", 0, 3, 0, 29, "Resets in 0D 03H 00M")]
    public void The_weekly_countdown_ends_with_Saturday(string now, int days, int hours, int minutes, int seconds, string text) => Sandbox.Run(() =>
    {
        var left = TimeManager.Left(DateTime.Parse(now, CultureInfo.InvariantCulture));
        Assert.Equal((days, hours, minutes, seconds), left);
        Assert.Equal(text, TimeManager.Message(left.Days, left.Hours, left.Minutes));
    });

    /// <summary>
    /// The notice time is kept as a tick count in text. The limit lies between 58 and 59 minutes
    /// ahead: at 58 the notice is cleared, at 59 it stands.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(58, true)]
    [InlineData(59, false)]
    [InlineData(-30, true)]
    [InlineData(120, false)]
    [InlineData(-300, true)] // Long past: cleared, or no weekly notice would come again.
    public void The_weekly_notice_is_taken_back_near_or_after_its_time(int minutesAhead, bool cleared)
    {
        var now = new DateTime(2027, 3, 7, 9, 0, 0);
        Assert.Equal(cleared, TimeManager.IsDueOrPast(now.AddMinutes(minutesAhead).Ticks.ToString(CultureInfo.InvariantCulture), now));
    }

    // The calendar stands on a Wednesday at ten: each row asks for a weekday at an hour, and when the notice falls.
    [Theory]
    [InlineData(DayOfWeek.Wednesday, 15, "2027-03-03 15:00")]
    [InlineData(DayOfWeek.Wednesday, 14, "2027-03-03 14:00")]
    [InlineData(DayOfWeek.Wednesday, 13, "2027-03-10 13:00")]
    [InlineData(DayOfWeek.Wednesday, 9, "2027-03-10 09:00")]
    [InlineData(DayOfWeek.Thursday, 9, "2027-03-04 09:00")]
    [InlineData(DayOfWeek.Sunday, 9, "2027-03-07 09:00")]
    public void A_weekly_notice_falls_on_the_next_such_day_unless_it_is_under_four_hours_away(DayOfWeek day, int hour, string time) => Sandbox.Run(() =>
        Assert.Equal(time, Notifications.CreateNotificationNextWeekday(day, hour, TimeSpan.Zero, "", Notifications.LeaderboardId).ToString("yyyy-MM-dd HH:mm")));

    /// <summary>
    /// PathOf joins the id to the avatar folder and gives null for an id that is empty or would
    /// lead out of that folder, so callers must check for null before they use the path.
    /// </summary>
    [Theory]
    [InlineData("r1234abcd01", true)]
    [InlineData("../preferences.json", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    public void An_avatar_is_a_plain_file_in_its_own_folder(string id, bool accepted) => Sandbox.Run(() =>
    {
        var path = AvatarsCache.PathOf(id);
        Assert.Equal(accepted, path is not null);
        if (path is not null)
        {
            Assert.Equal(Path.Combine(Path.GetFullPath(App.DataFolder), AvatarsCache.Folder, id), path);
        }
    });

    /// <summary>A kept picture that a crash, a full disk or a stray program spoilt shows no avatar, and throws at nobody.</summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("zeros")]
    [InlineData("junk")]
    [InlineData("cut short")]
    [InlineData("whole")]
    public void A_spoilt_avatar_file_gives_no_picture(string state) => Sandbox.Run(() =>
    {
        // A real picture is encoded first, so that the states differ only in what was done to its
        // bytes.
        using var bitmap = new SkiaSharp.SKBitmap(64, 64);
        bitmap.Erase(SkiaSharp.SKColors.Coral);
        var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
        // Zeros and junk keep the length of the good file, and the cut one keeps its valid
        // beginning, so neither the size nor the first bytes are enough to tell a spoilt file.
        var bytes = state switch
        {
            "empty" => [],
            "zeros" => new byte[png.Length],
            "junk" => [.. Enumerable.Range(0, png.Length).Select(i => (byte)(i * 37 + 11))],
            "cut short" => png[..(png.Length / 2)],
            _ => png,
        };

        Assert.Equal(state == "whole", new AvatarImage("r1234abcd01", bytes).Sprite is not null);
    });

    [Fact]
    public void The_local_tables_rank_the_player_among_a_field_that_only_grows() => Sandbox.Run(() =>
    {
        var player = new GameServiceUser("local", "Kestrel");
        var table = LocalLeaderboards.Table("weekly_duels", ScoreTimeSpan.Weekly, player);
        var own = Assert.Single(table, row => row.UserId == "local");
        // A player who has reported nothing still has a row, with the value 0, which makes the
        // table one longer than the field.
        Assert.Equal((0, RiderField.Size + 1), (own.Value, table.Count));
        Assert.Equal(Enumerable.Range(1, table.Count), table.Select(row => row.Rank));

        var field = new RiderField("weekly_duels", ScoreWeek.StartOf(Clock.Now), ScoreWeek.EndOf(Clock.Now), 40, "Kestrel");
        // The scores are compared two and five days into the same window. Pairing them by position
        // relies on ScoresAt listing the riders in the same order each time.
        var (early, late) = (field.ScoresAt(field.WindowStart.AddDays(2)).ToList(), field.ScoresAt(field.WindowStart.AddDays(5)).ToList());
        Assert.All(early.Zip(late), pair => Assert.True(pair.First.Score <= pair.Second.Score));
        Assert.All(field.Ids, id => Assert.NotEqual("Kestrel", field.Profile(id)!.Value.Name));
        // A rider's name may hold neither separator of the saved rows.
        Assert.All(field.Ids, id => Assert.True(field.Profile(id)!.Value.Name.IndexOfAny([';', '_']) < 0));
        // The same board, window, number and player name give the same riders again, so a field
        // can be rebuilt from its arguments.
        Assert.Equal(field.Ids, new RiderField("weekly_duels", field.WindowStart, field.WindowEnd, 40, "Kestrel").Ids);
    });

    /// <summary>
    /// The second 23:59:59 on Saturday still belongs to the week that is ending; the next one opens
    /// a week that ends seven days later.
    /// </summary>
    [Theory]
    [InlineData("2027-03-03 14:30", "2027-03-06 23:59:59")]
    [InlineData("2027-03-07 00:00", "2027-03-13 23:59:59")]
    [InlineData("2027-03-06 23:59:59", "2027-03-06 23:59:59")]
    public void A_week_ends_with_Saturday(string now, string end) =>
        Assert.Equal(end, ScoreWeek.EndOf(DateTime.Parse(now, CultureInfo.InvariantCulture)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));

    [Fact]
    public void The_announced_events_follow_each_other_and_reward_every_rank() => Sandbox.Run(() =>
    {
        var list = Json.Read<AvailableLiveOps>(EventSchedule.Json(new DateTime(2027, 3, 3, 10, 0, 0))).liveops;
        // Both ends of an event count as inside it, and exactly one event may hold the present
        // moment.
        Assert.Single(list, lo => lo.timeStart <= new DateTime(2027, 3, 3, 10, 0, 0).Ticks && new DateTime(2027, 3, 3, 10, 0, 0).Ticks <= lo.timeEnd);
        // Because the ends are inclusive, the next event starts one second after the last one
        // ends; starting on the same tick would make two events run at once.
        Assert.All(list.Zip(list.Skip(1)), pair => Assert.Equal(pair.First.timeEnd + TimeSpan.TicksPerSecond, pair.Second.timeStart));
        // Events do not share a leaderboard, so the scores of one cannot appear in the standings
        // of another.
        Assert.Equal(list.Length, list.Select(lo => lo.leaderboardsID).Distinct().Count());
        foreach (var lo in list)
        {
            Assert.InRange(TimeSpan.FromTicks(lo.timeEnd - lo.timeStart).TotalDays, 2.9, 4);
            // An absent reward must be marked by something other than 0, since the event pane
            // draws a tile for a reward of 0 too.
            Assert.All(lo.rewardsPoint, point => Assert.DoesNotContain(0, new[] { point.soft, point.hard, point.lootbox }));
            // Exactly one band for each rank means no gaps and no overlaps, and int.MaxValue
            // requires the last band to be open at its end.
            Assert.All(Enumerable.Range(1, 100).Append(int.MaxValue), rank => Assert.Single(lo.liveOpsRewardsPos, band => band.Holds(rank)));
            Assert.All(lo.task, task => Assert.True(lo.type != LiveOpsType.GarageChallenge || task.requiredAmount == 1));
            Assert.All(lo.task, task => Assert.InRange(task.car_id, 0, 3));
        }
    });

    [Fact]
    public void The_weekly_table_asks_nine_rows_around_the_player_and_hands_them_in_rank_order() => Sandbox.Run(() =>
    {
        // The rows are given out of rank order on purpose, so that the order of the result can
        // only come from sorting.
        var boards = SignedIn(new ScriptedBoards { Rows = [new("b", 3, 30), new("me", 1, 50), new("c", 2, 40)], Own = new("me", 1, 50) });
        UserScore[]? rows = null;
        GameServicesManager.Instance.LoadLeaderboard(LeaderboardType.Multiplayer, answer => rows = answer);
        // ScriptedBoards posts its answers instead of giving them inside the call, so rows stays
        // null until the sandbox steps.
        Sandbox.Step(5);

        Assert.Equal(("PlayerCentered", 9, "Weekly"), boards.Asked[0]);
        Assert.Equal("local:1:50|c:2:40|b:3:30", string.Join("|", rows!.Select(row => $"{row.ID}:{row.Rank}:{row.Score}")));
    });

    // The rows come in rank order, so one the service ranks nowhere (0) stands before the ranked ones.
    [Fact]
    public void An_event_s_top_ten_puts_the_player_first_and_ranks_the_unranked_at_999() => Sandbox.Run(() =>
    {
        // The player is both among the rows and in Own, yet must come out only once.
        var boards = SignedIn(new ScriptedBoards { Rows = [new("b", 1, 90), new("me", 2, 50), new("c", 0, 10)], Own = new("me", 2, 50) });
        List<LiveOpsLeaderboardUser>? users = null;
        GameServicesManager.Instance.LoadLeaderboardLiveOps("event", answer => users = answer, () => { });
        Sandbox.Step(5);

        Assert.Equal(("TopScores", 10, "AllTime"), boards.Asked[0]);
        Assert.Equal("local:2:50:True|c:999:10:False|b:1:90:False", string.Join("|", users!.Select(user => $"{user.id}:{user.rank}:{user.score}:{user.local}")));
    });

    // Each row: the player's own weekly duel score before a win, or none, and the score reported for it.
    [Theory]
    [InlineData(4L, 5L)]
    [InlineData(null, 1L)]
    public void A_duel_won_adds_one_to_the_week_s_score(long? own, long reported) => Sandbox.Run(() =>
    {
        // The score is read before it is written: a request for one row brings the player's own
        // value, and that value plus one is reported. So 4 becomes 5, and no score counts as 0 and
        // becomes 1.
        var boards = SignedIn(new ScriptedBoards { Rows = [], Own = own is { } value ? new("me", 3, value) : null });
        GameServicesManager.Instance.AddScoreMultiplayer();
        Sandbox.Step(5);

        Assert.Equal(("TopScores", 1, "Weekly"), boards.Asked[0]);
        Assert.Equal([reported], boards.Reported);
    });

    // Each row: minutes from the saved reset moment to now, and what last week's table then reads back.
    [Theory]
    [InlineData(1, "a:B:1:5")]
    [InlineData(-1, "")]
    public void The_current_week_becomes_last_week_once_its_reset_moment_has_passed(int minutesPast, string lastWeek) => Sandbox.Run(() =>
    {
        // A positive count puts the reset moment in the past. Nothing but the read follows, so the
        // saved current week has to be moved over on the way to the answer; with the moment still
        // a minute ahead, last week is empty.
        Preferences.SetString(GameServicesManager.TimeToResetKey, Clock.Now.AddMinutes(-minutesPast).ToString("o", CultureInfo.InvariantCulture));
        Preferences.SetString(GameServicesManager.CurrentWeekKey + LeaderboardType.Multiplayer, "a;B;1;5_");
        UserScore[]? rows = null;
        GameServicesManager.Instance.RetrieveSavedLeaderboard(LeaderboardType.Multiplayer, answer => rows = answer);
        Assert.Equal(lastWeek, string.Join("|", rows!.Select(row => $"{row.ID}:{row.Name}:{row.Rank}:{row.Score}")));
    });

    [Fact]
    public void With_the_remote_switch_off_the_weekly_tables_and_the_duel_score_ask_nothing() => Sandbox.Run(() =>
    {
        RemoteConfig.configValues.Leaderboard_global = false;
        GameServicesManager.Instance.Init();
        CreationHelper.SpawnScriptInstance<RemoteConfig>();
        Sandbox.Wait(1);
        // These boards would answer if they were asked, so the zeros below can only come from the
        // switch.
        var boards = SignedIn(new ScriptedBoards { Rows = [new("me", 1, 5)], Own = new("me", 1, 5) });
        var answered = false;
        GameServicesManager.Instance.LoadLeaderboard(LeaderboardType.Time, _ => answered = true);
        GameServicesManager.Instance.AddScoreMultiplayer();
        Sandbox.Step(5);

        // With the switch off the callback is not called at all, not even with null, so a caller
        // must not count on an answer.
        Assert.Equal((false, 0, 0), (answered, boards.Asked.Count, boards.Reported.Count));
    });

    [Fact]
    public void The_weekly_notice_is_due_on_Sunday_at_nine_of_the_shifted_clock_and_the_countdown_counts_on_that_clock() => Sandbox.Run(() =>
    {
        Preferences.SetString(TimeManager.TimeOffsetKey, "02:00:00");
        var timer = CreationHelper.SpawnScriptInstance<TimeManager>();
        Assert.Equal(TimeSpan.FromDays(7), timer.TimeToReset);
        timer.UpdateResetTime(new SceneObject("Reset").Add<TextLabel>());
        Sandbox.Step(3);

        // Nine o'clock on a clock shifted by two hours is eleven on the unshifted one, and it is
        // the unshifted moment that is stored, as ticks in text.
        Assert.Equal(new DateTime(2027, 3, 7, 11, 0, 0), new DateTime(long.Parse(Preferences.GetString(TimeManager.ResetTimeKey), CultureInfo.InvariantCulture)));
        // The countdown goes the other way and takes the two hours off the present time before it
        // counts.
        Assert.Equal(TimeManager.Left(Clock.Now.AddHours(-2)), (timer._Days, timer._Hours, timer._Minutes, timer._Seconds));
    });

    // Each row: seconds waited for a score answer that never comes, and whether the load has failed by then (and so no longer
    // holds back the next one).
    [Theory]
    [InlineData(9.8f, false)]
    [InlineData(10.2f, true)]
    public void A_load_that_gets_no_answer_fails_after_ten_seconds(float waited, bool failed) => Sandbox.Run(() =>
    {
        // Silent boards record the request and drop it, so only the loader's own time limit can
        // end the load.
        SignedIn(new ScriptedBoards { Silent = true });
        var failures = 0;
        GameServicesManager.Instance.LoadLeaderboard("event", ScoreStart.TopScores, ScoreTimeSpan.AllTime, 10, null, () => failures++);
        Sandbox.Wait(waited);
        // Failing and ceasing to load go together: at 9.8 s there is no failure and the load is
        // still on, at 10.2 s one failure and the load is over.
        Assert.Equal((failed ? 1 : 0, !failed), (failures, GameServicesManager.Instance.IsLeaderboardLoading()));
    });

    /// <summary>
    /// Puts the local game service and the given boards in place, signs in and returns the same
    /// boards. The services must be replaced before TryLogin, and the two steps let the login
    /// finish, because the player's id can be read only after it.
    /// </summary>
    private static ScriptedBoards SignedIn(ScriptedBoards boards)
    {
        Outside.Replace<IGameService>(new LocalGameService("Kestrel"));
        Outside.Replace<ILeaderboards>(boards);
        GameServicesManager.Instance.TryLogin();
        Sandbox.Step(2);
        Assert.True(GameServicesManager.Instance.IsUserLoggedIn());
        boards.OwnId = GameServicesManager.Instance.GetLocalUser()!.Id;
        return boards;
    }

    /// <summary>
    /// A leaderboard service that answers from fixed rows and records what it is asked. It neither
    /// sorts the rows nor cuts them to the count or span requested, so a test sees what the caller
    /// does with them.
    /// </summary>
    private sealed class ScriptedBoards : ILeaderboards
    {
        public List<BoardScore> Rows { get; init; } = [];

        public BoardScore? Own { get; init; }

        public bool Silent { get; init; }

        /// <summary>
        /// Holds "me" until SignedIn puts in the real id; rows written with "me" then become the
        /// player's.
        /// </summary>
        public string OwnId { get; set; } = "me";

        public List<(string Start, int Rows, string Span)> Asked { get; } = [];

        public List<long> Reported { get; } = [];

        public void LoadScores(string boardId, ScoreStart start, int rowCount, ScoreCollection collection, ScoreTimeSpan span, Action<ScorePage?> answer)
        {
            // Recorded before the check for silence, so an unanswered request is still listed.
            Asked.Add(($"{start}", rowCount, $"{span}"));
            if (Silent)
            {
                return;
            }

            // The rows are built when the posted action runs, with the OwnId of that moment.
            App.Post(() => answer(new ScorePage(boardId, [.. Rows.Select(Mine)], Own is null ? null : Mine(Own), null)));
        }

        /// <summary>
        /// Answers null inside the call, unlike the other requests, whose answers are posted.
        /// </summary>
        public void LoadMoreScores(string token, int rowCount, Action<ScorePage?> answer) => answer(null);

        /// <summary>
        /// The player gets the name used at sign-in and other users get their id as name, all
        /// without a picture.
        /// </summary>
        public void LoadProfiles(IReadOnlyList<string> userIds, Action<IReadOnlyList<RiderProfile>?> answer) =>
            App.Post(() => answer([.. userIds.Select(id => new RiderProfile(id, id == OwnId ? "Kestrel" : id, null))]));

        /// <summary>
        /// The score is recorded at once and only the answer is posted. Own stays as it was, so a
        /// second win in one test would start from the old score.
        /// </summary>
        public void ReportScore(long score, string boardId, Action<bool> answer)
        {
            Reported.Add(score);
            App.Post(() => answer(true));
        }

        public void ShowBoard(string boardId)
        {
        }

        /// <summary>
        /// Makes a copy with the player's real id for a row written as "me" and passes other rows
        /// through, so tests can write rows before the id is known.
        /// </summary>
        private BoardScore Mine(BoardScore row) => row.UserId == "me" ? row with { UserId = OwnId } : row;
    }
}
