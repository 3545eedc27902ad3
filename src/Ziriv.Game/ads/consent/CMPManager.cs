namespace Ziriv.Game.Ads;

/// <summary>Refreshes the player's consent at every start. Nothing waits for it, and a failure is only logged.</summary>
public sealed class CMPManager : Behaviour
{
    public static void Init() => Outside.Get<IConsentService>().Update(OnConsentInfoUpdated);

    private static void OnConsentInfoUpdated(string? formError)
    {
        Report(formError);
        if (formError is null)
        {
            Outside.Get<IConsentService>().ShowFormIfRequired(Report);
        }
    }

    private static void Report(string? error)
    {
        if (error is not null)
        {
            Log.Warning($"[CMPManager] {error}");
        }
    }
}
