using SkiaSharp;

namespace Ziriv.Content;

/// <summary>
/// The billboards by the road, on the gates and in the workshop. Each is a frame in a mesh that is drawn anyway, and one
/// poster on it: a single picture at a time, whichever network or fallback shows.
/// </summary>
internal static class Billboards
{
    private const float Pixels = 160;

    /// <summary>The posters of the invented sponsors that the stand-in networks serve.</summary>
    public static Sprite[] Posters { get; } = [.. SponsorCard.Sponsors.Select(Poster)];

    /// <summary>Shown offline: the game's own poster.</summary>
    public static Sprite Fallback { get; } = Sprite.Painted("billboard fallback", PosterWidth, PosterHeight, canvas =>
    {
        Backdrop(canvas, Theme.Orange, Theme.Navy);
        var icon = GameContent.Icon;
        canvas.Save();
        canvas.Translate(40, 70);
        canvas.Scale(420 / icon.Size.X);
        icon.Paint(canvas);
        canvas.Restore();
        Words(canvas, "ZIRIV", 500, 210, 170, Theme.Text);
        Words(canvas, "UVO DADARU", 500, 330, 100, Theme.Text);
        Words(canvas, "RIDE ON", 500, 460, 90, Theme.Gold);
    }, opaque: true);

    private static float PosterWidth => Roadside.PosterSize.X * Pixels;

    private static float PosterHeight => Roadside.PosterSize.Y * Pixels;

    /// <summary>A unit with its three networks and its fallback; the poster hangs at the unit's origin, facing -x.</summary>
    public static BillboardAdUnit Unit(SceneObject parent, string remoteKey, BillboardsConfig? config = null)
    {
        var root = new SceneObject("Billboard", parent);
        var unit = root.Add(new BillboardAdUnit { billboardConfigRemoteKey = remoteKey, config = config });
        unit.bidstackAd = Manager(new BidstackManager { adSubset = remoteKey }, 0);
        unit.adInMoAd = Manager(new AdinmoManager(), 2);
        unit.anzuAd = Manager(new AnzuManager(), 1);
        unit.manualFallback = Face(root, "Fallback", Fallback).Owner.Hidden();
        return unit;

        T Manager<T>(T manager, int first) where T : BillboardAdUnitManager
        {
            var network = new SceneObject(typeof(T).Name, root, active: false);
            (manager.billboardAdUnit, manager.posters, manager.poster) = (unit, Posters, Face(network, "Poster", Posters[first]));
            return network.Add(manager);
        }
    }

    private static SpriteRenderer Face(SceneObject parent, string name, Sprite sprite) =>
        new SceneObject(name, parent) { LocalEuler = new Vector3(0, 90, 0) }.At(-0.08f, 0, 0).Add(new SpriteRenderer { Sprite = sprite, Size = Roadside.PosterSize });

    private static Sprite Poster(SponsorCard.Sponsor sponsor) => Sprite.Painted($"billboard {sponsor.Id}", PosterWidth, PosterHeight, canvas =>
    {
        Backdrop(canvas, sponsor.Light, sponsor.Dark);
        var product = Sprite.Load($"sponsors/{sponsor.Id}");
        canvas.Save();
        canvas.Translate(30, 20);
        canvas.Scale(520 / Math.Max(product.Size.X, product.Size.Y));
        product.Paint(canvas);
        canvas.Restore();
        Words(canvas, sponsor.Name.ToUpperInvariant(), 600, 300, 150, Theme.Text);
        using var band = new SKPaint { Color = Theme.Gold.ToSkia(), IsAntialias = true };
        canvas.DrawRect(new SKRect(600, 350, 1120, 420), band);
    }, opaque: true);

    private static void Backdrop(SKCanvas canvas, Color light, Color dark)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(PosterWidth, PosterHeight), [light.ToSkia(), dark.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(new SKRect(0, 0, PosterWidth, PosterHeight), paint);
    }

    /// <summary>Big, bold and outlined, to be read from a moving bike.</summary>
    private static void Words(SKCanvas canvas, string text, float x, float y, float size, Color color)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Play", SKFontStyle.Bold), size);
        var width = font.MeasureText(text);
        var fit = Math.Min(1, (PosterWidth - x - 30) / width);
        font.Size = size * fit;
        using var outline = new SKPaint { Color = Theme.Night.ToSkia(), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * fit * 0.12f };
        using var fill = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, outline);
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, fill);
    }
}
