namespace Ziriv.Game.Services;

/// <summary>The attribution service's place in the scene.</summary>
public sealed class AttributionClient : Behaviour
{
    public string ApiKey { private get; set; } = "";

    public string Secret { private get; set; } = "";

    public void Init() => Outside.Get<IAttribution>().Init(ApiKey, Secret);
}
