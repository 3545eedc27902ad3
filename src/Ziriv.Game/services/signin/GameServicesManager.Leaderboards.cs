/*
 * Loads a ranked page in steps: Loading asks for scores, waits, asks for the profiles of those
 * rows, names them and hands them to the callback. updatingLeaderboard marks the load in progress,
 * and userScores is the shared list that both a load and the reading of a save refill. Weekly
 * pages go as text into userScoresCache; SaveCachedData writes them on quit, and CheckCacheTimeout
 * copies them to last week's keys once the saved reset moment has passed. Scores are sent through
 * Reporting, which AddScoreMultiplayer reaches after reading the player's present score.
 */
using System.Globalization;

namespace GameServices;

/// <summary>
/// The weekly tables and the events' tables: loads a page of rows with their names, keeps the last rows of each weekly
/// table as this week's, and turns them into last week's once the week has ended.
/// </summary>
public sealed partial class GameServicesManager
{
    public const string CurrentWeekKey = "currentWeek";
    public const string LastWeekKey = "lastWeek";
    public const string TimeToResetKey = "timeToReset";

    /// <summary>A weekly page holds the player and the rows around; an event shows its first ten.</summary>
    public const int WeeklyRows = 9;
    public const int LiveOpsRows = 10;

    /// <summary>Shown for a row of an event's table that the service ranks nowhere.</summary>
    public const int UnrankedPosition = 999;

    /// <summary>
    /// Null when no load runs; otherwise a second load is refused until it is null again.
    /// </summary>
    public LeaderboardRequest? updatingLeaderboard;
    public List<UserScore> userScores = [];
    /// <summary>
    /// Maps a weekly table's id to its rows in CacheRow's form, in memory until SaveCachedData
    /// writes them.
    /// </summary>
    public Dictionary<string, string> userScoresCache = [];

    private Routine? multiplayerScoreTask;

    private static ILeaderboards Boards => Outside.Get<ILeaderboards>();

    public void LoadLeaderboard(LeaderboardType leaderboardType, Action<UserScore[]>? onLeaderboardLoadCallback)
    {
        if (leaderboardsEnabled)
        {
            // No failure callback goes in, so a failed or timed-out load leaves the caller without
            // an answer; an empty table still gives an empty array.
            LoadLeaderboard(GameServicesIDHandler.GetLeaderboardID(leaderboardType), ScoreStart.PlayerCentered, ScoreTimeSpan.Weekly, WeeklyRows, (_, rows) => onLeaderboardLoadCallback?.Invoke(rows), null);
        }
    }

    /// <summary>
    /// Without a signed-in player neither callback runs. Otherwise success gets the player's own
    /// row and the page sorted by rank, or null and an empty array when the table has no rows.
    /// </summary>
    public void LoadLeaderboard(string leaderboardID, ScoreStart start, ScoreTimeSpan timeScope, int count, Action<UserScore?, UserScore[]>? onLeaderboardLoadCallback, Action? onLeaderboardFailCallback)
    {
        if (IsUserLoggedIn())
        {
            StartRoutine(Loading(leaderboardID, start, timeScope, count, onLeaderboardLoadCallback, onLeaderboardFailCallback));
        }
    }

    public bool IsLeaderboardLoading() => updatingLeaderboard is not null;

    /// <summary>Only the weekly tables are kept.</summary>
    public void CacheUserScores(string leaderboardID)
    {
        if (GameServicesIDHandler.IsLeaderboardIdEnumerable(leaderboardID))
        {
            userScoresCache[leaderboardID] = string.Concat(userScores.Select(CacheRow));
        }
    }

