namespace Ziriv.Engine;

/// <summary>What the player does in this step.</summary>
public static class Input
{
    /// <summary>A touch is listed from the step in which it begins to the step in which it ends, so at least twice.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>The tilt of the device: the left and right keys lean it.</summary>
    public static Vector3 Acceleration => State.Acceleration;

    /// <summary>Where the first finger is, or last was.</summary>
    public static Vector2 PointerPosition => State.Pointer.Position;

    public static bool PointerDown => State.PointerHeld && State.Pointer.Phase == TouchPhase.Began;

    public static bool PointerHeld => State.PointerHeld;

    public static bool PointerUp => State.PointerLifted;

    /// <summary>How many notches the mouse wheel turned in this step: up and right are positive.</summary>
    public static Vector2 WheelTurn => State.WheelTurn;

    /// <summary>Where the pointer stood as the wheel turned.</summary>
    public static Vector2 WheelPosition => State.WheelPosition;

    private static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    /// <summary>True in the one step in which the key went down.</summary>
    public static bool WasPressed(Key key) => State.WasPressed(key);

    /// <summary>
    /// Hides all input from the game while something covers it, from the next step on. The cover itself reads
    /// <see cref="InputState.SwallowedTap"/> and <see cref="InputState.SwallowedKey"/> from the answer.
    /// </summary>
    public static InputState Swallow(bool swallow)
    {
        State.IsSwallowed = swallow;
        return State;
    }
}
