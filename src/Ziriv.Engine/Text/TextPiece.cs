namespace Ziriv.Engine;

/// <summary>A word, or an inline icon when there is none, with the space and the kind of break that follow it.</summary>
internal readonly record struct TextPiece(ShapedWord? Word, Color? Color, float Gap, Break Break)
{
    public float Width => Word?.Width ?? TextLayout.IconSize + 0.15f;
}

internal enum Break
{
    None,
    Allowed,
    Forced,
}
