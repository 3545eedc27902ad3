namespace Ziriv.Engine;

/// <summary>Everything on which the layout of a text depends.</summary>
internal readonly record struct TextRequest(
    string Text, float FontSize, bool Bold, bool Capitals, bool DottedI, TextAnchor Anchor, float MaxWidth, float MaxHeight, bool Wraps, string? Font = null);
