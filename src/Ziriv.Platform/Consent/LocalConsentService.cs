namespace Ziriv.Platform;

/// <summary>Nothing leaves the machine, so there is nothing to consent to.</summary>
public sealed class LocalConsentService : IConsentService
{
    public void Update(Action<string?> onDone) => App.Post(() => onDone(null));

    public void ShowFormIfRequired(Action<string?> onDone) => App.Post(() => onDone(null));
}
