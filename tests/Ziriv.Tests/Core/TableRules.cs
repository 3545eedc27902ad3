/*
 * Checks the game's data tables against each other, against content files and against ids that the
 * code relies on, and gathers the failures as text. BrokenIn wraps one DataTSV in an instance and
 * runs the groups of rules in turn; they share only the tables and the list of complaints. Each
 * tests rows, Whole tests a table, Numbered serves tables read by position, and these end in
 * Demand, which also turns a lookup that leads nowhere into a complaint. Has compares keys
 * directly and adds the missing ones itself. One bad row therefore does not hide the next.
 */
using System.Runtime.CompilerServices;

namespace Ziriv.Tests;

/// <summary>What the tables promise each other and the code. A broken promise is reported with its file, its row and the rule.</summary>
internal sealed class TableRules
{
    /// <summary>
    /// The same data behind a TSV component, needed because GetOverall, which rates a rival, is a
    /// method of TSV.
    /// </summary>
    private readonly TSV tables;
    private readonly DataTSV file;
    private readonly List<string> broken = [];

    private TableRules(DataTSV file) => (this.file, tables) = (file, new SceneObject("Tables").Add(new TSV { file = file }));

    /// <summary>
    /// As numbers, because the race_mode columns hold the enum's values as int.
    /// </summary>
    private static int[] PlayModes => [.. Enum.GetValues<Global.PlayModeType>().Cast<int>()];

    /// <summary>Without the police bike, which is the last row.</summary>
    private int GarageBikes => file.motorcycles_tsv.Count - 1;

    private int Stages => file.stage_difficulty_tsv.Count;

    /// <summary>How far above a stage's strongest rival its advice lies.</summary>
    private const int AdviceOverRival = 15;

    /// <summary>
    /// Returns the complaints in the order of the calls below, or an empty list if the promises
    /// hold. The bike table needs at least one row, since Bikes and Rivals read row 0 outside
    /// Demand.
    /// </summary>
    public static List<string> BrokenIn(DataTSV file)
    {
        var rules = new TableRules(file);
        rules.Bikes();
        rules.Rivals();
        rules.Roads();
        rules.StageRows();
        rules.StageTwins();
        rules.Levels();
        rules.Shop();
        rules.Gifts();
        rules.Dailies();
        rules.Ladders();
        return rules.broken;
    }

    /// <summary>
    /// Takes the non-generic ICollection so that lists of different row types can be passed without
    /// a type argument.
    /// </summary>
    private static bool In(int index, ICollection table) => index >= 0 && index < table.Count;

    /// <summary>
    /// Strictly rising: a repeated value fails, because Distinct shortens the right side. So 1, 2,
    /// 5 passes, 1, 1, 5 does not, and an empty sequence passes.
    /// </summary>
    private static bool Rises<T>(IEnumerable<T> values) => values.SequenceEqual(values.Distinct().Order());

    private static bool AllEqual(params int[] counts) => counts.Distinct().Count() == 1;

    private static bool IsScene(int id) => Enum.IsDefined((Global.SceneType)id);

    /// <summary>
    /// One time per gate, with the gates in rising order and the last one before the finish. Gates
    /// at 500 and 900 suit a finish at 1000; a gate at 1000 would repeat the finish and fail. No
    /// gates at all is allowed.
    /// </summary>
    private static bool AreGates(List<float> distances, List<float> times, int finish) => distances.Count == times.Count && Rises(distances.Append(finish));

    /// <summary>
    /// Exactly two numbers, the first inclusive and the second exclusive, with at least one row
    /// between them. In a table of 5 rows, 0 and 5 cover everything, while 5 and 5 is refused.
    /// </summary>
    private static bool IsRange(List<int> range, ICollection table) => range is [>= 0 and var from, var to] && from < to && to <= table.Count;

    private static bool IsTrafficCurve(List<int> bands, float zMax, int x2, int x3) => bands.Count == 7 && zMax > 1 && x2 > 0 && x3 > 0;

    /// <summary>
    /// The police bike fails here, so use In with the bike table where it is allowed.
    /// </summary>
    private bool IsBike(int id) => id >= 0 && id < GarageBikes;

    /// <summary>
    /// Cases are looked up by box_id and not by position, so their rows may stand in any order.
    /// </summary>
    private bool IsCase(int id) => file.lootbox_system_tsv.Exists(box => box.box_id == id);

