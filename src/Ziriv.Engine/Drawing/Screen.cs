namespace Ziriv.Engine;

/// <summary>The one logical screen, letterboxed into any window. Its origin is the bottom left.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}
