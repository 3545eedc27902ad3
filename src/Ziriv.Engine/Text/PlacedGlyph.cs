namespace Ziriv.Engine;

/// <summary>A glyph on its baseline; without a face, the middle of an inline icon.</summary>
internal readonly record struct PlacedGlyph(FontFace? Face, ushort Id, Vector2 Origin, Color? Color);