    private bool IsCalendar(int id) => file.daily_rewards_tsv.Exists(day => day.id_daily == id);

    /// <summary>
    /// A stage with rivals advises the rating that wins against its strongest rival more often than not, as the rider of
    /// ./dev ride --gaps measures it, and never more than the best bike can reach.
    /// </summary>
    private int Advised(List<int> rivals) => Math.Min(
        rivals.Take(3).Max(id => (int)tables.GetOverall(file.ai_fever_tsv[id])) + AdviceOverRival,
        Enumerable.Range(0, GarageBikes).Max(bike => GarageController.GetOverall(bike, 99, 99, 99, 99, 99)));

    /// <summary>
    /// Allows up to three rivals, and none only if the objective is not an elimination, which needs
    /// someone to eliminate. The objective is read only when the list is empty.
    /// </summary>
    private bool AreRivals(List<int> ids, int objective) => ids.Count <= 3 && ids.TrueForAll(id => In(id, file.ai_fever_tsv))
        && (ids.Count > 0 || file.stage_objectives_tsv[objective].type_obj != (int)ObjectiveType.Elimination);

    private void Bikes()
    {
        var (bikes, first) = (file.motorcycles_tsv, file.motorcycles_tsv[0]);
        Numbered(bikes, row => row.car_id);
        Numbered(bikes, row => row.car_model);
        // Price 0 and being the first bike must go together: the first is free and no other garage
        // bike is. The slice leaves out the police bike.
        Each(bikes[..^1], row => row.car_price == 0 == (row == first));
        // The upgrade lists are measured against the first bike's, here and in the next four
        // rules, so one level count per upgrade fits the whole table. Row 0 is included, which
        // compares its own lists with each other.
        Each(bikes, row => AllEqual(first.speed_price.Count, row.speed_price.Count, row.speed_mod.Count, row.power.Count));
        Each(bikes, row => AllEqual(first.steering_cost.Count, row.steering_cost.Count, row.steering.Count, row.steering_power.Count));
        Each(bikes, row => AllEqual(first.braking_mod.Count, row.braking_mod.Count, row.braking_price.Count, row.braking_power.Count));
        Each(bikes, row => AllEqual(first.acc_mod.Count, row.acc_mod.Count, row.acc_price.Count, row.acc_power.Count));
        // Nitro capacity has one entry more than the costs: 5 costs go with 6 capacities.
        Each(bikes, row => AllEqual(first.nitro_cost.Count, row.nitro_cost.Count, row.nitro_power.Count, row.nitro_max_cap.Count - 1));
        Each(bikes, row => row.premium_time_amount is [1, ..] && row.premium_time_amount.Count == row.premium_time.Count);
        Each(bikes, row => row is { nitro_vmax: >= 1, acc_nitro_multiplier: >= 1, speed_van_mod: not [], acc_van_mod: not [], premium_life: not [] });
        // Each bike, the police bike included, needs a row for the steering schemes 0, 1 and 2.
        // With 10 bikes that makes 30 pairs to find.
        Has(file.steering_tsv, bikes.SelectMany(bike => Enumerable.Range(0, 3).Select(scheme => (bike.car_id, scheme))), row => (row.car_id, row.steering_type));
        Each(file.steering_tsv, row => row.velocity.Count >= 3 && Rises(row.velocity));
        // The velocities are the borders between gears, so the other lists have one entry fewer: 4
        // velocities enclose 3 gears.
        Each(file.steering_tsv, row => AllEqual(row.velocity.Count - 1, row.time_to_max.Count, row.min_rpm.Count, row.max_rpm.Count));
        Each(file.steering_tsv, row => row.time_to_max.Min() > 0 && row.time_to_brake >= 1 && row.brake_vel is not []);
        // The gears of a steering row must not outnumber the bike's gear curves. A car_id outside
        // the bike table makes the lookup throw, which Demand reports as well.
        Each(file.steering_tsv, row => row.time_to_max.Count <= bikes[row.car_id].curve.gearCurve.Length);
        Numbered(file.camera_and_animations_tsv, row => row.id, atLeast: bikes.Count);
        Numbered(file.level_up_events_moto_tsv, row => row.car_id, atLeast: GarageBikes);
        // Experience is listed per upgrade bought and prices per level, so the experience lists
        // are one shorter: 5 prices, 4 amounts.
        Each(file.level_up_events_moto_tsv, row => (row.exp_up_speed.Count + 1, row.exp_up_acc.Count + 1, row.exp_up_braking.Count + 1) == (first.speed_price.Count, first.acc_mod.Count, first.braking_mod.Count));
        Each(file.level_up_events_moto_tsv, row => (row.exp_up_steering.Count + 1, row.exp_up_nitro.Count + 1) == (first.steering_cost.Count, first.nitro_cost.Count));
        Each(file.level_up_events_moto_tsv, row => row.exp_up_life.Count == bikes[row.car_id].premium_life.Count);
    }

