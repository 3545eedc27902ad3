namespace Ziriv.Platform;

/// <summary>The analytics service that takes values in their own types.</summary>
public interface IEngineAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}
