namespace Ziriv.Platform;

/// <summary>The game service's score tables. Every answer comes in a later step; a null answer is a failure.</summary>
public interface ILeaderboards
{
    /// <summary>The first rows of a table, and a token for the rest when one answer does not hold them all.</summary>
    void LoadScores(string boardId, ScoreStart start, int rowCount, ScoreCollection collection, ScoreTimeSpan span, Action<ScorePage?> answer);

    void LoadMoreScores(string token, int rowCount, Action<ScorePage?> answer);

    /// <summary>Answers a profile for each id that it knows, in the order asked.</summary>
    void LoadProfiles(IReadOnlyList<string> userIds, Action<IReadOnlyList<RiderProfile>?> answer);

    /// <summary>True when the table took the score.</summary>
    void ReportScore(long score, string boardId, Action<bool> answer);

    /// <summary>The service's own view of a table.</summary>
    void ShowBoard(string boardId);
}

public enum ScoreStart
{
    TopScores,
    PlayerCentered,
}

public enum ScoreCollection
{
    Public,
    Social,
}

public enum ScoreTimeSpan
{
    Daily,
    Weekly,
    AllTime,
}

/// <param name="Rank">1 is first.</param>
public sealed record BoardScore(string UserId, int Rank, long Value);

/// <param name="Own">The signed-in player's row, wherever it lies.</param>
/// <param name="NextToken">Null when no more rows follow.</param>
public sealed record ScorePage(string BoardId, IReadOnlyList<BoardScore> Scores, BoardScore? Own, string? NextToken);

/// <param name="Image">A PNG picture, or null when the profile has none.</param>
public sealed record RiderProfile(string Id, string Name, byte[]? Image);
