/*
 * Moves a LiveOpsView's content by finger or wheel, keeping its y between 0 and the view's
 * scrollYMax. A drag raises move, and the release lowers it only after a short delay.
 */
namespace Ziriv.Game.Progression;

/// <summary>Drags a pane up and down; the rows ignore a release that ends a drag.</summary>
public sealed class LiveOpsMainScroll : Touchable
{
    public LiveOpsView scroll = null!;
    public float powerSwape = 1.4f;
    public bool move;
    public bool active = true;

    private Vector2 lastPos;

    public override void OnTouchDown(Vector2 touchPosition)
    {
        lastPos = touchPosition;
        // A new touch cancels the pending EndMove of the last one, which could otherwise lower
        // move in the middle of the new drag.
        CancelInvoke(EndMove);
    }

    public override void OnTouchDrag(Vector2 touchPosition)
    {
        var delta = touchPosition.Y - lastPos.Y;
        // Updated even when the step is then ignored, so movement made while inactive does not
        // arrive later as a jump.
        lastPos = touchPosition;
        if (!active || Math.Abs(delta) < 0.01f)
        {
            return;
        }

        move = true;
        var content = scroll.scroll;
        // A finger step of 10 moves the content 14 at the default power. The inner Max keeps the
        // upper limit from falling below 0, where Clamp would throw.
        content.LocalPosition = content.LocalPosition with { Y = Math.Clamp(content.LocalPosition.Y + powerSwape * delta, 0, Math.Max(0, scroll.scrollYMax)) };
    }

    /// <summary>
    /// About three frames' time, so handlers that run just after the release still see move set.
    /// </summary>
    public override void OnTouchUp() => Invoke(EndMove, 3 * Time.RealDelta);

    protected override void OnUpdate()
    {
        if (active && Pointer.WheelOver(Owner) is var onwards and not 0)
        {
            var content = scroll.scroll;
            content.LocalPosition = content.LocalPosition with { Y = Math.Clamp(content.LocalPosition.Y + onwards, 0, Math.Max(0, scroll.scrollYMax)) };
        }
    }

    private void EndMove() => move = false;
}
