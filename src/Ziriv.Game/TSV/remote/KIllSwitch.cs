namespace Ziriv.Game.Tables;

/// <summary>The feature switches, which are taken in a player's first launch and kept from then on.</summary>
public sealed class KIllSwitch
{
    public bool multiplayerAvailable = true;
    public bool dailyUpdate = true;
    public bool freeBike = true;
    public int starterGift;
    public bool iap_entry;
    public bool iap_entry_all_session;
    public string? iap_entry_sku = "sp_0";
}
