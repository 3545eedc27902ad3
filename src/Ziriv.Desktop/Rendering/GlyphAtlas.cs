using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>Every glyph in use, in one texture, so that a label that changes uploads nothing.</summary>
internal sealed unsafe class GlyphAtlas(GL gl)
{
    private const int Side = 2048;

    private readonly Dictionary<Glyph, Slot> slots = [];
    private (int X, int Y, int Height) shelf;

    public uint Texture { get; } = TextureStore.Create(gl, Side, Side, null, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);

    /// <param name="beforeReset">Draws what still refers to the atlas, should it be full and have to start again.</param>
    public Slot SlotOf(Glyph glyph, Action beforeReset)
    {
        if (slots.TryGetValue(glyph, out var slot))
        {
            return slot;
        }

        var (bitmap, offset) = glyph.Rasterise();
        using var _ = bitmap;
        if (shelf.X + bitmap.Width > Side)
        {
            shelf = (0, shelf.Y + shelf.Height, 0);
        }

        if (shelf.Y + bitmap.Height > Side)
        {
            beforeReset();
            slots.Clear();
            shelf = default;
        }

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, shelf.X, shelf.Y, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // Half a pixel of the clear margin is left out, so that filtering never reaches a neighbour.
        var (width, height) = (bitmap.Width - 1, bitmap.Height - 1);
        slot = new Slot(
            new Rect(offset.X + 0.5f, -offset.Y - 0.5f - height, width, height),
            new Rect((shelf.X + 0.5f) / Side, (shelf.Y + 0.5f + height) / Side, (float)width / Side, (float)-height / Side));
        shelf = (shelf.X + bitmap.Width, shelf.Y, Math.Max(shelf.Height, bitmap.Height));
        return slots[glyph] = slot;
    }

    /// <param name="Box">In pixels from the glyph's origin, y up.</param>
    public readonly record struct Slot(Rect Box, Rect Uv);
}
