namespace Orbix.Billboards;

/// <summary>The billboards of one scene.</summary>
public sealed class BillboardAdUnits : Behaviour
{
    public List<BillboardAdUnit> billboardAdUnit = [];

    /// <summary>The hook for whatever spawns a gate: the billboard under it, if any, joins the scene's list and is configured at once.</summary>
    public static void AddUnitsUnder(SceneObject gate)
    {
        if (Scenes.Find<BillboardAdUnits>() is { } units)
        {
            foreach (var unit in gate.GetAllInChildren<BillboardAdUnit>(includeInactive: true))
            {
                units.AddElement(unit);
            }
        }
    }

    public void AddElement(BillboardAdUnit unit)
    {
        billboardAdUnit.Add(unit);
        BillboardsManager.Instance?.InitAdNetworks(billboardAdUnit);
    }

    public List<BillboardAdUnit> GetBillboardAdUnits() => billboardAdUnit;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnStart() => BillboardsManager.Instance.InitAdNetworks(billboardAdUnit);
}
