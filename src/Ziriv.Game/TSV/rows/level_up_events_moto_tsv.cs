/*
 * Sets a bike's experience for its purchase, colour and decal as single numbers, and for upgrades
 * as a list for each part.
 */
namespace Ziriv.Game.Tables;

/// <summary>Experience for buying and upgrading a bike.</summary>
[Spreadsheets("level_up_events_moto_tsv", 3, SpreadsheetsDataType.list, "6051602", "level_up")]
public sealed class level_up_events_moto_tsv
{
    public int id_event;
    public int car_id;
    public int exp_buy;
    /// <summary>
    /// A list lets each upgrade level pay a different amount.
    /// </summary>
    public List<int> exp_up_speed = [];
    public List<int> exp_up_time = [];
    public List<int> exp_up_life = [];
    public List<int> exp_up_braking = [];
    public List<int> exp_up_acc = [];
    public List<int> exp_up_nitro = [];
    public List<int> exp_up_steering = [];
    public int exp_color;
    public int exp_decal;
}
