/*
 * Draws the current event and keeps the choice of milestone. Show rebuilds everything from the
 * event: the bar, a pin for each milestone, the chosen milestone's reward tiles and the task rows.
 * It runs when the pane is enabled, on each RefreshLiveOpsAction while it stays enabled, and when
 * a RewardDetail finds the chosen milestone fully claimed. Pins and tiles call back through the
 * static instance, and the pane reaches the pins through two static actions, to which they
 * subscribe themselves.
 */
namespace Ziriv.Game.Progression;

/// <summary>The event's main pane: title, countdown, points on a bar of milestones, the chosen milestone's rewards and the tasks.</summary>
public sealed class LiveOpsMain : LiveOpsView
{
    public RewardBar bar = null!;
    public SceneObject rewardPointContainer = null!;
    public SceneObject rewardDetailContainer = null!;
    public SceneObject taskContainer = null!;
    public Template<PointReward> pointReward = null!;
    public Template<RewardDetail> rewardDetail = null!;
    public Template<TaskDetail> taskDetail = null!;
    public TextLabel title = null!;
    public TextLabel description = null!;
    public TextLabel timer = null!;
    public TextLabel point = null!;
    public TextLabel pointDetail = null!;
    public int spawnRewardDetailCount;
    public int currentRewardPointIndex;

    public static LiveOpsMain? instance { get; private set; }

    /// <summary>
    /// Carries the chosen index to the pins, each of which compares it with its own.
    /// </summary>
    public static Action<int>? ClickRewardPointAction;

    public static Action? ReceivePrizeAction;

    private static LiveOps? Event => LiveOpsController.instance?.currentLiveOps;

    public void Show()
    {
        // A rebuild also returns the pane to the top, even when it is caused by a refresh.
        scroll.LocalPosition = Vector3.Zero;
        if (LiveOpsController.instance is not { } controller)
        {
            return;
        }

        ClearAllContainer();
        if (controller.currentLiveOps is not { } lo)
        {
            return;
        }

        lo.show = true;
        controller.SaveProgress();
        point.Text = LanguageCulture.Format($"{lo.point:N0}");
        title.Text = LocalizationManager.GetText($"live_ops_title_{(int)lo.type + 1}");
        // The bar ends a tenth beyond the highest milestone, so the last pin stands short of its
        // end: with milestones at 100 and 500 the maximum is 550 and the last pin sits at about
        // 91%. It must be set before the pins are placed, as GetPositionPoint divides by it.
        bar.maxPoint = lo.rewardsPoint.Length == 0 ? 0 : lo.rewardsPoint.Max(milestone => milestone.minPoint) * 1.1f;
        bar.point = lo.point;
        for (var i = 0; i < lo.rewardsPoint.Length; i++)
        {
            var pin = pointReward.Spawn(rewardPointContainer);
            pin.Owner.LocalPosition = bar.GetPositionPoint(lo.rewardsPoint[i].minPoint) with { Y = -2, Z = 0 };
            pin.Init(lo.rewardsPoint[i], i);
        }

        // Chooses the first milestone with something left to claim, or the last when all are
        // claimed. With no milestones the index is -1, for which GetCurrentRewardPoint gives null.
        // The pins are spawned first so that they can receive the choice.
        var selected = Array.FindIndex(lo.rewardsPoint, milestone => !milestone.AllReceived());
        ClickRewardPoint(selected >= 0 ? selected : lo.rewardsPoint.Length - 1);
        TaskDetail? last = null;
        for (var i = 0; i < lo.task.Length; i++)
        {
            last = taskDetail.Spawn(taskContainer);
            last.Init(lo.task[i], i, lo.type);
        }

        // Measured from the last task row to the camera's bottom edge, plus 30; without tasks
        // there is nothing to scroll.
        scrollYMax = last is null ? 0 : CameraBottom - (taskContainer.LocalPosition.Y + Bottom(last.Owner, last.collider)) + 30;
    }

    public void ClearAllContainer()
    {
        ClearContainer(rewardPointContainer);
        ClearContainer(rewardDetailContainer);
        ClearContainer(taskContainer);
    }

    /// <summary>
    /// Makes a milestone the chosen one: tells the pins, then replaces the reward tiles. An index
    /// outside the array leaves the tiles empty and the old figure in pointDetail.
    /// </summary>
    public void ClickRewardPoint(int index)
    {
        currentRewardPointIndex = index;
        ClearContainer(rewardDetailContainer);
        ClickRewardPointAction?.Invoke(index);
        // Must restart at 0 before tiles are spawned, as it gives each tile its slot and then
        // serves as their count.
        spawnRewardDetailCount = 0;
        if (GetCurrentRewardPoint() is not { } milestone)
        {
            return;
        }

        if (milestone.soft != -1)
        {
            SpawnRewardDetail(milestone, RewardDetailType.soft);
        }

        if (milestone.hard != -1)
        {
            SpawnRewardDetail(milestone, RewardDetailType.hard);
        }

        if (milestone.lootbox != -1)
        {
            SpawnRewardDetail(milestone, RewardDetailType.lootbox);
        }

        pointDetail.Text = LanguageCulture.Format($"{milestone.minPoint:N0}");
        // Shifts the container left by half the span between the first and last tile. Three tiles
        // 100 wide lie at 0, 100 and 200, so the container goes to -100 and they appear at -100, 0
        // and 100.
        rewardDetailContainer.LocalPosition = rewardDetailContainer.LocalPosition with { X = -(spawnRewardDetailCount - 1) * TileWidth / 2 };
    }

    public void ReceivePrize() => ReceivePrizeAction?.Invoke();

    public void SpawnRewardDetail(LiveOpsRewardsPoint point, RewardDetailType type)
    {
        var tile = rewardDetail.Spawn(rewardDetailContainer);
        tile.Init(point, type, spawnRewardDetailCount++);
        TileWidth = tile.collider.Size.X;
    }

    public LiveOpsRewardsPoint? GetCurrentRewardPoint() => Event?.rewardsPoint.ElementAtOrDefault(currentRewardPointIndex);

    /// <summary>
    /// The width of the last tile spawned, known only once a tile exists.
    /// </summary>
    private float TileWidth { get; set; }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        Show();
        LeaderboardUI.Instance?.SlideOut(0);
        LiveOpsController.RefreshLiveOpsAction += Show;
    }

    /// <summary>
    /// The action is static and outlives the pane's visit; left subscribed, a hidden pane would go
    /// on rebuilding, and enabling it again would add Show a second time.
    /// </summary>
    protected override void OnDisable() => LiveOpsController.RefreshLiveOpsAction -= Show;

    protected override void OnUpdate()
    {
        if (LiveOpsController.instance is { LiveOpsAvalible: true } controller)
        {
            timer.Text = controller.GetTimeString();
        }
    }
}
