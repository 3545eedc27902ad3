namespace Ziriv.Platform;

/// <summary>Asks the player for whatever consent the other services need. Each call answers once, with an error or null.</summary>
public interface IConsentService
{
    void Update(Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDone);
}
