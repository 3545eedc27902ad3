namespace Ziriv.Engine;

/// <summary>Turns the host's events into what each step sees. No press is lost, however short.</summary>
public sealed class InputState
{
    /// <summary>The finger that the mouse is.</summary>
    public const int MouseFinger = 0;

    private const float KeyTilt = 0.45f;

    private readonly Queue<(Key Key, bool Down)> keyEvents = [];
    private readonly Queue<(int Finger, Vector2 Position, TouchPhase Phase)> touchEvents = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> changed = [];
    private readonly List<Touch> fingers = [];
    private bool swallowing;
    private bool keysRest;
    private Vector2 wheelPending;
    private Vector2 wheelPendingAt;

    /// <summary>While input is swallowed: where a finger went down in this step.</summary>
    public Vector2? SwallowedTap { get; private set; }

    /// <summary>While input is swallowed: a key that went down in this step.</summary>
    public Key? SwallowedKey { get; private set; }

    internal bool IsSwallowed { get; set; }

    internal List<Touch> Touches { get; } = [];

    internal List<KeyTouch> KeyTouches { get; } = [];

    internal Vector3 Acceleration { get; private set; }

    internal Touch Pointer { get; private set; }

    internal bool PointerHeld { get; private set; }

    internal bool PointerLifted { get; private set; }

    internal Vector2 WheelTurn { get; private set; }

    internal Vector2 WheelPosition { get; private set; }

    public void SetKey(Key key, bool down) => keyEvents.Enqueue((key, down));

    public void TouchDown(int finger, Vector2 position) => touchEvents.Enqueue((finger, position, TouchPhase.Began));

    public void TouchMove(int finger, Vector2 position) => touchEvents.Enqueue((finger, position, TouchPhase.Moved));

    public void TouchUp(int finger, Vector2 position) => touchEvents.Enqueue((finger, position, TouchPhase.Ended));

    /// <summary>The mouse wheel turned by some notches where the pointer stands: up and right are positive. The turns of one step add up.</summary>
    public void TurnWheel(Vector2 position, Vector2 notches) => (wheelPending, wheelPendingAt) = (wheelPending + notches, position);

    internal bool IsHeld(Key key) => !swallowing && held.Contains(key);

    internal bool WasPressed(Key key) => IsHeld(key) && changed.Contains(key);

    internal void ReleaseAll()
    {
        keyEvents.Clear();
        touchEvents.Clear();
        held.Clear();
        wheelPending = Vector2.Zero;
        fingers.ForEach(finger => TouchUp(finger.FingerId, finger.Position));
    }

    internal void Advance()
    {
        (swallowing, SwallowedTap, SwallowedKey) = (IsSwallowed, null, null);
        AdvanceKeys();
        AdvanceFingers();
        (WheelTurn, WheelPosition, wheelPending) = (swallowing ? Vector2.Zero : wheelPending, wheelPendingAt, Vector2.Zero);
        Touches.Clear();
        Touches.AddRange(fingers);
        PointerHeld = fingers.Count > 0 && fingers[0].Phase != TouchPhase.Ended;
        PointerLifted = fingers.Count > 0 && !PointerHeld;
        Pointer = fingers.Count > 0 ? fingers[0] : Pointer;
        foreach (var keyTouch in KeyTouches)
        {
            if (keyTouch.Advance(this) is { } touch)
            {
                Touches.Add(touch);
            }
        }

        var lean = (IsHeld(Key.Right) || IsHeld(Key.D) ? 1 : 0) - (IsHeld(Key.Left) || IsHeld(Key.A) ? 1 : 0);
        Acceleration = new Vector3(lean * KeyTilt, -MathF.Sqrt(1 - lean * lean * KeyTilt * KeyTilt), 0);
    }

    /// <summary>A key changes at most once in a step; its further events wait.</summary>
    private void AdvanceKeys()
    {
        changed.Clear();
        while (!keysRest && keyEvents.TryPeek(out var next) && !changed.Contains(next.Key))
        {
            keyEvents.Dequeue();
            if (next.Down ? held.Add(next.Key) : held.Remove(next.Key))
            {
                changed.Add(next.Key);
                SwallowedKey = swallowing && next.Down ? next.Key : SwallowedKey;
            }
        }

        // A control takes a key's finger for a new one only after a step without it.
        keysRest = !keysRest && keyEvents.TryPeek(out var waiting) && waiting.Down && !held.Contains(waiting.Key);
    }

    private void AdvanceFingers()
    {
        // The menus take a new touch only after a step without any, so a lifted finger leaves one.
        var lifted = fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended) > 0;
        for (var i = 0; i < fingers.Count; i++)
        {
            fingers[i] = fingers[i] with { Delta = Vector2.Zero, Phase = swallowing ? TouchPhase.Ended : TouchPhase.Stationary };
        }

        while (touchEvents.TryPeek(out var next) && !(lifted && next.Phase == TouchPhase.Began) && Apply(next.Finger, next.Position, next.Phase))
        {
            touchEvents.Dequeue();
        }
    }

    /// <summary>False when the event must wait for the next step.</summary>
    private bool Apply(int id, Vector2 position, TouchPhase phase)
    {
        var index = fingers.FindIndex(finger => finger.FingerId == id);
        if (index < 0)
        {
            if (phase == TouchPhase.Began && swallowing)
            {
                SwallowedTap = position;
            }
            else if (phase == TouchPhase.Began)
            {
                fingers.Add(new Touch(id, position, Vector2.Zero, phase));
            }

            return true;
        }

        var touch = fingers[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || (touch.Phase == TouchPhase.Moved && phase == TouchPhase.Ended))
        {
            return false;
        }

        if (phase == TouchPhase.Ended || position != touch.Position)
        {
            fingers[index] = new Touch(id, position, touch.Delta + position - touch.Position, phase == TouchPhase.Ended ? phase : TouchPhase.Moved);
        }

        return true;
    }
}
