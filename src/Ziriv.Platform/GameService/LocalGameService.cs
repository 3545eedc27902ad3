namespace Ziriv.Platform;

/// <summary>One profile that always signs in. Its achievements are kept with the rest of the save.</summary>
public sealed class LocalGameService(string userName = "Rider") : IGameService
{
    private const string UnlockedKey = "gameService.achievements";

    public GameServiceUser? User { get; private set; }

    private static string[] Unlocked => Preferences.GetString(UnlockedKey).Split(';', StringSplitOptions.RemoveEmptyEntries);

    public void SignIn(Action<bool> answer) => App.Post(() =>
    {
        User = new GameServiceUser("local", userName);
        answer(true);
    });

    public void SignOut() => User = null;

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
