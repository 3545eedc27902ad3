/*
 * Describes what each VIP tier unlocks and turns its two percentage bonuses into multipliers.
 */
namespace Ziriv.Game.Tables;

/// <summary>A VIP tier.</summary>
[Spreadsheets("vip_system_tsv", 3, SpreadsheetsDataType.list, "68526854", "vip")]
public sealed class vip_system_tsv
{
    public int id_vip;
    public int vip_variant;
    public int vip_cap;
    public bool free_box;
    public int bonus_purchase;
    public int bonus_races;
    public bool no_ads;
    public bool vip_mode_unlock;

    /// <summary>
    /// A percentage becomes a factor: 25 gives 1.25 and 0 gives 1. The float divisor matters, as
    /// integer division would turn 25 / 100 into 0.
    /// </summary>
    public float GetBonusPurchase() => bonus_purchase / 100f + 1;

    public float GetBonusRace() => bonus_races / 100f + 1;
}
