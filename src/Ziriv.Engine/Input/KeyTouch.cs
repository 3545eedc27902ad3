namespace Ziriv.Engine;

/// <summary>Lets keys hold a finger on the control that carries this component, so the rules see an ordinary press.</summary>
public sealed class KeyTouch : Component
{
    private Vector2? position;
    private int fingerId;

    /// <summary>Keys that hold the middle of the control's box.</summary>
    public Key[] Keys { get; init; } = [];

    /// <summary>Keys that touch the middle and then drag to the left.</summary>
    public Key[] DragLeftKeys { get; init; } = [];

    public Key[] DragRightKeys { get; init; } = [];

    /// <summary>How far a drag goes, as a share of the box's width.</summary>
    public float DragReach { get; init; } = 0.2f;

    /// <summary>How long a drag takes to get there.</summary>
    public float DragSeconds { get; init; } = 0.15f;

    internal Touch? Advance(InputState input)
    {
        var (left, right) = (AnyHeld(input, DragLeftKeys), AnyHeld(input, DragRightKeys));
        if (!(left || right || AnyHeld(input, Keys)) || Camera.Showing(Owner.Layer) is not { } camera || Owner.Get<BoxCollider>() is not { IsLive: true } box)
        {
            var lifted = position;
            position = null;
            return lifted is { } last ? new Touch(fingerId, last, Vector2.Zero, TouchPhase.Ended) : null;
        }

        var middle = camera.WorldToScreen(box.Bounds.Center).AsVector2();
        if (position is not { } start)
        {
            position = middle;
            return new Touch(fingerId, middle, Vector2.Zero, TouchPhase.Began);
        }

        var reach = (camera.WorldToScreen(box.Bounds.Max).X - middle.X) * 2 * DragReach;
        var goal = middle.X + reach * ((right ? 1 : 0) - (left ? 1 : 0));
        var to = start with { X = left || right ? Maths.MoveTowards(start.X, goal, reach * Time.Step / DragSeconds) : start.X };
        position = to;
        return new Touch(fingerId, to, to - start, to == start ? TouchPhase.Stationary : TouchPhase.Moved);
    }

    private protected override void LivenessChanged()
    {
        const int firstKeyFinger = 100;
        var all = Owner.World.Input.KeyTouches;
        position = null;
        if (IsLive)
        {
            fingerId = all.Select(other => other.fingerId).Append(firstKeyFinger).Max() + 1;
            all.Add(this);
        }
        else
        {
            all.Remove(this);
        }
    }

    private static bool AnyHeld(InputState input, Key[] keys)
    {
        foreach (var key in keys)
        {
            if (input.IsHeld(key))
            {
                return true;
            }
        }

        return false;
    }
}
