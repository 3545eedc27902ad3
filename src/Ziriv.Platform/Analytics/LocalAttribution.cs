namespace Ziriv.Platform;

/// <summary>Appends to analytics/attribution.jsonl, and has no use for credentials.</summary>
public sealed class LocalAttribution : IAttribution, IDisposable
{
    private readonly EventFile file = new("attribution");

    public void Init(string apiKey, string secret) => file.Append("service_start", null);

    public void Report(AdRevenue revenue) => file.Append("ad_revenue", revenue);

    public void Dispose() => file.Dispose();
}