    private void Rivals()
    {
        var (rivals, bike) = (file.ai_fever_tsv, file.motorcycles_tsv[0]);
        // The order matters: it must match the positions in upgrades_lvl, which are speed,
        // braking, acceleration, nitro and steering.
        int[] levels = [bike.speed_price.Count, bike.braking_mod.Count, bike.acc_mod.Count, bike.nitro_cost.Count, bike.steering_cost.Count];
        Numbered(rivals, row => row.id_ai_fever, atLeast: file.vip_mode_tsv.Count);
        Each(rivals, row => IsBike(row.car_id) && Resources.Load<Template>($"CarAI_{row.model_ai}") is not null);
        // The length is compared first because Zip stops at the shorter list and would pass over
        // missing levels. With 5 entries in a price list, the level may be 0 to 4.
        Each(rivals, row => row.upgrades_lvl.Count == levels.Length && row.upgrades_lvl.Zip(levels).All(level => level.First >= 0 && level.First < level.Second));
        Each(rivals, row => IsRange(row.name_id, file.multiplayer_name_tsv) && IsRange(row.avatar_id, file.multiplayer_avatar_tsv));
        Each(rivals, row => Resources.Load<Sprite>($"Flague/Flague_{row.flag_id}") is not null);
        Each(rivals, row => row.crash_meter_start.Count == row.crash_meter_stop.Count);
        // The configured tutorial rating is matched exactly, so retuning bikes or rivals can break
        // this even when no id has changed.
        Whole(rivals, rows => rows.Exists(row => tables.GetOverall(row) == RemoteConfig.configValues.tut_multi_fixed));
        Numbered(file.multiplayer_name_tsv, row => row.name_id, atLeast: 2);
        Numbered(file.multiplayer_avatar_tsv, row => row.id, atLeast: 3);

        var duels = file.multiplayer_1_15_tsv;
        Numbered(duels, row => row.multiplayer_id);
        Numbered(duels, row => row.reward_setup_id);
        // Two bounds of at least zero; their order is not compared.
        Each(duels, row => row.overall_range is [>= 0, >= 0]);
        Numbered(file.level_up_events_multi_tsv, row => row.multiplayer_id, atLeast: duels.Count);
        Numbered(file.multiplayer_1_15_sp_reward_tsv, row => row.reward_setup_id, atLeast: duels.Count);
        // There are three amounts, and the third is not a quantity but the id of a case.
        Each(file.multiplayer_1_15_sp_reward_tsv, row => row is { rewards_multi: not [], amount_rewards_multi: [_, _, var box], reset_time: >= 1 and <= 24 } && IsCase(box));

        // Together with the numbering in the next rule, this limits ai_count to 0 to 3.
        Whole(file.vip_mode_tsv, rows => rows.Count <= 4);
        Numbered(file.vip_mode_tsv, row => row.ai_count);
        Each(file.vip_mode_tsv, row => row is { length_and_time: [> 0, > 0], overall_range_vip: [_, _] } && In(row.id_curved, file.curved_world_tsv));
        Numbered(file.level_up_events_vip_tsv, row => row.vip_diff, atLeast: file.vip_mode_tsv.Count);
    }

