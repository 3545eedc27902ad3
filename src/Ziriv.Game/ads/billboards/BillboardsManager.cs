namespace Ziriv.Game.Ads;

/// <summary>Billboards by the road.</summary>
[Placeholder]
public static class BillboardsManager
{
    public static void Init() { }

    public static void InitBillboards(SceneObject race) { }

    public static void UpdateAdinmoCamera(bool garage) { }

    public static void ToggleBillboardNetwork(bool enabled) { }
}
