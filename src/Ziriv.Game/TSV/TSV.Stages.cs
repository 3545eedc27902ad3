/*
 * Answers questions about a stage by combining its table row, the remote settings and an optional
 * remote override for that stage. Stage finds the row and Override the remote data; ByHardcoreRule
 * or ByStoryRule then picks the plain or the hardcore value. Remote data enters in two ways: a
 * stage's override replaces the row's value, while the general revive settings are added to it.
 * Results depend on the global mode flags at the time of the call, so the same id can give
 * different answers in different modes.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    public int StagesCount => file.stage_difficulty_tsv.Count;

    public stage_difficulty_tsv StageDifficultyEntry(int id) => Stage(id);

    /// <summary>
    /// Unlike Stage, this does not clamp the id, so -1 throws here where Stage(-1) gives the first
    /// row. The sticker accessors read through it and share that rule.
    /// </summary>
    public stage_difficulty_tsv StageDifficultyForAd(int id) => file.stage_difficulty_tsv[id];

    /// <summary>
    /// The callback gets the table's own rows in order, so if it changes a row's fields, later
    /// lookups see the change.
    /// </summary>
    public void ApplyStageDifficultyEntry(Action<stage_difficulty_tsv> func) => file.stage_difficulty_tsv.ForEach(func);

    public int GetTier(int id) => Stage(id).tier_id;

    public int GetObjectiveType(int id) => Stage(id).type_obj;

    public int GetMultiplayerID(int id) => Stage(id).mltiplayer_id;

    public int GetWeatherID(int id) => Stage(id).weather_stage;

    public bool CanVideoRevive(int id) => Stage(id).video_continue_condition;

    public int GetBonusObjectiv(int id) => ByHardcoreRule(Stage(id).bonus_obj_id, Stage(id).bonus_obj_id_hardcore);

    public int StageGearRecommended(int id) => ByStoryRule(Stage(id).stage_power, Stage(id).stage_power_hardcore);

    public int GetSkipTime(int id) => ByStoryRule(Stage(id).popup_skip_time, Stage(id).popup_skip_time_hardcore);

    public int GetStickerId(int id) => StageDifficultyForAd(id).sticker_id;

    public int GetStickerChance(int id) => StageDifficultyForAd(id).sticker_chance;

    public int GetStickerSpawnMeter(int id) => StageDifficultyForAd(id).sticker_spawn_meter;

    public int GetStickerFinishMeter(int id) => StageDifficultyForAd(id).sticker_finish_meter;

    /// <summary>
    /// Hardcore mode has no column of its own here: it gives 2 whatever the row says.
    /// </summary>
    public int GetTimeOfDay(int id) => ByHardcoreRule(Stage(id).time_of_day, 2);

    public Global.PlayModeType StagePlayMode(int id) => (Global.PlayModeType)ByHardcoreRule(Stage(id).stage_mode, Stage(id).stage_mode_hardcore);

    /// <summary>
    /// With new_maps off, Cliff becomes suburbs and Forest becomes snow. The swap comes after the
    /// mode's column is chosen, so it covers plain and hardcore stages alike.
    /// </summary>
    public Global.SceneType StageSceneType(int id) => (Global.SceneType)ByHardcoreRule(Stage(id).stage_map_id, Stage(id).stage_map_id_hardcore) switch
    {
        Global.SceneType.Cliff when !Remote.new_maps => Global.SceneType.suburbs,
        Global.SceneType.Forest when !Remote.new_maps => Global.SceneType.snow,
        var scene => scene,
    };

    /// <summary>
    /// Outside story mode the hardcore flag counts only when hardcore mode is on and the race mode
    /// is storeMode; otherwise the answer is false.
    /// </summary>
    public bool GetHardIndicator(int id) => ByStoryRule(Stage(id).hard_indicator, Global.isHardcoreMode && Global.raceMode == Global.RaceTypeEnum.storeMode && Stage(id).hard_indicator_hardcore);

    public int GetSkipCost() => ByHardcoreRule(Remote.skip_stage_cost, Remote.skip_stage_cost_hardcore);

    /// <summary>
    /// The remote amount is added to the row's: 1 in the row and 2 remotely give 3. A remote 0
    /// therefore changes nothing, and -1 would take one away rather than mean unset. In a mode that
    /// is neither story nor hardcore, the row's part comes from the hardcore column but the remote
    /// part from the plain one.
    /// </summary>
    public int ReviveAdAmount(int id) =>
        ByStoryRule(Stage(id).revive_ad_amount, Stage(id).revive_ad_amount_hardcore)
        + ByHardcoreRule(Remote.revive_ad_amount, Remote.revive_ad_amount_hardcore);

    public int ReviveHardAmount(int id) =>
        ByHardcoreRule(Stage(id).revive_hard_amount, Stage(id).revive_hard_amount_hardcore)
        + ByHardcoreRule(Remote.revive_hard_amount, Remote.revive_hard_amount_hardcore);

    public int TimeReviveCountTimeAttack(int id) =>
        ByStoryRule(Stage(id).time_revive_count, Stage(id).time_revive_count_hardcore)
        + ByHardcoreRule(Remote.time_revive_count, Remote.time_revive_count_hardcore);

    /// <summary>
    /// Both parts follow the hardcore rule, so outside hardcore mode the plain row cost and the
    /// plain remote cost are summed.
    /// </summary>
    public int ReviveHardCost(int id) =>
        ByHardcoreRule(Stage(id).premium_continuation_cost, Stage(id).premium_continuation_cost_hardcore)
        + ByHardcoreRule(Remote.premium_continuation_cost, Remote.premium_continuation_cost_hardcore);

    public int ReviveHardCostIteration(int id) =>
        ByStoryRule(Stage(id).revive_hard_cost_iteration, Stage(id).revive_hard_cost_iteration_hardcore)
        + ByHardcoreRule(Remote.revive_hard_cost_iteration, Remote.revive_hard_cost_iteration_hardcore);

    public int StageReviveTime(int id) =>
        ByHardcoreRule(Stage(id).stage_additional_time, Stage(id).stage_additional_time_hardcore)
        + ByHardcoreRule(Remote.stage_additional_time, Remote.stage_additional_time_hardcore);

    /// <summary>
    /// An override wins only when above 0; null, 0 or less falls through to the row. The one
    /// override value serves both modes, while the row has a column for each.
    /// </summary>
    public float StageInitTime(int id) => Override(id)?.stage_starting_time is > 0 and var time
        ? time
        : ByHardcoreRule(Stage(id).stage_starting_time, Stage(id).stage_starting_time_hardcore);

    /// <summary>
    /// The mode picks which override distance is tested, so a stage with only a plain override
    /// still uses the table's distance in hardcore mode.
    /// </summary>
    public float StageFinishDistance(int id) => ByHardcoreRule(Override(id)?.distance, Override(id)?.distance_hardcore) is > 0 and var distance
        ? distance
        : ByHardcoreRule(Stage(id).finish_distance, Stage(id).finish_distance_hardcore);

    /// <summary>
    /// Copied into a new array, so a caller may change it without touching the row or the override.
    /// Index i here belongs with index i of TimeGateBonus, as Gates picks both lists together.
    /// </summary>
    public float[] TimeGatesDistances(int id) => [.. Gates(id).Distances];

    public float[] TimeGateBonus(int id) => [.. Gates(id).Times];

    public int GetObjectiv(int id) => Override(id)?.type ?? Stage(id).obj_id;

    /// <summary>
    /// Only null falls back to the row, so an override of false switches the rivals off even where
    /// the table enables them.
    /// </summary>
    public bool GetObjectivesAiEnable(int id) => Override(id)?.aIEnable ?? ByHardcoreRule(Stage(id).ai_enable, Stage(id).ai_enable_hardcore);

    /// <summary>
    /// An override list that is empty but not null still wins and gives no ids.
    /// </summary>
    public int[] GetObjectivesIDAI(int id) => [.. Override(id)?.ai_id ?? ByHardcoreRule(Stage(id).id_ai_new, Stage(id).id_ai_new_hardcore)];

    /// <summary>
    /// An override of 0 stands, as only null and -1 fall back to the row.
    /// </summary>
    public float GetCashVanSpawnChance(int id) => UnlessUnset(Override(id)?.cash_van_spawn_chance, Stage(id).cash_van_spawn_chance);

    public float GetCashVanSpawnMeter(int id) => UnlessUnset(Override(id)?.cash_van_spawn_meter, Stage(id).cash_van_spawn_meter);

    public float GetCashVanFinishMeter(int id) => UnlessUnset(Override(id)?.cash_van_finish_meter, Stage(id).cash_van_finish_meter);

    public float GetStartSoftVan(int id) => UnlessUnset(Override(id)?.start_soft_van, Stage(id).start_soft_van);

    public float GetMaxSoftMultiplierVan(int id) => UnlessUnset(Override(id)?.max_soft_multiplier_van, Stage(id).max_soft_multiplier_van);

    public float GetSoftVanLimit(int id) => UnlessUnset(Override(id)?.soft_limit_van, Stage(id).soft_limit_van);

    /// <summary>What the next video on the result screen pays.</summary>
    public int VideoAdSoftStory(int id, int adCounter, int cumulatedSoftGained)
    {
        // A summary_ads_controller of 0 pays from the stage's own column; any other value pays
        // from the soft currency passed in.
        var basis = Remote.summary_ads_controller == 0 ? ByStoryRule(Stage(id).video_ad_soft_story, Stage(id).video_ad_soft_story_hardcore) : cumulatedSoftGained;
        // The parameter is a percentage. Multiplying first keeps the integer division from losing
        // it: 250 * 50 / 100 gives 125, while 50 / 100 alone would be 0. Fractions are dropped.
        return basis * StoryModeAdsBonusParams.GetParameter(adCounter) / 100;
    }

    /// <summary>
    /// Null when the stage has no override, so callers read it with ?. and supply a fallback. The
    /// id is passed as given, not clamped as in Stage.
    /// </summary>
    private static FirebaseStageData? Override(int id) => RemoteConfig.firebaseStage.For(id);

    /// <summary>A stage's row of the stage table.</summary>
    public stage_difficulty_tsv StageDifficultyRow(int id) => Stage(id);

    /// <summary>
    /// Negative ids read the first row, so -1 acts as 0; an id past the last row throws.
    /// </summary>
    private stage_difficulty_tsv Stage(int id) => file.stage_difficulty_tsv[Math.Max(id, 0)];

    private (List<float> Distances, List<float> Times) Gates(int id)
    {
        var (remote, row) = (Override(id), Stage(id));
        var (distances, times) = ByHardcoreRule((remote?.timepoint_distance, remote?.timepoint_time), (remote?.timepoint_distance_hardcore, remote?.timepoint_time_hardcore));
        // The remote lists are used only as a matching, non-empty pair. Three distances with two
        // times, or either list missing, send both back to the row, so remote and table gates
        // never mix.
        return distances?.Count > 0 && distances.Count == times?.Count
            ? (distances, times)
            : ByHardcoreRule((row.timepoint_distance, row.timepoint_time), (row.timepoint_distance_hardcore, row.timepoint_time_hardcore));
    }
}
