namespace Ziriv.Engine;

/// <summary>The point of a text that stands on its object's origin. Lines are aligned to the same side.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
