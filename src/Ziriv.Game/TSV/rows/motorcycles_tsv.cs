/*
 * Holds what the game needs to know of one bike: pictures and templates, prices, upgrades, riding
 * payouts and lean limits. An upgrade is spread over separate lists for its value, price and
 * power, which are read at the same level. The car_id leads both to the saved record and to the
 * entry in CarsData, so changing it cuts a bike off from its save.
 */
namespace Ziriv.Game.Tables;

/// <summary>A bike. Lists hold an entry for each upgrade level; the last row is not in the garage.</summary>
[Spreadsheets("motorcycles_tsv", 3, SpreadsheetsDataType.list, "1857528622", "motorcycles")]
public sealed class motorcycles_tsv
{
    public string display_name = "";
    public int car_id;
    /// <summary>
    /// Kept apart from car_id, so bikes can be reordered without touching the saved records.
    /// </summary>
    public int car_order;
    public int car_model;
    /// <summary>
    /// The sprites, templates and curve are null until the row is filled, whatever their types say.
    /// </summary>
    public Sprite manufacturer = null!;
    public Sprite icon = null!;
    public Template template_player = null!;
    public Template template_garage = null!;
    public string display_shop_name = "";
    public int min_overall;
    public int car_price;
    public int premium_car_price;
    public float crash_time;
    public List<float> speed_mod = [];
    public List<int> speed_price = [];
    public List<int> power = [];
    public List<float> steering = [];
    public List<int> steering_cost = [];
    public List<float> steering_power = [];
    public List<float> braking_mod = [];
    public List<int> braking_price = [];
    public List<float> braking_power = [];
    public List<float> acc_mod = [];
    public List<int> acc_price = [];
    public List<float> acc_power = [];
    public bool nitro_avaible;
    public float acc_nitro_multiplier;
    public List<float> nitro_max_cap = [];
    public float nitro_reg;
    public float nitro_vmax;
    public List<int> nitro_cost = [];
    public List<float> nitro_power = [];
    /// <summary>
    /// Goes by colour and not by upgrade level: bike_paints_tsv finds its price at the same place
    /// here.
    /// </summary>
    public List<int> colours_price = [];
    public List<int> premium_life = [];
    public List<int> premium_life_amount = [];
    public List<int> premium_time = [];
    public List<float> premium_time_amount = [];
    public int life_amount;
    public int near_miss_cash;
    public int near_miss_score;
    public int wrong_way_cash;
    public int wrong_way_score;
    public int speeding_cash;
    public int speeding_score;
    public int max_bonus_life_amount;
    public List<float> speed_van_mod = [];
    public List<float> acc_van_mod = [];
    public float rotTimeLR;
    public float rotTimeF;
    public float rotTimeB;
    public float maxRotLR;
    public float maxCarRot;
    public float maxRotFB;
    public MotorcyclesScriptableObject curve = null!;

    /// <summary>The key of the saved record.</summary>
    public string name => $"Car{car_id + 1}";

    /// <summary>
    /// Looked up again at each read with car_id itself, so carsInfo needs an entry for it. The bike
    /// with car_id 0 reads entry 0, though its saved key is Car1.
    /// </summary>
    public CarInfo carInfo => CarsData.carsInfo[car_id];
}
