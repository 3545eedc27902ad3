namespace Orbix.Ads.Internal;

/// <summary>The mediation network's offerwall: it credits what its offers earn.</summary>
public sealed class IronSourceOfferwallManager : Behaviour
{
    public const string LogTag = "[IronSourceOfferwallManager] ";
    public const string offerwallPlacementMainMenuName = "and_offerwall_is_mainmenu";
    public const string offerwallPlacementShopName = "and_offerwall_is_shop";

    private string scene = "";

    private static LocalOfferwall Sdk => LocalOfferwall.Mediation;

    /// <summary>Asks for the credits earned so far; called when the network is set up.</summary>
    public static void Init() => Sdk.GetOfferwallCredits();

    public static string PlacementOf(OfferwallsManager.ShowSource source) => source switch
    {
        OfferwallsManager.ShowSource.MainMenu => offerwallPlacementMainMenuName,
        OfferwallsManager.ShowSource.Shop => offerwallPlacementShopName,
        _ => "DefaultOfferWall",
    };

    public void ShowOfferwall() => Sdk.Show(PlacementOf(OfferwallsManager.instance?.currentShowSource ?? default), Init);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    /// <summary>What was earned by playing is asked for whenever the menu opens.</summary>
    protected override void OnUpdate()
    {
        if (Scenes.ActiveName != scene)
        {
            scene = Scenes.ActiveName;
            if (scene == SceneFlow.Menu)
            {
                Init();
            }
        }
    }

    protected override void OnEnable() => Sdk.Credited += AdCredited;

    protected override void OnDisable() => Sdk.Credited -= AdCredited;

    private void AdCredited(Dictionary<string, string> values)
    {
        var credits = int.TryParse(values.GetValueOrDefault("credits"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        OfferwallsManager.instance?.AwardItem(credits);

        // A credit may be one part of what was earned: the rest comes only when asked for.
        Init();
    }
}
