/*
 * Wraps the platform's connectivity base in one lazily made object that outlives scenes, and
 * passes its state changes on through a static event. Listeners can subscribe before that object
 * exists, but hear nothing until Create or Instance has made it.
 */
using Orbix.Networking;

namespace Ziriv.Game.Core;

/// <summary>Tells the game whether it is online, and when that changes.</summary>
public sealed class Connectivity : ConnectivityBase
{
    private static Connectivity? instance;

    public static event Action<bool>? networkStateChange;

    public static Connectivity Instance
    {
        get
        {
            Create();
            return instance!;
        }
    }

    public bool IsInternetConnected => IsConnected();

    public static void Create()
    {
        if (instance is null)
        {
            // Assigned before Init, so that code reaching for Instance during Init gets this
            // object, not a second one.
            instance = CreationHelper.SpawnScriptInstance<Connectivity>();
            instance.Init();
        }
    }

    private void Init()
    {
        Owner.KeepAcrossScenes();
        InitInternal();
        Register();
        onNetworkStateChangeEvent += NetworkStateChangeEvent;
    }

    private void NetworkStateChangeEvent(bool isConnected) => networkStateChange?.Invoke(isConnected);
}
