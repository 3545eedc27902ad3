namespace GameServices;

/// <summary>One row of a weekly table.</summary>
public sealed class UserScore
{
    public UserScore()
    {
    }

    public UserScore(string id, string name, int rank, int score) => (ID, Name, Rank, Score) = (id, name, rank, score);

    public UserScore(string id, int rank, int score) : this(id, "", rank, score)
    {
    }

    public string ID { get; } = "";

    public string Name { get; set; } = "";

    /// <summary>1 is first; 0 is no position.</summary>
    public int Rank { get; }

    public int Score { get; }

    /// <summary>Where the avatar comes from; none for a row read back from the saved tables.</summary>
    public RiderProfile? Profile { get; set; }
}