    private void Roads()
    {
        Has(file.score_tsv, PlayModes, row => row.race_mode);
        Each(file.score_tsv, row => row is { speed_score_y: > 0, speeding_x: > 0, wrong_way_t: > 0 });
        Has(file.one_wheel_mechanic_tsv, PlayModes, row => row.race_mode);
        Each(file.one_wheel_mechanic_tsv, row => row.one_wheel_cash_distance > 0);
        // The van's settings are a single object, put in a list so that Each can be used; a
        // complaint about it names row 0. The speeds are percentages around 100, one slower and
        // one faster.
        Each([file.cash_van_tsv], row => row is { speed_modif_slowly_van: < 100, speed_modif_faster_van: > 100, time_max_soft_multiplier_van: > 0 });
        Numbered(file.curved_world_tsv, row => row.id);
        // The literal 2 sets the length, so these ranges cannot agree on some other count.
        Each(file.curved_world_tsv, row => row.bend_mod > 0 && AllEqual(2, row.range_m_k.Count, row.range_z_n.Count, row.range_p_j.Count, row.range_l_t.Count));
        Has(file.traffic_tsv, PlayModes, row => row.race_mode);
        // Within a race mode, car_id counts up from 0 in file order, so three rows must read 0, 1,
        // 2. The numbering starts again for the next mode.
        Whole(file.traffic_tsv, rows => rows.GroupBy(row => row.race_mode).All(mode => mode.Select(row => row.car_id).SequenceEqual(Enumerable.Range(0, mode.Count()))));
        Numbered(file.difficulty_tsv, row => row.ID, atLeast: PlayModes.Length);
        Numbered(file.maps_tsv, row => row.map_id, atLeast: 4);
    }

    private void StageRows()
    {
        var stages = file.stage_difficulty_tsv;
        Numbered(stages, row => row.stage_id);
        Each(stages, row => row.tier_id == row.mltiplayer_id && In(row.mltiplayer_id, file.multiplayer_1_15_tsv));
        Each(stages, row => In(row.obj_id, file.stage_objectives_tsv));
        Each(stages, row => In(row.bonus_obj_id, file.stage_bonus_objectives_tsv) && In(row.bonus_obj_id_hardcore, file.stage_bonus_objectives_tsv));
        // Normal and hardcore have their own rivals but share obj_id, so an elimination needs
        // rivals in both.
        Each(stages, row => AreRivals(row.id_ai_new, row.obj_id) && AreRivals(row.id_ai_new_hardcore, row.obj_id));
        Each(stages, row => row is { stage_mode: 0 or 1, stage_mode_hardcore: 0 or 1, popup_skip_time: > 0, popup_skip_time_hardcore: > 0 });
        Each(stages, row => In(row.stage_map_id, file.maps_tsv) && In(row.stage_map_id_hardcore, file.maps_tsv));
        Each(stages, row => AreGates(row.timepoint_distance, row.timepoint_time, row.finish_distance));
        Each(stages, row => AreGates(row.timepoint_distance_hardcore, row.timepoint_time_hardcore, row.finish_distance_hardcore));
        Each(stages, row => IsTrafficCurve(row.car_spawn_modif, row.z_max, row.x2, row.x3));
        Each(stages, row => IsTrafficCurve(row.car_spawn_modif_hardcore, row.z_max_hardcore, row.x2_hardcore, row.x3_hardcore));
        // A chance of 0 switches the van off and its distances are then not examined. Otherwise it
        // must appear at 200 or later and before its end.
        Each(stages, row => row.cash_van_spawn_chance == 0 || (row.cash_van_spawn_meter >= 200 && row.cash_van_spawn_meter < row.cash_van_finish_meter));
        Each(stages, row => row.sticker_chance == 0 || file.stickers_reward_tsv.Exists(sticker => sticker.sticker_id == row.sticker_id));
        Each(file.stickers_reward_tsv, row => stages.Exists(stage => stage.sticker_id == row.sticker_id && stage.sticker_chance > 0));
        // Sticker ids start at 1, so row 0 holds id 1.
        Numbered(file.stickers_reward_tsv, row => row.sticker_id - 1, atLeast: 25);
        Each(file.stickers_reward_tsv, row => row.sticker_soft > 0 && row.sticker_hard >= 0 && File.Exists(ContentFiles.PathOf($"art/stickers/{row.sticker_id}.svg")) && File.Exists(ContentFiles.PathOf($"art/stickers/{row.sticker_id}_outline.svg")));
        // Together with the rule that a stage's sticker must exist, this ties each sticker to a
        // single stage. Moving one means clearing the chance on its old stage too.
        Each(file.stickers_reward_tsv, row => stages.Count(stage => stage.sticker_id == row.sticker_id && stage.sticker_chance > 0) == 1);
        Each(stages, row => row.sticker_chance == 0 || (row.sticker_chance <= 100 && row.sticker_spawn_meter < row.sticker_finish_meter));
        // Only the first stage: the free bike without upgrades has to be enough for it.
        Each(stages[..1], row => row.stage_power <= GarageController.GetOverall(0, 0, 0, 0, 0, 0));
        // With the strongest of the first three rivals at 40, the advice must be 55, unless the
        // best fully upgraded bike rates lower. If rivals are enabled but none are listed, Max
        // throws on the empty list and Demand reports the row.
        Each(stages, row => !row.ai_enable || row.stage_power == Advised(row.id_ai_new));
        Each(stages, row => !row.ai_enable_hardcore || row.stage_power_hardcore == Advised(row.id_ai_new_hardcore));
        Numbered(file.stage_objectives_tsv, row => row.id_obj, atLeast: 6);
        // The first six rows have the type of their own number, and later rows have type 0: row 4
        // needs type 4, row 9 needs type 0.
        Each(file.stage_objectives_tsv, row => row.type_obj == (row.id_obj < 6 ? row.id_obj : 0));
        Numbered(file.stage_bonus_objectives_tsv, row => row.bonus_obj_id);
        Each(file.stage_bonus_objectives_tsv, row => Enum.IsDefined((BonusObjectiveType)row.bonus_obj_type));
        Each([file.tutorial_tsv], row => In(row.tut_multi, stages) && In(row.tut_daily_mission, stages));
        // These stage ids come from the built-in configuration values, so shortening the stage
        // table can break them.
        Has(stages, [RemoteConfig.configValues.rater_stage_id, RemoteConfig.configValues.hardcore_on_id_stage], row => row.stage_id);
    }

