/*
 * Sets the contract for passing on advertising revenue: Init takes the credentials, and Report
 * takes one AdRevenue at a time.
 */
namespace Ziriv.Platform;

/// <summary>Learns what advertising earns.</summary>
public interface IAttribution
{
    void Init(string apiKey, string secret);

    void Report(AdRevenue revenue);
}

public sealed record AdRevenue(
    string Platform, string Currency, double Revenue, string AdUnitId, string AdUnitName, string ImpressionId, string NetworkName, string PlacementName, string AdType);
