namespace Ziriv.Game.Progression;

/// <summary>The announced events, as the remote configuration gives them.</summary>
public sealed class AvailableLiveOps
{
    public LiveOps[] liveops = [];
}
