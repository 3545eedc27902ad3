using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>Sprites as textures, at the sizes at which they are seen, and the surfaces that cameras draw into.</summary>
internal sealed unsafe class TextureStore(GL gl)
{
    private const int LargestSide = 4096;

    private readonly GpuCache<(string Name, int Width, int Height, bool Repeats), uint> pictures = new(gl.DeleteTexture);
    private readonly GpuCache<ColorTable, uint> tables = new(gl.DeleteTexture);
    private readonly GpuCache<(object? Owner, int Width, int Height, int Samples), Surface> surfaces = new(surface => surface.Dispose());

    // A camera draws into one surface of its texture while the world shows the other, drawn in the frame before: the
    // software driver would otherwise stop the frame that samples the picture until the picture is finished.
    private readonly ConditionalWeakTable<RenderTexture, Pair> pairs = [];
    private readonly List<Pair> drawnThisFrame = [];

    public static uint Create(GL gl, int width, int height, void* pixels, TextureMinFilter filter, TextureWrapMode wrap) =>
        Create(gl, width, height, pixels, filter, wrap, InternalFormat.Rgba8, PixelFormat.Rgba);

    /// <summary>
    /// A texture that a camera draws into. Its bytes lie in the order of a window's, blue first, so that the software
    /// driver shows it by copying rows, where a picture laid out red first would be sampled pixel by pixel.
    /// </summary>
    public static uint CreateDrawable(GL gl, int width, int height) =>
        Create(gl, width, height, null, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge, InternalFormat.Rgba, PixelFormat.Bgra);

    private static uint Create(GL gl, int width, int height, void* pixels, TextureMinFilter filter, TextureWrapMode wrap, InternalFormat inside, PixelFormat layout)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, inside, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, pixels);
        SetSampling(gl, TextureTarget.Texture2D, filter, wrap);
        if (filter != TextureMinFilter.Linear)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        return texture;
    }

    /// <summary>The texture of a sprite; 0 for a render texture that no camera has drawn yet.</summary>
    public uint Picture(Sprite sprite, Vector2 pixels, bool repeats)
    {
        if (sprite is RenderTexture target)
        {
            // Until a second frame, the only picture is the one being drawn.
            return pairs.TryGetValue(target, out var pair) && (surfaces.TryGet(Key(target, pair, pair.Front), out var drawn) || surfaces.TryGet(Key(target, pair, !pair.Front), out drawn))
                ? drawn.Texture
                : 0;
        }

        var key = (sprite.Name, Width: SideOf(pixels.X), Height: SideOf(pixels.Y), repeats);
        if (pictures.TryGet(key, out var texture))
        {
            return texture;
        }

        using var bitmap = sprite.Rasterise(key.Width, key.Height, bottomRowFirst: true);
        return pictures.Add(key, repeats
            ? Create(gl, key.Width, key.Height, (void*)bitmap.GetPixels(), TextureMinFilter.LinearMipmapNearest, TextureWrapMode.Repeat)
            : Create(gl, key.Width, key.Height, (void*)bitmap.GetPixels(), TextureMinFilter.Linear, TextureWrapMode.ClampToEdge));
    }

    /// <summary>How many pixels a picture gets along a side that it is seen at this length.</summary>
    public static int SideOf(float length) => Maths.Clamp(Maths.RoundToInt(length), 2, LargestSide);

    public uint Table(ColorTable table)
    {
        if (!tables.TryGet(table, out var texture))
        {
            const uint side = ColorTable.Side;
            texture = tables.Add(table, gl.GenTexture());
            gl.BindTexture(TextureTarget.Texture3D, texture);
            gl.TexImage3D<uint>(TextureTarget.Texture3D, 0, InternalFormat.Rgba8, side, side, side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, table.Sample());
            SetSampling(gl, TextureTarget.Texture3D, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        }

        return texture;
    }

    public bool HasPicture(RenderTexture target) => Picture(target, default, repeats: false) != 0;

    /// <summary>A photograph shows its textures as drawn in its own frame, since nothing may have been drawn before it.</summary>
    public bool OneFrame { get; set; }

    /// <summary>The surface that a camera draws its texture into; the texture shows it from the next frame.</summary>
    public Surface SurfaceOf(RenderTexture target)
    {
        var pair = pairs.GetOrCreateValue(target);
        if (!OneFrame && !drawnThisFrame.Contains(pair))
        {
            drawnThisFrame.Add(pair);
        }

        var key = Key(target, pair, OneFrame ? pair.Front : !pair.Front);
        return surfaces.TryGet(key, out var surface) ? surface : surfaces.Add(key, new Surface(gl, target.Width, target.Height, key.Samples));
    }

    /// <summary>A surface that keeps its picture for its owner; without one it is scratch.</summary>
    public Surface SurfaceOf(object? owner, int width, int height, int samples)
    {
        var key = (owner, width, height, samples);
        return surfaces.TryGet(key, out var surface) ? surface : surfaces.Add(key, new Surface(gl, width, height, samples));
    }

    public void EndFrame()
    {
        drawnThisFrame.ForEach(pair => pair.Front = !pair.Front);
        drawnThisFrame.Clear();
        pictures.EndFrame();
        tables.EndFrame();
        surfaces.EndFrame();
    }

    private static int SamplesOf(RenderTexture target) => target.Smooth ? 4 : 0;

    private static (object? Owner, int Width, int Height, int Samples) Key(RenderTexture target, Pair pair, bool second) =>
        (second ? pair : target, target.Width, target.Height, SamplesOf(target));

    /// <summary>Which of a texture's two surfaces it shows; it also owns the second surface, which the texture owns the first.</summary>
    private sealed class Pair
    {
        public bool Front { get; set; }
    }

    private static void SetSampling(GL gl, TextureTarget target, TextureMinFilter filter, TextureWrapMode wrap)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapR, (int)wrap);
    }
}
