/*
 * Activates the social service at once if it is already initialized, and otherwise initializes it
 * first and activates it from the callback.
 */
namespace Ziriv.Game.Services;

/// <summary>Tells the social service that the game was opened.</summary>
public static class FacebookManager
{
    private static ISocialService Service => Outside.Get<ISocialService>();

    public static void Init()
    {
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
        }
        else
        {
            Service.Init(InitCallback);
        }
    }

    public static void InitCallback()
    {
        // The callback receives no result, so the service itself is asked whether initialization
        // succeeded.
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
        }
    }
}
