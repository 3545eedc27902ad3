namespace Ziriv.Platform;

/// <summary>Wants to know when the game is opened.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    void Init(Action onDone);

    void ActivateApp();
}
