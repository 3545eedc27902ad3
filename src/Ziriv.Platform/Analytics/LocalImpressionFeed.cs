/*
 * Raises Succeeded within the Report call itself, null impressions included; without a subscriber
 * the impression is dropped.
 */
namespace Ziriv.Platform;

/// <summary>Passes each impression straight on.</summary>
public sealed class LocalImpressionFeed : IImpressionFeed
{
    public event Action<PaidImpression?>? Succeeded;

    public void Report(PaidImpression? impression) => Succeeded?.Invoke(impression);
}
