namespace Orbix.Billboards;

/// <summary>The billboard network of the same name, through its stand-in.</summary>
public sealed class AnzuManager : BillboardAdUnitManager
{
    public const string LogTag = "[AnzuManager] ";

    public SceneObject? garageCamera;
    public SceneObject? mainCamera;
    public bool statistics;

    /// <summary>The network's ad texture: the poster that its stand-in paints.</summary>
    public SpriteRenderer adUnit => poster;

    protected override BillboardAdNetwork Network => BillboardAdNetwork.Anzu;

    protected override LocalBillboardNetwork Sdk => LocalBillboardNetwork.Anzu;

    public void UpdateTexture() => RequestAd();

    protected override void OnStart() => Sdk.manualCameraIsGarage = false;

}
