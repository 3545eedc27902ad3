namespace Ziriv.Engine;

/// <summary>Where the preferences live between runs. Values are ints, floats and strings.</summary>
public interface ISaveStorage
{
    /// <summary>The keys whose saved values were unreadable, and so were left out of <see cref="Load"/>.</summary>
    IReadOnlyCollection<string> ResetKeys => [];

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes a snapshot that nobody else will touch, and must not keep the game waiting.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot);

    /// <summary>The next thing that went wrong and that the player has not been told yet.</summary>
    SaveTrouble? TakeTrouble();
}
