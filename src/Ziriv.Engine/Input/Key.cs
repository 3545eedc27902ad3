namespace Ziriv.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    M,
    N,
    Space,
    Shift,
    Enter,
    Escape,
    RightControl,
}
