namespace Ziriv.Platform;

/// <summary>One ad that was shown, for whoever counts revenue.</summary>
/// <param name="Revenue">In US dollars, when the network tells.</param>
/// <param name="AdUnit">The format, such as a rewarded video.</param>
public sealed record PaidImpression(double? Revenue, string InstanceId, string InstanceName, string AuctionId, string AdNetwork, string Placement, string AdUnit);
