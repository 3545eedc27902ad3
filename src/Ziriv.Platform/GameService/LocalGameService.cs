namespace Ziriv.Platform;

/// <summary>
/// One profile that always signs in. Its achievements are kept with the rest of the save. A profile given no name is
/// called by <see cref="DefaultName"/>, which the game points at its texts, so that the name is in the player's language.
/// </summary>
public sealed class LocalGameService(string? userName = null) : IGameService
{
    private const string UnlockedKey = "gameService.achievements";

    private bool signedIn;

    /// <summary>Asked each time the profile is read, so that a language chosen later renames it.</summary>
    public static Func<string> DefaultName { get; set; } = () => "Rider";

    public GameServiceUser? User => signedIn ? new GameServiceUser("local", userName ?? DefaultName()) : null;

    private static string[] Unlocked => Preferences.GetString(UnlockedKey).Split(';', StringSplitOptions.RemoveEmptyEntries);

    public void SignIn(Action<bool> answer) => App.Post(() =>
    {
        signedIn = true;
        answer(true);
    });

    public void SignOut() => signedIn = false;

    public void Unlock(string achievementId, Action<bool> answer)
    {
        var accepted = User is not null;
        if (accepted)
        {
            Preferences.SetString(UnlockedKey, string.Join(';', Unlocked.Union([achievementId])));
        }

        App.Post(() => answer(accepted));
    }

    public void LoadUnlocked(Action<IReadOnlyList<string>?> answer) => App.Post(() => answer(User is null ? null : Unlocked));
}
