/*
 * Listens for the ad network's paid impressions and passes each one that is not null to
 * SingularManager, then to mobile analytics.
 */
namespace Ziriv.Game.Services;

/// <summary>Reports what advertising earned.</summary>
public static class AdImpressionTrack
{
    /// <summary>
    /// Call it once: a second call adds the handler again and would report each impression twice.
    /// </summary>
    public static void Register() => Outside.Get<IAdNetwork>().ImpressionSucceeded += OnAdImpressionSuccess;

    public static void OnAdImpressionSuccess(PaidImpression? impression) => SendAdImpressionEvent(impression);

    public static void SendAdImpressionEvent(PaidImpression? impression)
    {
        if (impression is not null)
        {
            SingularManager.SendAdImpressionEvent(impression);
            SendFirebaseEvent(impression);
        }
    }

    /// <summary>
    /// An impression without revenue is still logged, with a value of 0.
    /// </summary>
    public static void SendFirebaseEvent(PaidImpression impression) => Outside.Get<IMobileAnalytics>().LogEvent("custom_ad_impression",
    [
        new("ad_platform", "ironSource"),
        new("ad_source", impression.AdNetwork),
        new("ad_unit_name", impression.InstanceName),
        new("ad_format", impression.AdUnit),
        new("currency", "USD"),
        new("value", impression.Revenue ?? 0),
    ]);
}
