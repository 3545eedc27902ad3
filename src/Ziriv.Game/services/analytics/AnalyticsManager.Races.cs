namespace Ziriv.Game.Services;

// Races, modes, stages and live events.
public sealed partial class AnalyticsManager
{
    private static readonly EarlyStage Stage1 = new(1), Stage2 = new(2);

    private static string Hardcore => Global.isHardcoreMode ? "_hardcore" : "";

    private static bool IsPastMenuTutorial => Global.TutorialProgress >= 3;

    public static void start_gameplay() => SendPackAlone("start_gameplay");

    public static void stage_start(int stage) => Send($"stage_start{Hardcore}_{stage}");

    public static void stage_play_info(int stage) => SendSplit($"stage_play_info{Hardcore}_{stage}", e => RaceBasics(e)
        .AddParameter("stage_id", stage)
        .AddCrashTrafficCarParameter("crash_amount_traffic")
        .AddCrasBarrierParameter("crash_amount_boundary")
        .AddCrasAICarParameter("crash_amount_ai"));

    public static void stage_win_info_GameplayWin()
    {
        if (IsRunning)
        {
            SendSplit($"stage_win_info{Hardcore}_{CurrentStage}", e => Effort(RatedRace(e)).AddVipLevel("vip_lvl"), ownFirst: true);
            countGameplayLastStage = 0;
        }
    }

    /// <summary>Despite the name, a lost stage.</summary>
    public static void stage_win_info_Play() => SendToEngine($"stage_win_info_{CurrentStage}", RaceBasics);

    public static void unlock_stage(int lvl) => SendSplitOnce($"unlock_stage{Hardcore}_{lvl}", RatedRace);

    /// <summary>Counts a result on stage 1 or 2, where players are won or lost, and reports a win.</summary>
    public static void EarlyStageResult(int stage, bool won) => (stage switch { 1 => Stage1, 2 => Stage2, _ => null })?.Add(won);

    public static void stage_id_1_win() => Stage1.Report(won: true);

    public static void stage_id_2_win() => Stage2.Report(won: true);

    public static void stage_id_1() => Stage1.ReportIfPlayed();

    public static void stage_id_2() => Stage2.ReportIfPlayed();

    public static void skip_stage(int stage) => SendSplit($"skip_stage{Hardcore}", e => e.AddParameter("id_skip_stage", stage), ownFirst: true);

    public static void stage_id_X_van(int soft) => SendIfConfigured($"stage_id_{CurrentStage}_van", e => e.AddParameter("soft_count_van", soft));

    public static void stage_ad_rewarded() => SendSplit("stage_ad_rewarded");

    public static void multi_gameplay(int multiplayer_id)
    {
        if (IsPastMenuTutorial)
        {
            var ratio = Global.SessionMultiplayer == 0 ? 0 : Global.SessionStoreMode / Global.SessionMultiplayer;
            SendSplit("multi_gameplay", e => e.AddParameter("multiplayer_id", multiplayer_id).AddParameter("multiplayer_story_ratio", ratio));
        }
    }

    public static void multi_win(int id) => Send("multi_win", e => e.AddParameter("multiplayer_id_win", id));

    public static void multi_lose(int id) => Send("multi_lose", e => e.AddParameter("multiplayer_id_lose", id));

    public static void multi_special_milestone_reward(int id) => Send("multi_special_milestone_reward", e => e.AddParameter("multiplayer_id_rewards", id));

    public static void vip_gameplay() => SendSplit("vip_gameplay");

    public static void daily_race_gameplay(int day) => SendSplit("daily_race_gameplay", e => e.AddParameter("id_daily_race", day));

    public static void minigame_start() => new EventsAnalytics("minigame_start").SendAll();

    public static void minigame_finish(int rewardId, int score) =>
        new EventsAnalytics("minigame_finish").AddParameter("reward_id", rewardId).AddParameter("minimum_score", score).SendAll();

    public static void live_ops_entry_menu() => Send("live_ops_entry_menu", e => e.AddMaxStageParameter("max_stage"));

    public static void live_ops_order_complete(int order) => SendSplit($"live_ops_order_complete_{order}", RacesPlayed, ownFirst: true);

    public static void live_ops_reward_minPoint(int order) => SendSplit($"live_ops_reward_minPoint_{order}", RacesPlayed, ownFirst: true);

    private static EventsAnalytics RaceBasics(EventsAnalytics e) => e.AddCrashParameter("crash_amount").AddSoftParameter("soft_amount").AddTargetCarID("motor_id");

    private static EventsAnalytics RatedRace(EventsAnalytics e) => RaceBasics(e).AddTargetCarOverall("overall_amount");

    private static EventsAnalytics RacesPlayed(EventsAnalytics e) => e.AddParameter("gameplay_count", Global.RacesPlayed);

    /// <summary>With a bike above the recommended rating, the losses are put down to skill; otherwise to the bike.</summary>
    private static EventsAnalytics Effort(EventsAnalytics e) => GarageController.GetOverall(EventsAnalytics.TargetCar) > TSV.Instance.StageGearRecommended(CurrentStage)
        ? e.AddParameter("skill_factor_win", Global.GetLoseGameplay(CurrentStage))
        : e.AddParameter("gear_amount", countGameplayLastStage);

    /// <summary>The losses of this run that came before its first win of a stage.</summary>
    private sealed class EarlyStage(int stage)
    {
        private bool isWon;
        private int losses;

        public void Add(bool won)
        {
            isWon |= won;
            losses += isWon ? 0 : 1;
            if (won)
            {
                Report(won);
            }
        }

        public void ReportIfPlayed()
        {
            if (isWon || losses > 0)
            {
                Report(isWon);
            }
        }

        /// <summary>Only a win is remembered, so losses are reported at every exit until there is one.</summary>
        public void Report(bool won)
        {
            if (IsRunning && settings.EventAllowed($"stage_id_{stage}", autoSave: won))
            {
                Send($"stage_id_{stage}_{(won ? "win" : "lose")}", e => e.AddParameter($"lose_stage{stage}_amount{(won ? "_win" : "")}", losses));
            }
        }
    }
}
