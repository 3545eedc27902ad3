namespace Orbix.Billboards;

/// <summary>The billboard network of the same name, through its stand-in.</summary>
public sealed class AdinmoManager : BillboardAdUnitManager
{
    public const string LogTag = "[AdinmoManager] ";

    public SceneObject? garageCamera;
    public SceneObject? mainCamera;
    public SceneObject? adCamera;

    /// <summary>The network's ad texture: the poster that its stand-in paints.</summary>
    public SpriteRenderer adUnit => poster;

    protected override BillboardAdNetwork Network => BillboardAdNetwork.AdInMo;

    protected override LocalBillboardNetwork Sdk => LocalBillboardNetwork.AdInMo;

    public void PointAt(bool garage) => adCamera = garage ? garageCamera : mainCamera;

    public void Reinitialise() => RequestAd();

    protected override void OnStart() => PointAt(garage: false);

}