    /// <summary>The tables that have a row for every stage.</summary>
    private void StageTwins()
    {
        // The tables here may have more rows than there are stages but not fewer, since a stage
        // reads them by its own number.
        Numbered(file.stage_stars, row => row.stage_id, atLeast: Stages);
        // The first limit must be negative and the next two rise from it: -20, -5, 3 passes, 0, 5,
        // 10 does not.
        Each(file.stage_stars, row => row.one_star_time < 0 && Rises([row.one_star_time, row.two_star_time, row.three_time_star]));
        Each(file.stage_stars, row => row.one_star_time_hardcore < 0 && Rises([row.one_star_time_hardcore, row.two_star_time_hardcore, row.three_time_star_hardcore]));
        Numbered(file.rubber_banding_tsv, row => row.stage_id, atLeast: Stages);
        Each(file.rubber_banding_tsv, row => (row.bike_id.Count, row.bike_id_hardcore.Count) == (row.finish_move.Count, row.finish_move_hardcore.Count));
        Numbered(file.cash_mode_tsv, row => row.stage_id, atLeast: Stages);
        Each(file.cash_mode_tsv, row => row.cash_distance > 0);
        Numbered(file.level_up_events_story_tsv, row => row.stage_id, atLeast: Stages);
        Each(file.level_up_events_story_tsv, row => row.exp_story_stars.Count == 3);
    }

    private void Levels()
    {
        Numbered(file.level_up_lvls_tsv, row => row.id_level - 1);
        Each(file.level_up_lvls_tsv, row => row.exp_needed > 0 && In(row.id_reward, file.level_up_reward_normal_tsv));
        // The ids are positions in the premium table and their chances must add to 1, as 0.5, 0.3
        // and 0.2 do. The tolerance absorbs float rounding.
        Each(file.level_up_lvls_tsv, row => Math.Abs(row.id_reward_premium.Sum(id => file.level_up_reward_premium_tsv[id].chance_reward) - 1) < 0.001f);
        Numbered(file.level_up_reward_normal_tsv, row => row.id_reward);
        Each(file.level_up_reward_normal_tsv, row => IsBike(row.car_id));
        Numbered(file.level_up_reward_premium_tsv, row => row.id_premium_reward);
        Each(file.level_up_reward_premium_tsv, row => IsBike(row.car_id));
        // Stages count from 1 in these ranges, though stage_id starts at 0, and both ends are
        // included. Gaps are reported; overlaps are not.
        Whole(file.level_up_stages_tsv, rows => rows[0].new_lvl == 1 && Enumerable.Range(1, Stages).All(stage => rows.Exists(row => row.stage_range[0] <= stage && stage <= row.stage_range[1])));
    }

