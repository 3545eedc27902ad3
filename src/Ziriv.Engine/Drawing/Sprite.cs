using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ziriv.Engine;

/// <summary>A vector picture with a natural size in units. The host turns it into pixels at the size it is seen.</summary>
public class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Files = [];
    private readonly Action<SKCanvas>? paint;

    private protected Sprite(string name, Vector2 size, Action<SKCanvas>? paint = null, bool opaque = false) =>
        (Name, Size, this.paint, Opaque) = (name, size, paint, opaque);

    /// <summary>Plain white, to be tinted and sized.</summary>
    public static Sprite Solid { get; } = Painted("solid", 4, 4, canvas => canvas.Clear(SKColors.White), opaque: true);

    /// <summary>A white spot that fades to its rim: glows, sparks and soft shadows.</summary>
    public static Sprite Glow { get; } = Painted("glow", 128, 128, canvas =>
    {
        SKColor[] stops = [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(50), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64, stops, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader };
        canvas.DrawPaint(brush);
    });

    /// <summary>Sprites of the same name are the same picture.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>Covers every pixel of its area, so that what lies behind it need not be drawn.</summary>
    public bool Opaque { get; }

    /// <summary>The picture content/art/<paramref name="name"/>.svg.</summary>
    public static Sprite Load(string name) => Files.GetOrAdd(name, ReadFile);

    /// <summary>A picture drawn by code, y down from the top left. The name must tell it from every other picture.</summary>
    /// <param name="opaque">Says that the picture leaves no pixel clear.</param>
    public static Sprite Painted(string name, float width, float height, Action<SKCanvas> paint, bool opaque = false) =>
        new(name, new Vector2(width, height), paint, opaque);

    /// <summary>Premultiplied RGBA.</summary>
    public SKBitmap Rasterise(int width, int height, bool bottomRowFirst = false)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1, bottomRowFirst ? -1 : 1, 0, height / 2f);
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        return bitmap;
    }

    /// <summary>Draws the picture at its natural size, so that a painted sprite can be composed of others.</summary>
    public void Paint(SKCanvas canvas) => paint?.Invoke(canvas);

    private static Sprite ReadFile(string name)
    {
        var path = ContentFiles.PathOf($"art/{name}.svg");
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var svg = new Lazy<SKSvg>(() => SKSvg.CreateFromFile(path));
        return new Sprite(name, new Vector2(Length("width"), Length("height")), canvas => canvas.DrawPicture(svg.Value.Picture));

        float Length(string attribute) => float.Parse(
            reader.GetAttribute(attribute) ?? throw new InvalidDataException($"art/{name}.svg has no {attribute}."), CultureInfo.InvariantCulture);
    }
}
