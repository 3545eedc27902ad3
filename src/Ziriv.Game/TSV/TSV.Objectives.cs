/*
 * Gives a stage its objectives, bonus objectives, star ratings and rewards. For most objective
 * values an override for the stage wins over the sheet's row, which is read only when the override
 * has nothing to offer. Stars follow from the time left at the finish, and the star count then
 * selects the reward. Times and rewards come in a normal and a hardcore version, between which
 * ByStoryRule chooses.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    public stage_objectives_tsv Objectives(int id) => file.stage_objectives_tsv[id];

    public stage_bonus_objectives_tsv ObjectivesBonus(int id) => file.stage_bonus_objectives_tsv[id];

    /// <summary>
    /// Has no stage argument, so overrides do not reach this value; it comes from the sheet alone.
    /// </summary>
    public int GetObjectivesAICount(int id) => Objectives(id).ai_count;

    /// <summary>
    /// The two arguments are separate keys: id is the row position in the sheet, and stage selects
    /// the override. Swapping them still compiles, as both are integers.
    /// </summary>
    public int GetObjectivesType(int id, int stage) => Override(stage)?.type ?? Objectives(id).type_obj;

    public int GetNearMissCount(int id, int stage) => Override(stage)?.nearMissRequired ?? Objectives(id).near_miss_count;

    public bool GetTrafficEnable(int id, int stage) => Override(stage)?.trafficEnable ?? Objectives(id).traffic_enable;

    public int GetStartEliminationTime(int id, int stage) => Override(stage)?.timeEliminaitonStart ?? Objectives(id).time_eliminaiton_start;

    public int GetNextEliminationTime(int id, int stage) => Override(stage)?.timeEliminationNext ?? Objectives(id).time_elimination_next;

    /// <summary>
    /// The bonus has a table of its own, but shares its override with the main objective, so one
    /// override for a stage can replace values from both sheets.
    /// </summary>
    public int GetBonusObjType(int id, int stage) => Override(stage)?.bonusObjType ?? ObjectivesBonus(id).bonus_obj_type;

    public int GetObjAmount(int id, int stage) => Override(stage)?.objAmount ?? ObjectivesBonus(id).obj_amount;

    public int GetBonusObjReward(int id, int stage) => Override(stage)?.bonusObjRewardSoft ?? ObjectivesBonus(id).bonus_obj_reward;

    public stage_stars StageStarsEntry(int id) => file.stage_stars[id];

    public int GetStars(int stageID, float timeLeft)
    {
        var row = StageStarsEntry(stageID);
        // Tested from three stars down, since a time that earns three also passes the lower
        // limits. The comparison is strict: with limits of 30, 20 and 10 seconds, 20 seconds left
        // earn one star and 21 earn two.
        return timeLeft > ByStoryRule(row.three_time_star, row.three_time_star_hardcore) ? 3
            : timeLeft > ByStoryRule(row.two_star_time, row.two_star_time_hardcore) ? 2
            : timeLeft > ByStoryRule(row.one_star_time, row.one_star_time_hardcore) ? 1
            : 0;
    }

    /// <summary>
    /// Each star count has its own column and its own remote multiplier, applied before the normal
    /// or hardcore amount is chosen. A count outside 1 to 3 gives 0, but the row is fetched first,
    /// so stageID must be valid even then.
    /// </summary>
    public int GetReward(int stageID, int starsCount) => (StageStarsEntry(stageID), starsCount) switch
    {
        (var row, 1) => ByStoryRule(
            MultiFirebase(row.one_star_reward, Remote.multi_one_star_reward),
            MultiFirebase(row.one_star_reward_hardcore, Remote.multi_one_star_reward_hardcore)),
        (var row, 2) => ByStoryRule(
            MultiFirebase(row.two_star_reward, Remote.multi_two_star_reward),
            MultiFirebase(row.two_star_reward_hardcore, Remote.multi_two_star_reward_hardcore)),
        (var row, 3) => ByStoryRule(
            MultiFirebase(row.three_star_reward, Remote.multi_three_star_reward),
            MultiFirebase(row.three_star_reward_hardcore, Remote.multi_three_star_reward_hardcore)),
        _ => 0,
    };

    /// <summary>
    /// Follows the same pattern as GetReward with the repeat columns and multipliers; a new star
    /// count or rule has to be added to both.
    /// </summary>
    public int GetRewardForRepeating(int stageID, int starsCount) => (StageStarsEntry(stageID), starsCount) switch
    {
        (var row, 1) => ByStoryRule(
            MultiFirebase(row.repeat_one_star_reward, Remote.multi_repeat_one_star_reward),
            MultiFirebase(row.repeat_one_star_reward_hardcore, Remote.multi_repeat_one_star_reward_hardcore)),
        (var row, 2) => ByStoryRule(
            MultiFirebase(row.repeat_two_star_reward, Remote.multi_repeat_two_star_reward),
            MultiFirebase(row.repeat_two_star_reward_hardcore, Remote.multi_repeat_two_star_reward_hardcore)),
        (var row, 3) => ByStoryRule(
            MultiFirebase(row.repeat_three_star_reward, Remote.multi_repeat_three_star_reward),
            MultiFirebase(row.repeat_three_star_reward_hardcore, Remote.multi_repeat_three_star_reward_hardcore)),
        _ => 0,
    };
}
