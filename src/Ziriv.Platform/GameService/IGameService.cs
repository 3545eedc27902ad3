namespace Ziriv.Platform;

/// <summary>The player's profile and achievements. Every answer comes in a later step.</summary>
public interface IGameService
{
    /// <summary>Null while nobody is signed in.</summary>
    GameServiceUser? User { get; }

    void SignIn(Action<bool> answer);

    void SignOut();

    void Unlock(string achievementId, Action<bool> answer);

    /// <summary>Answers the ids of the unlocked achievements, or null when they cannot be had.</summary>
    void LoadUnlocked(Action<IReadOnlyList<string>?> answer);
}

public sealed record GameServiceUser(string Id, string Name);
