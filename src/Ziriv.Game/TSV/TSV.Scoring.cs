/*
 * Looks up what the current race pays and scores. The score and one-wheel figures come from the
 * row whose race_mode equals RaceKind.TableKey, so they follow the running race without an
 * argument. The cash figures instead take a stage id and index their table directly.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    /// <summary>
    /// Searched again on each access, with the first matching row winning. Without a match Required
    /// throws, and its message names the play mode rather than the key that was compared.
    /// </summary>
    public score_tsv ScoreDataEntry => Required(file.score_tsv.Find(static row => row.race_mode == RaceKind.TableKey), Global.playModeType);

    public int SpeedScoreX => ScoreDataEntry.speed_score_x;

    public int SpeedScoreY => ScoreDataEntry.speed_score_y;

    public int SpeedScoreZ => ScoreDataEntry.speed_score_z;

    public int SpeedingX => ScoreDataEntry.speeding_x;

    public int SpeedingE => ScoreDataEntry.speeding_e;

    public int WrongWayR => ScoreDataEntry.wrong_way_r;

    public int WrongWayT => ScoreDataEntry.wrong_way_t;

    public int NearMissY => ScoreDataEntry.near_miss_y;

    public int NearMissU => ScoreDataEntry.near_miss_u;

    public int NearMissJ => ScoreDataEntry.near_miss_j;

    public int OverTakeO => ScoreDataEntry.over_take_o;

    public int OverTakeP => ScoreDataEntry.over_take_p;

    public int OverTakeA => ScoreDataEntry.over_take_a;

    public float ResetT => ScoreDataEntry.reset_t;

    /// <summary>
    /// Null when the race's key has no row, so a caller can test for one before reading the
    /// one-wheel values, which throw without it.
    /// </summary>
    public one_wheel_mechanic_tsv? OneWheelDataEntry => file.one_wheel_mechanic_tsv.Find(static row => row.race_mode == RaceKind.TableKey);

    public int OneWheelCashDistance => OneWheel.one_wheel_cash_distance;

    public int OneWheelCashNearMiss => OneWheel.one_wheel_cash_near_miss;

    public int OneWheelCashFast => OneWheel.one_wheel_cash_fast;

    public int OneWheelCashWrongWay => OneWheel.cash_wrong_way;

    public float OneWheelSpeedingScoreMod => OneWheel.one_wheel_speeding_score;

    public float OneWheelWrongWayScoreMod => OneWheel.one_wheel_wrong_way_score;

    public float OneWheelNearMissScoreMod => OneWheel.one_wheel_near_miss_score;

    public float OneWheelMinimalSpeed => OneWheel.one_wheel_minimal_speed;

    public float OneWheelDuration => OneWheel.one_wheel_duration;

    public float OneWheelCooldown => OneWheel.one_wheel_cooldown;

    public float OneWheelBrakingMod => OneWheel.one_wheel_braking_modif;

    public float OneWheelTurnMod => OneWheel.one_wheel_turn_angle;

    /// <summary>
    /// The throwing twin of OneWheelDataEntry, through which the one-wheel values are read, so a
    /// missing row raises KeyNotFoundException instead of a null reference.
    /// </summary>
    private one_wheel_mechanic_tsv OneWheel => Required(OneWheelDataEntry, Global.playModeType);

    /// <summary>
    /// The stage id is used as a row position with no clamping, so a negative id throws here
    /// although Stage accepts it.
    /// </summary>
    public cash_mode_tsv CashDataEntry(int stageID) => file.cash_mode_tsv[stageID];

    public int CashDistance(int stageID) => CashDataEntry(stageID).cash_distance;

    public int CashNearMiss(int stageID) => CashDataEntry(stageID).cash_near_miss;

    public int CashFast(int stageID) => CashDataEntry(stageID).cash_fast;

    public int CashWrongWay(int stageID) => CashDataEntry(stageID).cash_wrong_way;
}
