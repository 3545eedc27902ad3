namespace Orbix.Billboards;

/// <summary>Keeps the billboards of the current scene on a network, and on their fallback while offline.</summary>
public sealed class BillboardsManager : Singleton<BillboardsManager>
{
    public BillboardAdUnits? billboardAdUnits;
    public List<BillboardAdNetwork> adNetworks = [];
    public bool billboardsInitFinished;

    /// <summary>The registered units that still stand: a scene that has gone leaves its list behind.</summary>
    public IEnumerable<BillboardAdUnit> LiveUnits => billboardAdUnits.IsAlive() ? billboardAdUnits.billboardAdUnit.Where(unit => unit.IsAlive()) : [];

    public static void Init()
    {
        Connectivity.networkStateChange -= Instance.OnNetworkStateChange;
        Connectivity.networkStateChange += Instance.OnNetworkStateChange;
    }

    public static void InitBillboards(BillboardAdUnits? units)
    {
        Instance.billboardAdUnits = units;
        Instance.billboardsInitFinished = true;
    }

    /// <summary>Gives every unit that has no network yet the first of its list.</summary>
    public void InitAdNetworks(List<BillboardAdUnit>? units)
    {
        foreach (var unit in (units ?? []).Where(unit => unit.IsAlive() && !unit.initialized))
        {
            CheckRemoteConfig(unit);
            if (unit.GetConfig()?.adNetworks is { } raw)
            {
                unit.SetAdNetwork(GetAdNetworkFromRaw(raw));
            }
        }
    }

    public void CheckRemoteConfig(BillboardAdUnit unit)
    {
        if (typeof(RemoteConfigValues).GetField(unit.billboardConfigRemoteKey) is { } field && field.FieldType == typeof(BillboardsConfig))
        {
            unit.SetConfig(field.GetValue(RemoteConfig.configValues) as BillboardsConfig);
        }
    }

    public BillboardAdNetwork GetAdNetworkFromRaw(string[] rawData)
    {
        adNetworks = [.. rawData.Select(BillboardAdUnit.Parse).Where(network => network != BillboardAdNetwork.None)];
        return adNetworks.FirstOrDefault();
    }

    public static void UpdateAdinmoCamera(bool garage)
    {
        foreach (var unit in Instance.LiveUnits)
        {
            switch (unit.GetCurrentBillboardAdNetwork())
            {
                case BillboardAdNetwork.AdInMo:
                    unit.GetAdinmoManager().PointAt(garage);
                    break;
                case BillboardAdNetwork.Anzu:
                    LocalBillboardNetwork.Anzu.manualCameraIsGarage = garage;
                    break;
            }
        }
    }

    public static void ToggleBillboardNetwork(bool enabled)
    {
        if (Instance.LiveUnits.Any(unit => unit.GetCurrentBillboardAdNetwork() == BillboardAdNetwork.Anzu))
        {
            LocalBillboardNetwork.Anzu.menuMode = !enabled;
        }
    }

    public void ToggleAnzuDebug()
    {
        foreach (var unit in LiveUnits.Where(unit => unit.GetCurrentBillboardAdNetwork() == BillboardAdNetwork.Anzu))
        {
            unit.GetAnzuManager().statistics = !unit.GetAnzuManager().statistics;
        }
    }

    /// <summary>
    /// Back online, each unit shows its network again before it is refreshed: a refresh's request runs on the network's
    /// object, and one started while that was still hidden would end at once and ask for nothing.
    /// </summary>
    public void OnNetworkStateChange(bool connected)
    {
        var units = LiveUnits.ToList();
        units.ForEach(unit => unit.ToggleManualFallback(connected));
        if (connected)
        {
            units.ForEach(unit => unit.ForceUpdate());
        }
    }
}
