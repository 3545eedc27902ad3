namespace Ziriv.Engine;

/// <summary>How a surface meets what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
