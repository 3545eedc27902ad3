namespace Ziriv.Game.Services;

/// <summary>Analytics.</summary>
[Placeholder]
public sealed class AnalyticsManager : Behaviour
{
    public static bool dailyTutorial;
    public static bool exitEvent;

    public static void age_tagging_ok(int age) { }

    public static void age_tagging_show() { }

    public static void AddGameResult(bool won) { }

    public static void AddLose(int stage) { }

    public static void AddMissClick() { }

    public static void EarlyStageResult(int stage, bool won) { }

    public static void SetUserProperty(string name, string value) { }

    public static void ageTagAdsTimeOutVer0(int seconds) { }

    public static void ageTagAdsTimeOutVer1(float seconds, float extraSeconds) { }

    public static void buy_moto(int bike) { }

    public static void multi_gameplay(int duel) { }

    public static void multi_lose(int duel) { }

    public static void multi_special_milestone_reward(int duel) { }

    public static void multi_win(int duel) { }

    public static void privacy_sec_session() { }

    public static void skip_stage(int stage) { }

    public static void stage_ad_rewarded() { }

    public static void stage_id_X_van(int money) { }

    public static void stage_play_info(int stage) { }

    public static void stage_start(int stage) { }

    public static void stage_win_info_GameplayWin() { }

    public static void stage_win_info_Play() { }

    public static void start_gameplay() { }

    public static void tut_acc() { }

    public static void tut_bonus_completed() { }

    public static void tut_brake_meters() { }

    public static void tut_crash() { }

    public static void tut_daily_brake_meters() { }

    public static void tut_daily_crash() { }

    public static void tut_daily_near_miss() { }

    public static void tut_garage_play() { }

    public static void tut_main_screen_play() { }

    public static void tut_map_play() { }

    public static void tut_mult_lose() { }

    public static void tut_mult_quest() { }

    public static void tut_mult_win() { }

    public static void tut_multi_brake_meters() { }

    public static void tut_multi_crash() { }

    public static void tut_multi_near_miss() { }

    public static void tut_near_miss() { }

    public static void tut_rew_ad_watched() { }

    public static void tut_slow_down() { }

    public static void tut_summary_play() { }

    public static void tut_tilt() { }

    public static void tut_upgrade_speed() { }

    public static void unlock_stage(int stage) { }

    public static void upgrade_moto(string kind, int bike) { }

    public static void version_1_23_flag() { }

    public static void vip_gameplay() { }

    public static void subscription_iap(ShopItemParameters item) { }

    public static void piggybank_iap() { }

    public static void case_premium() { }

    public static void buy(ShopItemParameters item) { }

    public static void vip(int before, int after) { }

    public static void free_bike_claim() { }

    public static void starter_gift_open() { }

    public static void starter_gift_no_ad() { }

    public static void starter_gift_ad() { }

    public static void lvl_up() { }

    public static void ad_lvl_up() { }

    public static void ad_case_premium() { }

    public static void ad_case_normal() { }

    public static void reward_d(int day) { }

    public static void ad_reward_collect(string name) { }

    public static void ad_final_reward_collect(string name) { }

    public static void free_gift_stage_shop_entry(string stage) { }

    public static void StartMultiplayerTutorial() { }

    public static void tut_case_open() { }

    public static void case_normal() { }

    public static void tut_shop_entry() { }
}
