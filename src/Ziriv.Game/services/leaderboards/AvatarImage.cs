using SkiaSharp;

namespace Ziriv.Game.Services;

/// <summary>A rider's picture as the service gives it: a PNG, named after the rider's id.</summary>
public sealed class AvatarImage(string name, byte[] png)
{
    private Sprite? sprite;

    public string name { get; } = name;

    public byte[] Png { get; } = png;

    /// <summary>Null for bytes that are no whole picture, such as a kept file that was cut short or spoilt.</summary>
    public Sprite? Sprite
    {
        get
        {
            if (sprite is null && Decode(Png) is { } bitmap)
            {
                sprite = Sprite.Painted($"avatar:{name}", bitmap.Width, bitmap.Height, canvas => canvas.DrawImage(SKImage.FromBitmap(bitmap), 0, 0, new SKSamplingOptions(SKFilterMode.Linear)));
            }

            return sprite;
        }
    }

    private static SKBitmap? Decode(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        var bitmap = new SKBitmap(codec.Info.WithAlphaType(SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
        {
            return bitmap;
        }

        bitmap.Dispose();
        return null;
    }
}
