namespace Ziriv.Content.Kit;

/// <summary>Keeps its object's active children in a line, each as long as its box, its graphic, or else its own children.</summary>
public sealed class Flow : Behaviour
{
    public float Gap { get; init; }

    /// <summary>0 starts the line at the origin, 0.5 centres it, 1 ends it there.</summary>
    public float Anchor { get; init; }

    public bool Vertical { get; init; }

    /// <summary>The longest the line may be, if it is bounded: a longer line is drawn smaller, to fit.</summary>
    public float? Fit { get; set; }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private static Bounds Measure(SceneObject member)
    {
        if (member.Get<BoxCollider>() is { } box)
        {
            return new Bounds(box.Center, box.Size);
        }

        if (member.Get<Graphic>() is { } graphic)
        {
            return graphic.LocalBounds;
        }

        Bounds? all = null;
        for (var i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i] is { ActiveSelf: true } child)
            {
                var part = Measure(child);
                part = part with { Center = part.Center + child.LocalPosition };
                all = all?.Union(part) ?? part;
            }
        }

        return all ?? default;
    }

    private void Arrange()
    {
        var length = Walk(null);
        Walk(-length * Anchor);
        if (Fit is { } room)
        {
            var scale = length > room && room > 0 ? room / length : 1;
            Owner.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>Answers the line's length; given a start, places the children on the way.</summary>
    private float Walk(float? start)
    {
        var length = -Gap;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { ActiveSelf: true } child || Measure(child) is not { Size.X: > 0 } bounds)
            {
                continue;
            }

            if (start + length + Gap is { } edge)
            {
                child.LocalPosition = Vertical ? child.LocalPosition with { Y = -edge - bounds.Max.Y } : child.LocalPosition with { X = edge - bounds.Min.X };
            }

            length += Gap + (Vertical ? bounds.Size.Y : bounds.Size.X);
        }

        return length;
    }
}
