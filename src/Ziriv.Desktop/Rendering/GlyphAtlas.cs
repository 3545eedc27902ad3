using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>
/// Every glyph in use, and the small pictures that stand among them, in one texture: a label that changes uploads
/// nothing, and a panel of icons and labels is drawn in one call instead of one for each picture.
/// </summary>
internal sealed unsafe class GlyphAtlas(GL gl)
{
    /// <summary>A picture larger than this along either side keeps a texture of its own.</summary>
    public const int LargestPicture = 400;

    private const int Side = 2048;

    private readonly Dictionary<Glyph, Slot> slots = [];
    private readonly Dictionary<(string Name, int Width, int Height), Rect> pictures = [];
    private (int X, int Y, int Height) shelf;
    private int pictureArea;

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
        var (x, y) = Shelve(bitmap.Width, bitmap.Height, beforeReset);
        Upload(x, y, bitmap.Width, bitmap.Height, (void*)bitmap.GetPixels());

        // Half a pixel of the clear margin is left out, so that filtering never reaches a neighbour.
        var (width, height) = (bitmap.Width - 1, bitmap.Height - 1);
        slot = new Slot(
            new Rect(offset.X + 0.5f, -offset.Y - 0.5f - height, width, height),
            new Rect((x + 0.5f) / Side, (y + 0.5f + height) / Side, (float)width / Side, (float)-height / Side));
        return slots[glyph] = slot;
    }

    /// <summary>
    /// Where a picture lies in the atlas, its bottom row first, as a share of the atlas. Its edge pixels are repeated
    /// once all round, so that it is filtered at its rim as a texture of its own would be.
    /// </summary>
    /// <returns>Null once pictures fill half the atlas, which is kept for glyphs: such a picture needs a texture of its own.</returns>
    public Rect? PictureOf(Sprite sprite, int width, int height, Action beforeReset)
    {
        if (pictures.TryGetValue((sprite.Name, width, height), out var uv))
        {
            return uv;
        }

        if (pictureArea + (width + 2) * (height + 2) > Side * Side / 2)
        {
            return null;
        }

        using var bitmap = sprite.Rasterise(width, height, bottomRowFirst: true);
        var (across, down) = (width + 2, height + 2);

        // Outside the managed heap: a picture is framed once, and its copy need not wait for a collection.
        var framed = (uint*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)(across * down), sizeof(uint));
        try
        {
            var source = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), width * height);
            for (var row = 0; row < down; row++)
            {
                var from = source.Slice(Math.Clamp(row - 1, 0, height - 1) * width, width);
                var to = new Span<uint>(framed + row * across, across);
                from.CopyTo(to[1..]);
                (to[0], to[^1]) = (from[0], from[^1]);
            }

            var (x, y) = Shelve(across, down, beforeReset);
            pictureArea += across * down;
            Upload(x, y, across, down, framed);
            uv = new Rect((x + 1f) / Side, (y + 1f) / Side, (float)width / Side, (float)height / Side);
        }
        finally
        {
            System.Runtime.InteropServices.NativeMemory.Free(framed);
        }

        return pictures[(sprite.Name, width, height)] = uv;
    }

    /// <summary>Finds room on a shelf, and starts the atlas again when there is none.</summary>
    private (int X, int Y) Shelve(int width, int height, Action beforeReset)
    {
        if (shelf.X + width > Side)
        {
            shelf = (0, shelf.Y + shelf.Height, 0);
        }

        if (shelf.Y + height > Side)
        {
            beforeReset();
            slots.Clear();
            pictures.Clear();
            (shelf, pictureArea) = (default, 0);
        }

        var place = (shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return place;
    }

    private void Upload(int x, int y, int width, int height, void* pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <param name="Box">In pixels from the glyph's origin, y up.</param>
    public readonly record struct Slot(Rect Box, Rect Uv);
}