    private void Shop()
    {
        var items = file.shop_bundle_tsv;
        Numbered(items, row => row.lp);
        // The count includes the row itself, so 1 means that the id is unique.
        Each(items, row => items.Count(other => other.iap_id == row.iap_id) == 1);
        // A case_id of 0 and a car_id_buy of -1 pass without a lookup, so they mark an item that
        // brings neither.
        Each(items, row => (row.case_id == 0 || IsCase(row.case_id)) && row.car_model_id <= GarageBikes && (row.car_id_buy == -1 || IsBike(row.car_id_buy)));
        Each(items, row => row.id_daily_rewards_sub == -1 || IsCalendar(row.id_daily_rewards_sub));
        Each(items, row => row.title_translation == "" || LocalizationManager.Has(row.title_translation));
        Whole(items, rows => rows.Find(row => row.bundle_id == "") is { shop_bookmark: ShopItemTabs.casePack, case_id: > 0, cost_money: 0 });
        Whole(items, rows => rows.Count(row => row.shop_bookmark == ShopItemTabs.garage) == 1);
        Has(items, ["no_ads", "piggybank", "subscription_normal", "subscription_premium", "sp_0"], row => row.iap_id);
        // The offers name their bundles in settings files, so a bundle renamed in the shop alone
        // is caught here.
        Has(items, ["noads", "piggybank", "soft_1", .. TargetedBundles("soft"), .. TargetedBundles("hard")], row => row.bundle_id);
        // Variant 0 needs at least two tiers in file order, the first with cap 0 so that a player
        // without points has a tier. The caps rise strictly and some tier unlocks the mode.
        Whole(file.vip_system_tsv, rows => rows.FindAll(row => row.vip_variant == 0) is [{ vip_cap: 0 }, _, ..] tiers && Rises(tiers.Select(row => row.vip_cap)) && tiers.Exists(row => row.vip_mode_unlock));

        // Takes the bundle list from the first element of each offer. This runs outside Demand, so
        // a settings file that cannot be read ends the check with an exception instead of a
        // complaint.
        static IEnumerable<string> TargetedBundles(string currency) => System.Text.Json.Nodes.JsonNode.Parse(ContentFiles.ReadText($"settings/Kelvo50v4_{currency}_offers.json")!)!
            .AsArray().SelectMany(offer => offer![0]!["bundle"]!.AsArray().GetValues<string>());
    }

    private void Gifts()
    {
        var prizes = file.prize_lootbox_system_tsv;
        Has(file.lootbox_system_tsv, [(1, 0), (2, 1)], row => (row.box_id, row.box_type));
        // Both prize lists must reach 100, unlike the level rewards, whose chances add to 1. So
        // 60, 30 and 10 fit. The ids are used as positions, which the numbering of the prizes
        // below makes valid.
        Each(file.lootbox_system_tsv, row => new[] { row.prize_id, row.prize_id_bonus }.All(ids => Math.Abs(ids.Sum(id => prizes[id].drop_chance) - 100) < 0.01f));
        Numbered(prizes, row => row.prize_id);
        // For type 2 the amount is not a quantity but a bike id.
        Each(prizes, row => row.type_id is 0 or 1 || (row.type_id == 2 && IsBike(row.type_amount)));
        Numbered(file.starter_packs_tsv, row => row.spack_id - 1, atLeast: 0);
        Each(file.starter_packs_tsv, row => row.car_model_id < GarageBikes);

        // A pack offers a bike not given away by then, for a day or two, with bonuses that add to 1 and modest money.
        var giftBikes = file.free_bike_tsv.Select(gift => gift.car_id).ToHashSet();
        Each(file.starter_packs_tsv, row => row.car_model_id > 0 && !giftBikes.Contains(row.car_model_id) && row.pack_duration is > 0 and <= 48);
        Each(file.starter_packs_tsv, row => new[] { row.near_miss_bonus_amount, row.wrong_way_amount, row.speeding_bonus_amount }.All(bonus => bonus is >= 0 and < 1));
        // The money in a pack stays below the price of the bike it offers, so the cash alone
        // cannot buy that bike.
        Each(file.starter_packs_tsv, row => row.cash_amount < file.motorcycles_tsv[row.car_model_id].car_price && row.premium_amount <= 50);
        // Strictly rising stages also mean that no two packs start at the same stage.
        Whole(file.starter_packs_tsv, rows => Rises(rows.Select(row => row.starter_pack_stage_id)) && rows.Count >= 4);
        Numbered(file.starter_gift_tsv, row => row.ad_watch, atLeast: 2);
        // The starting money must cover entry 1 of the first bike's speed prices, so raising that
        // price can break the gifts.
        Each(file.starter_gift_tsv, row => IsBike(row.car_id) && row.soft_start >= file.motorcycles_tsv[0].speed_price[1]);
        Each(file.free_bike_tsv, row => IsBike(row.car_id) && In(row.stage_motor_id, file.stage_difficulty_tsv));
        Each([file.free_crates_tsv], row => IsCase(row.crate_id) && row.stage_gift_start_id < Stages);
        Each([file.first_conv_bonus_tsv], row => IsCase(row.case_id));
        Numbered(file.crosspromo_tsv, row => row.id, atLeast: 2);
    }

