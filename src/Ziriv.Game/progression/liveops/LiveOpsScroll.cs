/*
 * Moves the popup's container by finger or wheel, between 0 and the limit LiveOpsRewardsPopup
 * worked out. The finger's movement is applied one to one.
 */
namespace Ziriv.Game.Progression;

/// <summary>Drags the rewards popup's bands up and down.</summary>
public sealed class LiveOpsScroll : Touchable
{
    public LiveOpsRewardsPopup liveOpsRewardsPopup = null!;
    public SceneObject scroll = null!;
    public Vector2 lastPos;

    /// <summary>
    /// Sets the starting point; otherwise the first drag would jump by the distance from the
    /// previous touch.
    /// </summary>
    public override void OnTouchDown(Vector2 touchPosition) => lastPos = touchPosition;

    protected override void OnUpdate()
    {
        if (Pointer.WheelOver(Owner) is var onwards and not 0)
        {
            scroll.LocalPosition = scroll.LocalPosition with { Y = Math.Clamp(scroll.LocalPosition.Y + onwards, 0, Math.Max(0, liveOpsRewardsPopup.scrollYMax)) };
        }
    }

    public override void OnTouchDrag(Vector2 touchPosition)
    {
        var y = Math.Clamp(scroll.LocalPosition.Y + touchPosition.Y - lastPos.Y, 0, Math.Max(0, liveOpsRewardsPopup.scrollYMax));
        scroll.LocalPosition = scroll.LocalPosition with { Y = y };
        // Follows the finger even when the content is held at a limit, so turning back moves it at
        // once.
        lastPos = touchPosition;
    }
}
