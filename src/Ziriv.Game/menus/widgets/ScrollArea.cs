namespace Ziriv.Game.Menus;

/// <summary>
/// Moves its content along one axis under a drag that starts on its box or on anything inside it, and lets it glide on.
/// </summary>
public sealed class ScrollArea : Behaviour
{
    private const float DragThreshold = 18;
    private const float GlideKept = 0.92f;

    public SceneObject content = null!;
    public bool vertical;

    private Vector2 grabbedAt;
    private float grabbedOffset;
    private float speed;
    private bool held;
    private bool dragged;

    /// <summary>How far the content can travel: its length less the visible length.</summary>
    public float Travel { get; set; }

    /// <summary>0 with the start of the content (its left or top) in view.</summary>
    public float Offset
    {
        get => vertical ? content.LocalY : -content.LocalX;
        set
        {
            var offset = Maths.Clamp(value, 0, Math.Max(Travel, 0));
            content.LocalPosition = vertical ? content.LocalPosition with { Y = offset } : content.LocalPosition with { X = -offset };
        }
    }

    /// <summary>Whether the touch now ending scrolled an area that holds the object, and so was not a tap on it.</summary>
    public static bool WasDraggedAround(SceneObject member) => member.GetInParents<ScrollArea>() is { dragged: true };

    protected override void OnDisable() => (held, dragged, speed) = (false, false, 0);

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            (held, dragged, speed, grabbedAt, grabbedOffset) = (Pointer.IsOver(Owner), false, 0, Input.PointerPosition, Offset);
        }

        held &= Input.PointerHeld;
        if (!held && Pointer.WheelOver(Owner) is var onwards and not 0)
        {
            (Offset, speed) = (Offset + onwards, 0);
        }
        else if (!held)
        {
            speed *= GlideKept;
            Offset += speed;
            return;
        }

        var pull = vertical ? Input.PointerPosition.Y - grabbedAt.Y : grabbedAt.X - Input.PointerPosition.X;
        dragged |= Math.Abs(pull) > DragThreshold && Travel > 0;
        if (dragged)
        {
            var before = Offset;
            Offset = grabbedOffset + pull;
            speed = (speed + Offset - before) / 2;
        }
    }
}
