namespace Ziriv.Engine;

/// <summary>The glyphs of a word, measured in ems.</summary>
internal sealed record ShapedWord(PlacedGlyph[] Glyphs, float Width);
