/*
 * Switches a billboard between network managers so that at most one is shown. SetAdNetwork picks
 * the first network, and InitAdNetwork hides all managers before showing the chosen one. A manager
 * with nothing to show calls RotateToNextAdNetwork, which walks the configured list. While
 * offline, the managers give way to the fallback picture.
 */
namespace Orbix.Billboards;

/// <summary>One billboard: a manager for each network, of which one shows at a time, and a fallback picture for offline.</summary>
public sealed class BillboardAdUnit : Behaviour
{
    public string billboardConfigRemoteKey = "";
    public BillboardsConfig? config;
    public BillboardAdNetwork billboardAdNetwork;
    public BidstackManager bidstackAd = null!;
    public AnzuManager anzuAd = null!;
    public AdinmoManager adInMoAd = null!;
    public SceneObject manualFallback = null!;
    public bool initialized;

    /// <summary>
    /// Case is ignored, so "adinmo" gives AdInMo. Enum.TryParse also accepts numbers, hence the
    /// last test: "2" gives None, as do unknown or empty names.
    /// </summary>
    public static BillboardAdNetwork Parse(string raw) =>
        Enum.TryParse<BillboardAdNetwork>(raw, ignoreCase: true, out var network) && Enum.IsDefined(network) && !int.TryParse(raw, out _) ? network : BillboardAdNetwork.None;

    public void SetAdNetwork(BillboardAdNetwork network)
    {
        billboardAdNetwork = network;
        InitAdNetwork();
        // Runs last because being offline must undo the manager that was just shown.
        ToggleManualFallback(Connectivity.Instance.IsInternetConnected);
        initialized = true;
    }

    public void InitAdNetwork()
    {
        HideManagers();
        switch (billboardAdNetwork)
        {
            case BillboardAdNetwork.None:
                // None switches off the whole billboard, and nothing in this class switches it on
                // again.
                Owner.SetActive(false);
                break;
            case BillboardAdNetwork.Bidstack:
                bidstackAd.Show();
                break;
            case BillboardAdNetwork.AdInMo:
                adInMoAd.Show();
                break;
            case BillboardAdNetwork.Anzu:
                anzuAd.Show();
                break;
        }
    }

    public void ToggleManualFallback(bool online)
    {
        manualFallback.SetActive(!online);
        if (online)
        {
            // Coming back online shows the current network's manager again, which the offline
            // branch had hidden.
            InitAdNetwork();
        }
        else
        {
            HideManagers();
        }
    }

    /// <summary>The shown network has nothing: the next of the list takes over, after the last the first.</summary>
    public void RotateToNextAdNetwork()
    {
        // With no list the next name is empty, which parses to None and so hides the billboard.
        billboardAdNetwork = Parse(GetNextListElementRaw(billboardAdNetwork));
        InitAdNetwork();
    }

    /// <summary>
    /// For the list "bidstack", "anzu", Bidstack leads to "anzu" and Anzu wraps to "bidstack". A
    /// network that is not listed starts at the first entry, and a missing or empty list gives an
    /// empty string.
    /// </summary>
    public string GetNextListElementRaw(BillboardAdNetwork current)
    {
        var list = config?.adNetworks ?? [];
        if (list.Length == 0)
        {
            return "";
        }

        // The search is case-sensitive against the lower-case name, so list entries must be in
        // lower case to be found.
        var at = Array.IndexOf(list, current.ToString().ToLowerInvariant());
        return at < 0 || at + 1 >= list.Length ? list[0] : list[at + 1];
    }

    /// <summary>
    /// Asks the current network for a new poster without rotating; None does nothing. Bidstack's
    /// request follows a second later, the others' at once.
    /// </summary>
    public void ForceUpdate()
    {
        switch (billboardAdNetwork)
        {
            case BillboardAdNetwork.Bidstack:
                bidstackAd.Resume();
                break;
            case BillboardAdNetwork.AdInMo:
                adInMoAd.Reinitialise();
                break;
            case BillboardAdNetwork.Anzu:
                anzuAd.UpdateTexture();
                break;
        }
    }

    public void Hide() => Owner.SetActive(false);

    public BillboardsConfig? GetConfig() => config;

    public void SetConfig(BillboardsConfig? value) => config = value;

    public BillboardAdNetwork GetCurrentBillboardAdNetwork() => billboardAdNetwork;

    public AdinmoManager GetAdinmoManager() => adInMoAd;

    public AnzuManager GetAnzuManager() => anzuAd;

    private void HideManagers()
    {
        bidstackAd.Hide();
        adInMoAd.Hide();
        anzuAd.Hide();
    }
}
