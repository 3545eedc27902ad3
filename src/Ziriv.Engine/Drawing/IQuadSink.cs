namespace Ziriv.Engine;

/// <summary>Takes the pieces that a graphic is made of. Texture coordinates run from the picture's bottom left.</summary>
public interface IQuadSink
{
    /// <param name="drawnSize">The size, in units, at which the whole sprite would be seen.</param>
    void Picture(Sprite sprite, Vector2 drawnSize, Color color, ReadOnlySpan<(Vector2 Position, Vector2 Uv)> corners);

    /// <param name="origin">The glyph's place on its baseline.</param>
    /// <param name="unitsPerPixel">Scales the glyph's pixels into the object's space.</param>
    void Glyph(Glyph glyph, Vector2 origin, float unitsPerPixel, Color color);
}
