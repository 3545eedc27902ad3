/*
 * Looks up what a VIP race asks and pays in the tables, from the choices held in RaceLaunch.Vip,
 * anew on each read. Only the rating window is stored: Prepare sets it when RaceMode.Init runs.
 */
namespace Ziriv.Game.Race;

/// <summary>The VIP race, as the player has set it up: against rivals, or with none against the clock.</summary>
public sealed class VipModeController : ModesGameBase<VipModeController>
{
    public static int stageTime => TSV.Instance.GetStartTimeVipMode(RaceLaunch.Vip.StageLength);

    public static int AICount => TSV.Instance.GetAICountVipMode(RaceLaunch.Vip.Players);

    public static bool availableAI => AICount > 0;

    public override float Distance => TSV.Instance.GetDistanceVipMode(RaceLaunch.Vip.StageLength);

    /// <summary>
    /// Without rivals PlayerWinRace is true, so covering the distance is enough; with them, no
    /// rival may have finished in the same or a shorter time.
    /// </summary>
    public override bool Complete() => Race.distanceTravelled >= Distance && PlayerWinRace();

    /// <summary>The rating window that the rivals were drawn from.</summary>
    public int overall_range_min { get; private set; }

    /// <summary>
    /// For a player rated 500 and margins of 40 and 60, the window runs from 460 to 560.
    /// </summary>
    public int overall_range_max { get; private set; }

    public override int RewardSoft(bool won) => won ? RaceLaunch.Vip.RewardWin : RaceLaunch.Vip.RewardLose;

    public override int ExperienceShown(bool won) => PlayerLevelManager.GetExpForVipMode(StageController.s_currentStageID, won);

    public override void AddExperience(bool won) => PlayerLevelManager.Instance.AddExpForVipMode(StageController.s_currentStageID, won);

    /// <summary>
    /// Each call counts a VIP session and reports it, so it must run once a race.
    /// </summary>
    protected override int[] Prepare(int stage)
    {
        var (tables, level) = (TSV.Instance, RaceLaunch.Vip.Difficulty);
        RaceKind.RideLayout(Global.PlayModeType.one_line);
        Global.SessionVip++;
        AnalyticsManager.vip_gameplay();
        (overall_range_min, overall_range_max) = (PlayerRating - tables.GetVipModeOverallRangeMin(level), PlayerRating + tables.GetVipModeOverallRangeMax(level));
        return tables.GetCarsIDOverall(overall_range_min, overall_range_max, AICount);
    }
}
