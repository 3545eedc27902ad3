namespace Orbix.Billboards;

/// <summary>The billboards of one scene.</summary>
public sealed class BillboardAdUnits : Behaviour
{
    public List<BillboardAdUnit> billboardAdUnit = [];

    /// <summary>The list that an object carries, added to it where it has none yet.</summary>
    public static BillboardAdUnits Of(SceneObject owner) => owner.Get<BillboardAdUnits>() ?? owner.Add<BillboardAdUnits>();

    /// <summary>The hook for whatever spawns a gate: the first billboard under it, hidden or not, joins the list and is configured at once.</summary>
    public void AddFirstUnder(SceneObject gate)
    {
        if (gate.GetAllInChildren<BillboardAdUnit>(includeInactive: true).FirstOrDefault() is { } unit)
        {
            AddElement(unit);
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
