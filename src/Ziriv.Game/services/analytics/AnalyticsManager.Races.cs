namespace Ziriv.Game.Services;

// Races, modes, stages and live events.
public sealed partial class AnalyticsManager
{
    /// <summary>Wins on stages 1 and 2 in this run, and the losses before the first of them.</summary>
    public static int stage1Win, stage2Win, stage1Lose, stage2Lose;

    private static bool IsPastMenuTutorial => Global.TutorialProgress >= 3;

    public static void start_gameplay() => SendPackAlone("start_gameplay");

    public static void stage_start(int stage) => Send(Story("stage_start_", "stage_start_hardcore_") + stage);

    public static void stage_play_info(int stage) => SendSplit(Story("stage_play_info_", "stage_play_info_hardcore_") + stage, e => RaceBasics(e)
        .AddParameter("stage_id", stage)
        .AddCrashTrafficCarParameter("crash_amount_traffic")
        .AddCrasBarrierParameter("crash_amount_boundary")
        .AddCrasAICarParameter("crash_amount_ai"));

    public static void stage_win_info_GameplayWin()
    {
        if (IsRunning)
        {
            SendSplit(Story("stage_win_info_", "stage_win_info_hardcore_") + CurrentStage, e => Effort(RatedRace(e)).AddVipLevel("vip_lvl"), ownFirst: true);
            countGameplayLastStage = 0;
        }
    }

    /// <summary>Despite the name, a lost stage.</summary>
    public static void stage_win_info_Play() => SendToEngine($"stage_win_info_{CurrentStage}", RaceBasics);

    public static void unlock_stage(int lvl) => SendSplitOnce(Story("unlock_stage_", "unlock_stage_hardcore_") + lvl, RatedRace);

    /// <summary>Counts a result on stage 1 or 2, where players are won or lost, and reports a win; a loss after a win is not counted.</summary>
    public static void EarlyStageResult(int stage, bool won)
    {
        switch (stage, won)
        {
            case (1, true):
                stage1Win++;
                stage_id_1_win();
                break;
            case (2, true):
                stage2Win++;
                stage_id_2_win();
                break;
            case (1, false) when stage1Win == 0:
                stage1Lose++;
                break;
            case (2, false) when stage2Win == 0:
                stage2Lose++;
                break;
        }
    }

    public static void stage_id_1_win() => EarlyStage("stage_id_1", "stage_id_1_win", "lose_stage1_amount_win", stage1Lose, won: true);

    public static void stage_id_2_win() => EarlyStage("stage_id_2", "stage_id_2_win", "lose_stage2_amount_win", stage2Lose, won: true);

    /// <summary>At an exit: the stage's result so far, if it was played.</summary>
    public static void stage_id_1()
    {
        if (stage1Win + stage1Lose > 0)
        {
            var won = stage1Win > 0;
            EarlyStage("stage_id_1", won ? "stage_id_1_win" : "stage_id_1_lose", won ? "lose_stage1_amount_win" : "lose_stage1_amount", stage1Lose, won);
        }
    }

    /// <inheritdoc cref="stage_id_1"/>
    public static void stage_id_2()
    {
        if (stage2Win + stage2Lose > 0)
        {
            var won = stage2Win > 0;
            EarlyStage("stage_id_2", won ? "stage_id_2_win" : "stage_id_2_lose", won ? "lose_stage2_amount_win" : "lose_stage2_amount", stage2Lose, won);
        }
    }

    public static void skip_stage(int stage) => SendSplit(Global.isHardcoreMode ? "skip_stage_hardcore" : "skip_stage", e => e.AddParameter("id_skip_stage", stage), ownFirst: true);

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
    private static EventsAnalytics Effort(EventsAnalytics e) => CarsData.GetOverall(EventsAnalytics.TargetCar) > TSV.Instance.StageGearRecommended(CurrentStage)
        ? e.AddParameter("skill_factor_win", Global.GetLoseGameplay(CurrentStage))
        : e.AddParameter("gear_amount", countGameplayLastStage);

    /// <summary>The losses of this run that came before its first win of a stage.</summary>
    /// <summary>The story or the hardcore form of a composed name.</summary>
    private static string Story(string story, string hardcore) => Global.isHardcoreMode ? hardcore : story;

    /// <summary>Only a win is remembered, so losses are reported at every exit until there is one.</summary>
    private static void EarlyStage(string key, string name, string losses, int amount, bool won)
    {
        if (IsRunning && settings.EventAllowed(key, autoSave: won))
        {
            Send(name, e => e.AddParameter(losses, amount));
        }
    }
}
