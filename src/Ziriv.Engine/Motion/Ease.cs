namespace Ziriv.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}
