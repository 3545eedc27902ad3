namespace Ziriv.Platform;

/// <summary>Carries word of each paid ad from the ad network to whoever counts revenue.</summary>
public interface IImpressionFeed
{
    event Action<PaidImpression?>? Succeeded;

    void Report(PaidImpression? impression);
}

/// <param name="Revenue">In US dollars, when the network tells.</param>
/// <param name="AdUnit">The format, such as a rewarded video.</param>
public sealed record PaidImpression(double? Revenue, string InstanceId, string InstanceName, string AuctionId, string AdNetwork, string Placement, string AdUnit);
