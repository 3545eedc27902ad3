namespace Ziriv.Engine;

/// <summary>A picture that a camera draws and a sprite renderer or a material shows.</summary>
public sealed class RenderTexture(int width, int height) : Sprite("render texture", new Vector2(width, height))
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Smooths edges, at a price that a small mirror need not pay.</summary>
    public bool Smooth { get; init; }
}
