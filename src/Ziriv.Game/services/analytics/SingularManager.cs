/*
 * Spawns the attribution client under the persistent anchor, gives it its key and secret and
 * initializes it, once per launch. Ad impressions are turned into revenue reports that go straight
 * to the attribution service, not through the client.
 */
using Orbix.ProjectPluginParameters;

namespace Ziriv.Game.Services;

/// <summary>Starts the attribution service and tells it what ads earn.</summary>
public static class SingularManager
{
    public const string TemplatePath = "SingularSDK";

    public static bool initialized { get; private set; }

    public static AttributionClient? singularSDK { get; private set; }

    public static void Init()
    {
        if (initialized)
        {
            return;
        }

        singularSDK = CreationHelper.SpawnLocal<AttributionClient>(TemplatePath, PersistentAnchor.Get());
        // Both values must be set before the client's Init, which passes on whatever they hold at
        // that moment.
        singularSDK.ApiKey = ParameterManager.Instance.Get("singular_api_key");
        singularSDK.Secret = ParameterManager.Instance.Get("singular_app_secret");
        singularSDK.Init();
        // Set last, so an exception above leaves it false and a later call tries again.
        initialized = true;
    }

    /// <summary>
    /// An impression without a revenue figure is still reported, with 0.
    /// </summary>
    public static void SendAdImpressionEvent(PaidImpression impression) => Outside.Get<IAttribution>().Report(new AdRevenue(
        Platform: "IronSource",
        Currency: "USD",
        Revenue: impression.Revenue ?? 0,
        AdUnitId: impression.InstanceId,
        AdUnitName: impression.InstanceName,
        ImpressionId: impression.AuctionId,
        NetworkName: impression.AdNetwork,
        PlacementName: impression.Placement,
        AdType: impression.AdUnit));
}
