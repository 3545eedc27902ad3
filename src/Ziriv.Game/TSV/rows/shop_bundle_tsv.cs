/*
 * Describes one shop item for each data line: what it grants, when it is offered, what it costs
 * and where it is listed. Texts start empty rather than null, and numbers and flags start at zero
 * and false. The class is open to inheritance and its sheet attribute is inherited too, so a
 * subclass that is no sheet needs IgnoreSpreadsheets.
 */
namespace Ziriv.Game.Tables;

/// <summary>An item of the shop.</summary>
[Spreadsheets("shop_bundle_tsv", 3, SpreadsheetsDataType.list, "1090587291", "shop")]
public class shop_bundle_tsv
{
    public int lp;
    public string iap_id = "";
    public int sprite_soft;
    public int soft_amount;
    public int sprite_hard;
    public int hard_amount;
    public int case_id;
    public int vip_points_amount;
    public int car_model_id;
    public int car_id_buy;
    public int min_session;
    public int min_games;
    public int starter_pack_stage_id;
    public int pack_duration;
    public float old_price;
    public ShopCurrencyType currency_type;
    public float cost_money;
    public int label;
    public string description = "";
    public string title = "";
    public string title_translation = "";
    public ProductKind type_bundle;
    public string bundle_id = "";
    public ShopItemTabs shop_bookmark;
    public bool entry_iap;
    public bool no_ads;
    public int id_daily_rewards_sub;
    public int bonus_exp_sub;
    public int percentage_bonus_soft;
    public int piggybank_sub;
}
