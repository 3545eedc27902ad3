using SkiaSharp;

namespace Ziriv.Game.Services;

/// <summary>A rider's picture as the service gives it: a PNG, named after the rider's id.</summary>
public sealed class AvatarImage(string name, byte[] png)
{
    private Sprite? sprite;

    public string name { get; } = name;

    public byte[] Png { get; } = png;

    /// <summary>Null for bytes that are no picture.</summary>
    public Sprite? Sprite
    {
        get
        {
            if (sprite is null && SKBitmap.Decode(Png) is { } bitmap)
            {
                sprite = Sprite.Painted($"avatar:{name}", bitmap.Width, bitmap.Height, canvas => canvas.DrawImage(SKImage.FromBitmap(bitmap), 0, 0, new SKSamplingOptions(SKFilterMode.Linear)));
            }

            return sprite;
        }
    }
}
