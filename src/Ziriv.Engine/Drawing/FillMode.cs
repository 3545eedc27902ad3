namespace Ziriv.Engine;

/// <summary>How a partly filled sprite grows.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
