/*
 * Carries one stage's remote objective, timing and cash-van values as plain fields, which
 * FirebaseStage finds by id_stage.
 */
namespace Ziriv.Game.Tables;

/// <summary>The override of one stage. Its objective values always win; the rest only when they are set.</summary>
public sealed class FirebaseStageData
{
    public int id_stage;
    /// <summary>
    /// The fields without an initial value have no unset mark of their own: a number that the
    /// document omits reads as 0 and a switch as false.
    /// </summary>
    public int type;
    public int nearMissRequired;
    public bool trafficEnable;
    public bool aIEnable;
    public List<int>? ai_id;
    public int timeEliminaitonStart;
    public int timeEliminationNext;
    public int bonusObjType;
    public int objAmount;
    public int bonusObjRewardSoft;
    public float stage_starting_time;
    public float distance;
    public float distance_hardcore;
    /// <summary>
    /// Null tells a list that was left out from one that was sent empty.
    /// </summary>
    public List<float>? timepoint_time;
    public List<float>? timepoint_time_hardcore;
    public List<float>? timepoint_distance;
    public List<float>? timepoint_distance_hardcore;
    /// <summary>
    /// The van values start at -1, so a remote 0 still counts as set.
    /// </summary>
    public float cash_van_spawn_chance = -1;
    public float cash_van_spawn_meter = -1;
    public float cash_van_finish_meter = -1;
    public float start_soft_van = -1;
    public float max_soft_multiplier_van = -1;
    public float soft_limit_van = -1;
}
