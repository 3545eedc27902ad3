namespace Ziriv.Game.Menus;

/// <summary>Drags the shop's row between its bounds; before a first purchase a long row gives a little beyond its right bound.</summary>
public sealed class ShopControllerSwipe : Behaviour
{
    private const float DragThreshold = 18;

    public SceneObject container = null!;
    public float minX;
    public float maxX;
    public float powerSwape = 1.4f;
    public bool move;

    private bool held;
    private Vector2 last;
    private float travelled;

    /// <summary>How far past its right bound the row may be pulled.</summary>
    public float offset => ShopControllerNew.firstPurchese || container.Children.Count(card => card.ActiveSelf) <= 2 ? 0 : 100;

    /// <summary>Whether the touch now ending dragged a row that holds the object, and so was not a tap on it.</summary>
    public static bool WasDraggedAround(SceneObject member) => member.GetInParents<ShopControllerSwipe>() is { move: true };

    public void Refresh() => container.LocalX = minX > 0 ? minX : Math.Min(maxX + offset, 0);

    public void OnBeginDrag() => (move, travelled) = (false, 0);

    public void OnDrag(float deltaX)
    {
        travelled += Math.Abs(deltaX);
        move |= travelled > DragThreshold;
        if (move)
        {
            container.LocalX = Maths.Clamp(container.LocalX + deltaX * powerSwape, minX, maxX + offset);
        }
    }

    public void OnEndDrag() => held = false;

    protected override void OnDisable() => (held, move) = (false, false);

    protected override void OnUpdate()
    {
        if (!held && Pointer.WheelOver(Owner) is var onwards and not 0)
        {
            container.LocalX = Maths.Clamp(container.LocalX - onwards, minX, maxX + offset);
        }

        if (Input.PointerDown && Pointer.IsOver(Owner))
        {
            (held, last) = (true, Input.PointerPosition);
            OnBeginDrag();
        }
        else if (!Input.PointerHeld)
        {
            move &= held; // A drag is still a drag in the step its touch ends, so that the card under it ignores the release.
            OnEndDrag();
            return;
        }

        if (held)
        {
            OnDrag(Input.PointerPosition.X - last.X);
            last = Input.PointerPosition;
        }
    }
}
