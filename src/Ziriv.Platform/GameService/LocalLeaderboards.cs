using System.Collections.Concurrent;
using SkiaSharp;

namespace Ziriv.Platform;

/// <summary>
/// Keeps the player's scores with the rest of the save, and ranks them among invented riders. A table on which the
/// player has no score yet still ranks the player, at 0. The weekly tables start afresh when Saturday ends.
/// </summary>
public sealed class LocalLeaderboards : ILeaderboards
{
    /// <summary>At most so many rows come in one answer; the rest follow a token.</summary>
    public const int PageRows = 5;

    private const string ScoresKey = "gameService.scores";

    /// <summary>What the riders of a table reach by the end of its window: wins for the duels, seconds on the road for the time table, points for the rest.</summary>
    private static readonly Dictionary<string, long> Scales = new() { ["weekly_duels"] = 40, ["weekly_time"] = 5400 };

    private const long EventScale = 1500;

    private static readonly ConcurrentDictionary<int, byte[]> PortraitFiles = [];

    private readonly Dictionary<string, (string BoardId, List<BoardScore> Rows, BoardScore Own, int Next)> pages = [];
    private readonly HashSet<string> boardsAsked = [.. Scales.Keys];
    private int tokens;

    private static GameServiceUser? User => Outside.Get<IGameService>().User;

    public void LoadScores(string boardId, ScoreStart start, int rowCount, ScoreCollection collection, ScoreTimeSpan span, Action<ScorePage?> answer)
    {
        if (User is not { } user || rowCount <= 0)
        {
            App.Post(() => answer(null));
            return;
        }

        boardsAsked.Add(boardId);
        var table = Table(boardId, span, user);
        var own = table.Find(row => row.UserId == user.Id)!;
        var first = start == ScoreStart.TopScores ? 0 : Math.Clamp(own.Rank - 1 - rowCount / 2, 0, Math.Max(0, table.Count - rowCount));
        var rows = table.Skip(first).Take(rowCount).ToList();
        var page = Page(boardId, rows, own, 0);
        App.Post(() => answer(page));
    }

    public void LoadMoreScores(string token, int rowCount, Action<ScorePage?> answer)
    {
        ScorePage? page = null;
        if (pages.Remove(token, out var rest))
        {
            page = Page(rest.BoardId, rest.Rows[..Math.Min(rest.Rows.Count, rest.Next + rowCount)], rest.Own, rest.Next);
        }

        App.Post(() => answer(page));
    }

    public void LoadProfiles(IReadOnlyList<string> userIds, Action<IReadOnlyList<RiderProfile>?> answer)
    {
        var user = User;
        var fields = boardsAsked.Select(board => Field(board, user?.Name)).ToList();
        List<RiderProfile>? profiles = user is null ? null : [.. userIds.Distinct().Select(id => Profile(id, user, fields)).OfType<RiderProfile>()];
        App.Post(() => answer(profiles));
    }

    public void ReportScore(long score, string boardId, Action<bool> answer)
    {
        var accepted = User is not null && score >= 0;
        if (accepted)
        {
            var kept = Kept();
            var week = $"{ScoreWeek.EndOf(Clock.Now):yyyyMMdd}";
            var old = kept.GetValueOrDefault(boardId) ?? new KeptScore();
            kept[boardId] = new KeptScore
            {
                best = Math.Max(old.best, score),
                week = week,
                weekBest = old.week == week ? Math.Max(old.weekBest, score) : score,
            };
            Preferences.SetString(ScoresKey, Json.Write(kept));
        }

        App.Post(() => answer(accepted));
    }

    public void ShowBoard(string boardId) => Log.Info($"[LocalLeaderboards] The service has no screen of its own for {boardId}.");

    /// <summary>Every row of a table, best first; the player stands before the riders of an equal score.</summary>
    public static List<BoardScore> Table(string boardId, ScoreTimeSpan span, GameServiceUser user)
    {
        var field = Field(boardId, user.Name);
        var own = OwnScore(boardId, span);
        var ordered = field.ScoresAt(Clock.Now).Append((Id: user.Id, Score: own)).OrderByDescending(row => row.Score).ThenBy(row => row.Id != user.Id).ToList();
        return [.. ordered.Select((row, i) => new BoardScore(row.Id, i + 1, row.Score))];
    }

    private ScorePage Page(string boardId, List<BoardScore> rows, BoardScore own, int from)
    {
        var next = from + PageRows;
        string? token = null;
        if (next < rows.Count)
        {
            token = $"page{++tokens}";
            pages[token] = (boardId, rows, own, next);
        }

        return new ScorePage(boardId, rows[from..Math.Min(next, rows.Count)], own, token);
    }

    private static RiderField Field(string boardId, string? playerName)
    {
        var (start, end) = RiderField.WindowIn(boardId) ?? (ScoreWeek.StartOf(Clock.Now), ScoreWeek.EndOf(Clock.Now));
        return new RiderField(boardId, start, end, Scales.GetValueOrDefault(boardId, EventScale), playerName);
    }

    private static long OwnScore(string boardId, ScoreTimeSpan span) => Kept().GetValueOrDefault(boardId) switch
    {
        null => 0,
        var kept when span == ScoreTimeSpan.AllTime => kept.best,
        var kept => kept.week == $"{ScoreWeek.EndOf(Clock.Now):yyyyMMdd}" ? kept.weekBest : 0,
    };

    private static RiderProfile? Profile(string id, GameServiceUser user, List<RiderField> fields)
    {
        if (id == user.Id)
        {
            return new RiderProfile(id, user.Name, Portrait(0));
        }

        return fields.Select(field => field.Profile(id)).FirstOrDefault(found => found is not null) is { } rider
            ? new RiderProfile(id, rider.Name, Portrait(rider.Portrait))
            : null;
    }

    private static byte[] Portrait(int index) => PortraitFiles.GetOrAdd(index, _ =>
    {
        using var bitmap = Sprite.Load($"riders/{index}").Rasterise(128, 128);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });

    private static Dictionary<string, KeptScore> Kept() =>
        Json.TryRead<Dictionary<string, KeptScore>>(Preferences.GetString(ScoresKey), out var kept) ? kept : [];

    /// <summary>The player's score on one table: the best ever, and the best of the week named.</summary>
    private sealed class KeptScore
    {
        public long best;
        public string week = "";
        public long weekBest;
    }
}
