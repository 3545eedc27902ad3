/*
 * Shows one milestone on LiveOpsMain's bar and lets the player choose it. A release reports the
 * pin's index to LiveOpsMain, which sends it back to the subscribed pins, so the arrow moves from
 * the old pin to the new one. A claimed reward arrives by the second action and makes each pin
 * work out its state again.
 */
namespace Ziriv.Game.Progression;

/// <summary>A milestone's pin on the bar: claimed or not, glowing while a reached reward waits, pointed at when chosen.</summary>
public sealed class PointReward : Touchable
{
    public BoxCollider collider = null!;
    public SceneObject arrow = null!;
    public SceneObject flare = null!;
    public SceneObject pinReceived = null!;
    public SceneObject pinNoReceived = null!;
    public LiveOpsRewardsPoint? point;
    public int index;

    /// <summary>
    /// Reaching the exact figure is enough. Without a current event the points count as 0.
    /// </summary>
    public bool pointResult => point is not null && (LiveOpsController.instance?.currentLiveOps?.point ?? 0) >= point.minPoint;

    public void Init(LiveOpsRewardsPoint point, int index)
    {
        (this.point, this.index) = (point, index);
        arrow.SetActive(false);
        ReceivePrize();
    }

    public void ClickRewardPoint(int index) => arrow.SetActive(index == this.index);

    /// <summary>
    /// Reads the state afresh from the milestone, so it serves both the first display and later
    /// claims; the flare needs the points reached and something unclaimed.
    /// </summary>
    public void ReceivePrize()
    {
        var all = point?.AllReceived() ?? false;
        pinReceived.SetActive(all);
        pinNoReceived.SetActive(!all);
        flare.SetActive(pointResult && !all);
    }

    public override void OnTouchDown(Vector2 touchPosition)
    {
        base.OnTouchDown(touchPosition);
        Owner.LocalScale = new Vector3(0.9f);
    }

    public override void OnTouchUp()
    {
        Owner.LocalScale = Vector3.One;
        LiveOpsMain.instance?.ClickRewardPoint(index);
    }

    protected override void OnEnable()
    {
        LiveOpsMain.ClickRewardPointAction += ClickRewardPoint;
        LiveOpsMain.ReceivePrizeAction += ReceivePrize;
    }

    protected override void OnDisable()
    {
        // The actions are static, so a pin left subscribed would still be called after it is
        // disabled.
        LiveOpsMain.ClickRewardPointAction -= ClickRewardPoint;
        LiveOpsMain.ReceivePrizeAction -= ReceivePrize;
    }
}