    public void SaveCachedData()
    {
        // Must come first: it tests the old reset moment and copies the old week's rows, both of
        // which the steps below overwrite.
        CheckCacheTimeout();
        foreach (var type in Enum.GetValues<LeaderboardType>())
        {
            // A table not loaded since the start or the last ClearCache has no entry, and its
            // saved rows stay as they are.
            if (userScoresCache.TryGetValue(GameServicesIDHandler.GetLeaderboardID(type), out var text))
            {
                Preferences.SetString(CurrentWeekKey + type, text);
            }
        }

        // Written and read in one fixed form: the device's own date order would swap day and month on another culture.
        Preferences.SetString(TimeToResetKey, (Clock.Now + (TimeManager.instance?.TimeToReset ?? TimeManager.Week)).ToString("o", CultureInfo.InvariantCulture));
    }

    public void ClearCache()
    {
        SaveCachedData();
        userScoresCache.Clear();
    }

    public void CheckCacheTimeout()
    {
        var reset = ResetMoment(Preferences.GetString(TimeToResetKey));
        // Text that is no date reads as DateTime.MinValue, which would otherwise count as long
        // past and roll the week over.
        if (reset > DateTime.MinValue && Clock.Now > reset)
        {
            foreach (var type in Enum.GetValues<LeaderboardType>())
            {
                // Running this again before the next save changes nothing, since this week's rows
                // stay in place.
                Preferences.SetString(LastWeekKey + type, Preferences.GetString(CurrentWeekKey + type));
            }
        }
    }

    public void RetrieveSavedLeaderboard(LeaderboardType type, Action<UserScore[]>? onLeaderboardLoadCallback)
    {
        // Done before the read, so that a week which ended since the last save is already under
        // the last week's key.
        CheckCacheTimeout();
        var text = Preferences.GetString(LastWeekKey + type);
        LeaderboardUI.Instance?.SelectLeaderboard(type); // The page of the table read, so its title names it.
        ParseCacheString(text, onLeaderboardLoadCallback);
    }

    /// <summary>A row that does not read back, as a damaged save may hold, is left out rather than ending the read.</summary>
    public void ParseCacheString(string scoresPref, Action<UserScore[]>? onLeaderboardLoadCallback)
    {
        userScores.Clear();
        // "u1;Ann;2;350_u2;Bo;3;90_" gives two rows; empty text gives none, and the callback gets
        // an empty array.
        foreach (var piece in scoresPref.Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            if (ParseRow(piece) is { } row)
            {
                userScores.Add(row);
            }
        }

        onLeaderboardLoadCallback?.Invoke([.. userScores]);
    }

    public void AddScoreMultiplayer()
    {
        if (!leaderboardsEnabled || !IsUserLoggedIn())
        {
            return;
        }

        // Keeps one read-then-add at a time: two running together could read the same score and
        // send the same sum twice.
        StopRoutine(multiplayerScoreTask);
        multiplayerScoreTask = StartRoutine(AddingScoreMultiplayer());
    }

    public void SetLeaderboard(string leaderboardID, long score, Action<bool>? resultAction)
    {
        if (IsUserLoggedIn())
        {
            StartRoutine(Reporting(leaderboardID, score, resultAction));
        }
    }

    public void LoadUserScore(string leaderboardID, bool isAllTimeScope, Action<bool, BoardScore?>? userScoreCallback)
    {
        if (IsUserLoggedIn())
        {
            StartRoutine(LoadingUserScore(leaderboardID, isAllTimeScope ? ScoreTimeSpan.AllTime : ScoreTimeSpan.Weekly, userScoreCallback));
        }
    }

    /// <summary>The player first, then the others in their order.</summary>
    public void LoadLeaderboardLiveOps(string id, Action<List<LiveOpsLeaderboardUser>> LoadLeaderboardLiveOpsSuccess, Action LoadLeaderboardLiveOpsFailure) =>
        LoadLeaderboard(id, ScoreStart.TopScores, ScoreTimeSpan.AllTime, LiveOpsRows, (local, rows) =>
        {
            // Loading passes no own row for an empty table, so that case ends as a failure here.
            if (local is null)
            {
                LoadLeaderboardLiveOpsFailure();
                return;
            }

            List<LiveOpsLeaderboardUser> users = [new() { name = local.Name, id = local.ID, score = local.Score, rank = local.Rank, local = true }];
            // The page may hold the player as well; leaving that row out keeps a single entry for
            // the player.
            users.AddRange(rows.Where(row => row.ID != local.ID).Select(row =>
                new LiveOpsLeaderboardUser { name = row.Name, id = row.ID, score = row.Score, rank = row.Rank == 0 ? UnrankedPosition : row.Rank }));
            LoadLeaderboardLiveOpsSuccess(users);
        }, LoadLeaderboardLiveOpsFailure);

