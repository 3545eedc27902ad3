using SkiaSharp;

namespace Ziriv.Content.Kit;

/// <summary>The shared icons, 64 units square. Apart from the currencies and marks, they are white, to be tinted.</summary>
public static class Icons
{
    public static Sprite Coin => Named("coin");

    public static Sprite Gem => Named("gem");

    public static Sprite Star => Named("star");

    public static Sprite EmptyStar => Named("star_empty");

    public static Sprite Heart => Named("heart");

    public static Sprite Vip => Named("vip");

    public static Sprite Experience => Named("xp");

    /// <summary>A strip of pictures of <paramref name="picture"/> turning once about its upright axis, for a renderer's window to step through.</summary>
    public static Sprite Spin(Sprite picture, float size, int frames) => Sprite.Painted($"spin {picture.Name} {size} {frames}", size * frames, size, canvas =>
    {
        for (var i = 0; i < frames; i++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);

            // Edge on, a coin is still a sliver.
            var turn = MathF.Max(MathF.Abs(MathF.Cos(MathF.PI * 2 * i / frames)), 0.08f);
            canvas.Translate(size * (i + 0.5f), size / 2);
            canvas.Scale(turn * size / picture.Size.X, size / picture.Size.Y);
            canvas.Translate(-picture.Size.X / 2, -picture.Size.Y / 2);
            picture.Paint(canvas);
        }
    });

    /// <summary>Any picture of content/art/icons.</summary>
    public static Sprite Named(string name) => Sprite.Load($"icons/{name}");
}
