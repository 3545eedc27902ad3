namespace Orbix.PersistentTimer;

/// <summary>A countdown on the machine's clock.</summary>
public sealed class TimerAsset : TimerAssetBase
{
    protected override DateTime Now => Clock.UtcNow;
}