    public void ShowLeaderboardUI(string id) => Boards.ShowBoard(id);

    /// <summary>The weekly tables' saved form; the two characters that part it are replaced in names.</summary>
    public static string CacheRow(UserScore row) =>
        string.Format(CultureInfo.InvariantCulture, "{0};{1};{2};{3}_", row.ID, row.Name.Replace(';', ',').Replace('_', '-'), row.Rank, row.Score);

    /// <summary>The moment of the weekly roll-over, as <see cref="SaveCachedData"/> writes it; the earliest date when it is none.</summary>
    public static DateTime ResetMoment(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var moment) ? moment : DateTime.MinValue;

    private static UserScore? ParseRow(string piece)
    {
        var parts = piece.Split(';');
        // The order is id, name, rank, score. More than four parts, or a rank or score that is no
        // int, rejects the piece.
        if (parts.Length > 4 || !Number(3, out var rank) || !Number(4, out var score))
        {
            return null;
        }

        return new UserScore(parts[0], parts.Length > 1 ? parts[1] : "", rank, score);

        // Takes part numbers from 1. A missing part passes as 0, so "u1;Ann" gives rank 0 and
        // score 0, while "u1;Ann;x" fails.
        bool Number(int part, out int value)
        {
            value = 0;
            return parts.Length < part || int.TryParse(parts[part - 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
        }
    }

    private IEnumerator Loading(string id, ScoreStart start, ScoreTimeSpan timeScope, int count, Action<UserScore?, UserScore[]>? success, Action? failure)
    {
        // Leaves before anything is touched, so the running load keeps its mark and its rows.
        if (updatingLeaderboard is not null)
        {
            failure?.Invoke();
            yield break;
        }

        var request = updatingLeaderboard = new LeaderboardRequest(id, friendsOnly: false, timeScope, count);
        userScores.Clear();
        UserScore? local = null;
        bool? answered = null;
        GameServicesHelper.LoadScores(request, start, merged =>
        {
            // Comparing the request tells a late answer, after a timeout has cleared the mark,
            // from a current one, so its rows are not added. An answer without the player's own
            // score fails too.
            var good = merged && updatingLeaderboard == request && request.LocalUserScore is not null;
            if (!good)
            {
                updatingLeaderboard = null;
            }
            else
            {
                var own = request.LocalUserScore!;
                local = new UserScore(own.UserId, own.Rank, Clip(own.Value));
                userScores.AddRange(request.Scores.Select(score => new UserScore(score.UserId, score.Rank, Clip(score.Value))));
            }

            answered = good;
        });

        // Ends at once if the callback has already run; otherwise it looks again each frame and
        // counts real time.
        for (var elapsed = 0f; answered is null; elapsed += Time.RealDelta)
        {
            if (elapsed > leaderboardsTimeout)
            {
                TimedOut(failure);
                yield break;
            }

            yield return null;
        }

        // The callback clears the mark on a bad answer, so a failed score request ends here.
        if (updatingLeaderboard != request)
        {
            failure?.Invoke();
            yield break;
        }

        if (userScores.Count == 0)
        {
            success?.Invoke(null, []);
            updatingLeaderboard = null;
            yield break;
        }

        userScores = [.. userScores.OrderBy(row => row.Rank)];
        IReadOnlyList<RiderProfile>? profiles = null;
        var profilesAnswered = false;
        // The player's id is added because the page need not hold the player, and NameRows fails
        // without that profile.
        Boards.LoadProfiles([.. userScores.Select(row => row.ID), local!.ID], answer => (profiles, profilesAnswered) = (answer, true));
        // This wait counts from zero again, so a whole load can last about twice
        // leaderboardsTimeout.
        for (var elapsed = 0f; !profilesAnswered; elapsed += Time.RealDelta)
        {
            if (elapsed > leaderboardsTimeout)
            {
                TimedOut(failure);
                yield break;
            }

            yield return null;
        }

        if (!NameRows(profiles, local))
        {
            updatingLeaderboard = null;
            failure?.Invoke();
            yield break;
        }

        // The mark stays set during the callback and one more step, so no other load clears
        // userScores before CacheUserScores reads it.
        success?.Invoke(local, [.. userScores]);
        yield return null;
        updatingLeaderboard = null;
        CacheUserScores(id);
    }

    private void TimedOut(Action? failure)
    {
        failure?.Invoke();
        updatingLeaderboard = null;
    }

    /// <summary>The player's own profile must be among the answers; each other one names the first row of its id.</summary>
    private bool NameRows(IReadOnlyList<RiderProfile>? profiles, UserScore local)
    {
        if (profiles?.FirstOrDefault(profile => profile?.Id == local.ID) is not { } own)
        {
            return false;
        }

        (local.Name, local.Profile) = (own.Name, own);
        foreach (var profile in profiles)
        {
            // One null entry fails the whole load, even if some rows have already been named.
            if (profile is null)
            {
                return false;
            }

            // A profile with no row in the page is passed over, as the player's own is when the
            // page lacks the player.
            if (userScores.Find(row => row.ID == profile.Id) is { } row)
            {
                (row.Name, row.Profile) = (profile.Name, profile);
            }
        }

        return true;
    }

    private IEnumerator AddingScoreMultiplayer()
    {
        var id = GameServicesIDHandler.GetLeaderboardID(LeaderboardType.Multiplayer);
        (bool Success, BoardScore? Own)? answer = null;
        yield return LoadingUserScore(id, ScoreTimeSpan.Weekly, (success, own) => answer = (success, own));
        // LoadingUserScore ends only after its callback, so the answer is set here. A failed read
        // sends nothing, because the score to add to is unknown.
        if (answer!.Value.Success)
        {
            // A present score of 7 is sent as 8; a player without one sends 1.
            yield return Reporting(id, (answer.Value.Own?.Value ?? 0) + 1, null);
        }
    }

    private IEnumerator Reporting(string leaderboardID, long score, Action<bool>? resultAction)
    {
        // Tested again because AddingScoreMultiplayer gets here after a wait, during which the
        // player may have signed out.
        if (!IsUserLoggedIn())
        {
            resultAction?.Invoke(false);
            yield break;
        }

        bool? accepted = null;
        Boards.ReportScore(score, leaderboardID, answer => accepted = answer);
        yield return null;
        // When the time runs out the routine ends without calling resultAction.
        for (var elapsed = 0f; elapsed <= leaderboardsTimeout; elapsed += Time.RealDelta)
        {
            if (accepted is { } answer)
            {
                resultAction?.Invoke(answer);
                yield break;
            }

            yield return null;
        }
    }

    private static IEnumerator LoadingUserScore(string leaderboardID, ScoreTimeSpan timeScope, Action<bool, BoardScore?>? callback)
    {
        // One row is enough, since only LocalUserScore is handed on.
        var request = new LeaderboardRequest(leaderboardID, friendsOnly: false, timeScope, 1);
        bool? answer = null;
        GameServicesHelper.LoadScores(request, ScoreStart.TopScores, merged => answer = merged);
        yield return Wait.Until(() => answer is not null);
        callback?.Invoke(answer!.Value, request.LocalUserScore);
    }

    /// <summary>
    /// Holds a long at the int limits: 3,000,000,000 becomes 2,147,483,647, where a plain cast
    /// would wrap to a negative score.
    /// </summary>
    private static int Clip(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    protected override void OnAppQuit() => SaveCachedData();
}
