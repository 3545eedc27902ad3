namespace Ziriv.Game.Menus;

/// <summary>The button of a shop card. It spends without asking, so a press that wanders or lingers is not a tap.</summary>
public sealed class ShopButton : Button
{
    private const float admissibleOffset = 30;
    private const float admissibleTime = 0.5f;

    private Vector2 lastPos;
    private float offset;
    private float timeDrag;

    public override void OnTouchDown(Vector2 touchPosition)
    {
        (lastPos, offset, timeDrag) = (touchPosition, 0, 0);
        base.OnTouchDown(touchPosition);
    }

    public override void OnTouchDrag(Vector2 touchPosition) =>
        (lastPos, offset, timeDrag) = (touchPosition, offset + Vector2.Distance(lastPos, touchPosition), timeDrag + Time.RealDelta);

    public override void OnTouchUp()
    {
        if (offset > admissibleOffset || timeDrag > admissibleTime)
        {
            BackToOriginalScale();
            TouchedDown = false;
        }
        else
        {
            base.OnTouchUp();
        }
    }
}
