namespace Ziriv.Game.Services;

/// <summary>One request for the rows of a table, filled by one or more answers of the service.</summary>
public sealed class LeaderboardRequest(string id, bool friendsOnly, ScoreTimeSpan timeScope, int rowCount)
{
    private readonly List<BoardScore> scores = [];

    public string Id { get; } = id;

    public bool FriendsOnly { get; } = friendsOnly;

    public ScoreTimeSpan TimeScope { get; } = timeScope;

    public int RowCount { get; } = rowCount;

    public bool Loading { get; set; }

    public IReadOnlyList<BoardScore> Scores => scores;

    /// <summary>The signed-in player's own row, once an answer has brought it.</summary>
    public BoardScore? LocalUserScore { get; private set; }

    public bool HasAllScores => scores.Count >= RowCount;

    /// <summary>False for a failed answer, or one about another table.</summary>
    public bool Merge(ScorePage? page)
    {
        if (page is null || page.BoardId != Id)
        {
            return false;
        }

        scores.AddRange(page.Scores.Take(RowCount - scores.Count));
        LocalUserScore = page.Own ?? LocalUserScore;
        return true;
    }
}