    private void Dailies()
    {
        var (races, days) = (file.daily_quests_race_tsv, file.daily_rewards_tsv);
        Each(file.daily_quests_tsv, row => row.race_id.TrueForAll(id => In(id, races)) && In(row.id_max_reward, file.daily_max_reward_tsv));
        Each(file.daily_quests_tsv, row => row.reward_daily_id is not [] && row.reward_daily_id.TrueForAll(id => In(id, file.daily_quests_reward_tsv)));
        Numbered(races, row => row.race_id);
        Each(races, row => (row.wrong_way_mission == 0 || row.stage_mode == 1) && IsScene(row.stage_map_id));

        // A race with a rival has no other target, and every day can fall back to one without, for when duels are off.
        Each(races, row => row.id_ai == 0 || (In(row.id_ai, file.ai_fever_tsv) && row.overtake_mission == 0 && row.one_wheel_mission == 0 && row.wrong_way_mission == 0));
        // A race id that is not found gives null, which is not equal to 0, so a dangling id cannot
        // count as the day's race without a rival.
        Each(file.daily_quests_tsv, row => row.race_id.Exists(id => races.Find(race => race.race_id == id)?.id_ai == 0));
        Each(races, row => AreGates(row.timepoint_distance, row.timepoint_time, row.finish_distance) && IsTrafficCurve(row.car_spawn_modif, row.z_max, row.x2, row.x3));
        Numbered(file.level_up_events_daily_tsv, row => row.race_id, atLeast: races.Count);
        Numbered(file.daily_quests_reward_tsv, row => row.reward_daily_id);
        // At least eight rows even if there are fewer quest days; beyond eight, one per day.
        Numbered(file.daily_max_reward_tsv, row => row.id_max_reward, atLeast: Math.Max(8, file.daily_quests_tsv.Count));
        Each(file.daily_max_reward_tsv, row => row.car_id < GarageBikes);
        // Pairs each calendar id, and -1 even if no row has it, with the days from 1 to the
        // longest calendar's last. Calendars 1 and 2 with 7 days as the longest need 3 times 7, or
        // 21 pairs, so lengthening one calendar means lengthening the others.
        Has(days, days.Select(row => row.id_daily).Union([-1]).SelectMany(id => Enumerable.Range(1, days.Max(row => row.days_row)).Select(day => (id, day))), row => (row.id_daily, row.days_row));
        Each(days, row => (row.daily_box == 0 || IsCase(row.daily_box)) && (row.daily_motor_id == -1 || IsBike(row.daily_motor_id)));
    }

