/*
 * Completes Init in a posted callback, where IsInitialized is set first so that onDone already
 * sees it true.
 */
namespace Ziriv.Platform;

/// <summary>Always starts, and only counts.</summary>
public sealed class LocalSocialService : ISocialService
{
    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public void Init(Action onDone) => App.Post(() =>
    {
        IsInitialized = true;
        onDone();
    });

    public void ActivateApp() => Activations++;
}
