/*
 * Lists the conditions, contents and store ids of starter packs, one for each data line. Here
 * no_ads and double_cash are integers, whereas shop_bundle_tsv holds its no_ads as a bool, so the
 * two cannot be read alike.
 */
namespace Ziriv.Game.Tables;

/// <summary>A starter pack.</summary>
[Spreadsheets("starter_packs_tsv", 3, SpreadsheetsDataType.list, "69218246", "old")]
public sealed class starter_packs_tsv
{
    public int spack_id;
    public int min_session;
    public int min_games;
    public int starter_pack_stage_id;
    public int pack_duration;
    public int car_model_id;
    public int extra_life_amount;
    public int extra_time_amount;
    public int double_cash;
    public int no_ads;
    public int cash_amount;
    public int premium_amount;
    public float wrong_way_amount;
    public float speeding_bonus_amount;
    public float near_miss_bonus_amount;
    public string pack_sku = "";
    public string iap_id = "";
}