    /// <summary>The sprint's rewards and the videos'.</summary>
    private void Ladders()
    {
        var (sprints, videos) = (file.minigame_difficulty_tsv, file.ad_rewards_tsv);
        // Only the first row must fill these four lists; a later row may leave them empty.
        Whole(sprints, rows => rows is [{ car_id: not [], stage_map_id: not [], weather_stage: not [], time_of_day: not [] }, ..]);
        // Bikes are checked against the whole table here, so the police bike is allowed in a
        // sprint.
        Each(sprints, row => row.car_id.TrueForAll(id => In(id, file.motorcycles_tsv)) && row.stage_map_id.TrueForAll(IsScene) && In(row.id_curved, file.curved_world_tsv));
        Each(sprints, row => IsTrafficCurve(row.car_spawn_modif, row.z_max, row.x2, row.x3));
        Numbered(file.minigame_rewards_tsv, row => row.reward_id - 1);
        Has(file.minigame_rewards_tsv, [1], row => row.set_id);
        // Within a set, the scores rise in file order and no reward type occurs twice. Different
        // sets may repeat both.
        Whole(file.minigame_rewards_tsv, rows => rows.GroupBy(row => row.set_id).All(set => Rises(set.Select(row => row.minimum_score)) && set.DistinctBy(row => row.reward_type).Count() == set.Count()));
        // id_reward is a case for type 3 and a bike for type 4. Types 1, 2, 5 and 6 do not have it
        // checked, and an unknown type fails.
        Each(file.minigame_rewards_tsv, row => row.reward_type switch { 1 or 2 or 5 or 6 => true, 3 => IsCase(row.id_reward), 4 => IsBike(row.id_reward), _ => false });
        Numbered(videos, row => row.id - 1, atLeast: 4);
        // Videos come in full sets of four. The division drops the remainder, so ids 1 to 4 give
        // set 1 and id 5 gives (5 + 3) / 4 = 2.
        Each(videos, row => row.set_id == (row.id + 3) / 4 && videos.Count % 4 == 0);
        Each(videos, row => row.reward_type switch
        {
            "CASE" => IsCase(row.case_id),
            "FREE UPGRADE" or "MOTO DISCOUNT" => row.alt_reward_type != "",
            var kind => kind is "SOFT" or "HARD" or "VIP POINTS",
        });
    }

    /// <summary>
    /// The compiler fills in rule with the source text of the lambda, so a complaint quotes the
    /// condition that failed. The file name comes from the row type, and rows count from 0.
    /// </summary>
    private void Each<T>(List<T> table, Func<T, bool> holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        foreach (var (index, row) in table.Index())
        {
            // The test is passed on as a lambda, not as a result, so that an exception in it is
            // raised inside Demand and costs only this row.
            Demand(() => holds(row), $"{typeof(T).Name}.tsv, row {index}: {rule}");
        }
    }

    private void Whole<T>(List<T> table, Func<List<T>, bool> holds, [CallerArgumentExpression(nameof(holds))] string rule = "") =>
        Demand(() => holds(table), $"{typeof(T).Name}.tsv: {rule}");

    /// <summary>For a table that is read by position.</summary>
    private void Numbered<T>(List<T> table, Func<T, int> id, int atLeast = 1, [CallerArgumentExpression(nameof(id))] string column = "")
    {
        // The text given here replaces the captured lambda, which would not show the value of
        // atLeast.
        Whole(table, rows => rows.Count >= atLeast, $"needs {atLeast} rows");
        // Column holds the text of the id lambda. A bike in row 2 with car_id 3 is reported as
        // "row 2: row => row.car_id must be the row's number".
        Each(table, row => id(row) == table.IndexOf(row), $"{column} must be the row's number");
    }

    /// <summary>For a table that is read by key.</summary>
    private void Has<T, TKey>(List<T> table, IEnumerable<TKey> keys, Func<T, TKey> key, [CallerArgumentExpression(nameof(key))] string column = "") =>
        broken.AddRange(keys.Except(table.Select(key)).Select(missing => $"{typeof(T).Name}.tsv: no {column} is {missing}"));

    /// <summary>
    /// Adds the complaint if the test is false or fails on a list index, a missing key or an empty
    /// sequence. Exceptions of other types go on to the caller, so a rule that can raise one needs
    /// its type added to the filter.
    /// </summary>
    private void Demand(Func<bool> holds, string complaint)
    {
        try
        {
            broken.AddRange(holds() ? [] : [complaint]);
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or KeyNotFoundException or InvalidOperationException)
        {
            // The rule followed an id that leads nowhere.
            broken.Add(complaint);
        }
    }
}
