/*
 * Lists the current event's bands from top to bottom and works out how far they can scroll.
 * OnEnable clears the old rows, returns the container to the top and spawns a row for each band;
 * LiveOpsScroll reads the resulting scrollYMax.
 */
namespace Ziriv.Game.Progression;

/// <summary>What each band of final positions wins.</summary>
public sealed class LiveOpsRewardsPopup : Behaviour
{
    public SceneObject rewardsPopupContainer = null!;
    public Template<LiveOpsRewardsItem> item = null!;
    public float maxY;
    public float yCam;
    public float scrollYMax;
    public LiveOps? liveOps;

    /// <summary>Half the height in which the bands are seen.</summary>
    public const float VisibleHalf = 254;

    public void SpawnItem(LiveOpsRewardsPos band, int index)
    {
        var row = item.Spawn(rewardsPopupContainer);
        row.Init(band, index);
        maxY = row.Owner.LocalPosition.Y - row.collider.Size.Y + row.collider.Center.Y;
        // What hangs below the visible 508 units. Eight rows 100 high with centred boxes end at
        // -800, giving 292; five end at -500 and give 0. The last row spawned decides it.
        scrollYMax = Math.Max(0, -maxY - 2 * VisibleHalf);
    }

    protected override void OnEnable()
    {
        LeaderboardUI.Instance?.SlideOut(0);
        LiveOpsView.ClearContainer(rewardsPopupContainer);
        rewardsPopupContainer.LocalPosition = rewardsPopupContainer.LocalPosition with { Y = 0 };
        if ((liveOps = LiveOpsController.instance?.currentLiveOps) is not { } lo)
        {
            return;
        }

        yCam = rewardsPopupContainer.LocalPosition.Y + VisibleHalf;
        for (var i = 0; i < lo.liveOpsRewardsPos.Length; i++)
        {
            SpawnItem(lo.liveOpsRewardsPos[i], i);
        }
    }
}
