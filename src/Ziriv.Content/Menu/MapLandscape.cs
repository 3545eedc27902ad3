/*
 * Paints the map's ground, sea, road and props as functions of map x, where stage n stands at n
 * times Spacing. PinAt and the painted road both use RoadAt, so pins sit on the road. Each tile is
 * painted on its own, and random choices are seeded by map position, so neighbours agree at their
 * seams. Heights grow upward here, while the canvas grows downward, hence the minus signs in the
 * drawing.
 */
using SkiaSharp;

namespace Ziriv.Content;

/// <summary>The country of the stage map, painted in upright tiles: four regions, and a road that winds through the pins.</summary>
internal static class MapLandscape
{
    public const float Height = 1200;
    private const float Spacing = 220;
    private const float TileWidth = 660;
    private const int StagesInRegion = 15;

    /// <summary>
    /// In order of travel, 15 stages each; the last also serves all later stages. A repeated prop
    /// gives Pick more entries of it.
    /// </summary>
    private static readonly (uint Ground, string[] Props)[] Regions =
    [
        (0x8FCB72, ["palm", "house", "palm", "volcano", "palm"]),
        (0xE8B56C, ["cactus", "mesa", "cactus"]),
        (0xDFEAF8, ["fir", "peak", "fir", "cabin", "fir", "peak"]),
        (0x2A2760, ["tower", "block"]),
    ];

    public static Vector2 PinAt(int stage) => new(stage * Spacing, RoadAt(stage * Spacing));

    /// <summary>
    /// Starts one tile before stage 0 and runs past the last: 60 stages give indices -1 to 21. The
    /// extra 4 of width overlaps the next tile.
    /// </summary>
    public static IEnumerable<(float Left, Sprite Tile)> Tiles(int stages) =>
        Enumerable.Range(-1, (int)(stages * Spacing / TileWidth) + 3).Select(index => (index * TileWidth, Sprite.Painted($"map {index}", TileWidth + 4, Height, canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(-index * TileWidth, Height / 2);
            Paint(canvas, index * TileWidth - 120, (index + 1) * TileWidth + 120);
        })));

    private static float RoadAt(float x) => 40 + 150 * MathF.Sin(x / 235) + 60 * MathF.Sin(x / 610 + 3);

    /// <summary>
    /// Past x 2500 the shore sinks, and by x 3300 it is below the tile's lower edge.
    /// </summary>
    private static float ShoreAt(float x) => -265 + 26 * MathF.Sin(x / 130) - 0.55f * Math.Max(0, x - 2500);

    /// <summary>
    /// Changes half a spacing before a region's first stage, at 14.5 for stage 15. The 0.01 keeps
    /// the index within the array.
    /// </summary>
    private static float RegionAt(float x) => Maths.Clamp((x / Spacing + 0.5f) / StagesInRegion, 0, Regions.Length - 0.01f);

    /// <summary>
    /// Blends over 2.5 stages around a border: 0 at stage 13.25, half at 14.5, full at 15.75.
    /// Elsewhere both colours are equal.
    /// </summary>
    private static Color GroundAt(float x) => Color.Lerp(
        Color.Hex(Regions[(int)RegionAt(x - 1.25f * Spacing)].Ground), Color.Hex(Regions[(int)RegionAt(x + 1.25f * Spacing)].Ground), RegionAt(x + 1.25f * Spacing) % 1 * StagesInRegion / 2.5f);

    private static void Paint(SKCanvas canvas, float from, float to)
    {
        using var brush = new SKPaint { IsAntialias = true };
        var first = MathF.Floor(from / 60) * 60;
        for (var x = first; x < to; x += 60)
        {
            for (var y = -Height / 2; y < Height / 2; y += 60)
            {
                var dice = new Dice((int)(x * 31 + y * 7919));
                brush.Color = GroundAt(x + dice.Range(-20f, 20)).Shade(dice.Range(0.975f, 1.01f)).ToSkia();
                canvas.DrawCircle(x + 30, y + 30, 54, brush);
            }
        }

        // Each stroke covers the one before except a strip along its top: 40, 10, then 80 wide.
        Stroke(0xF3E4B8, 500, x => ShoreAt(x) - 210);
        Stroke(0xE8FAF6, 500, x => ShoreAt(x) - 250);
        Stroke(0x35C4CE, 500, x => ShoreAt(x) - 260);
        Stroke(0x22A8C8, 500, x => ShoreAt(x) - 340);
        Stroke(0xEEF0F2, 66, RoadAt);
        Stroke(0x3C4256, 56, RoadAt);
        brush.Color = Theme.Gold.ToSkia();
        for (var x = first; x < to; x += 30)
        {
            canvas.DrawCircle(x, -RoadAt(x), 3.5f, brush);
        }

        Props(canvas, from, to);

        void Stroke(uint color, float width, Func<float, float> height)
        {
            using var pen = new SKPaint { IsAntialias = true, Color = Color.Hex(color).ToSkia(), StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
            canvas.DrawPoints(SKPointMode.Polygon, [.. Enumerable.Range(-12, (int)(to - first) / 20 + 24).Select(i => first + 20 * i).Select(x => new SKPoint(x, -height(x)))], pen);
        }
    }

    private static void Props(SKCanvas canvas, float from, float to)
    {
        const float cell = 150;
        // Top to bottom, so nearer props overlap those behind.
        for (var row = 4; row >= -4; row--)
        {
            for (var column = (int)(from / cell) - 1; column < to / cell + 1; column++)
            {
                var dice = new Dice(column * 977 + row * 131);
                var foot = new Vector2(column + dice.Range(-0.3f, 0.3f), row + dice.Range(-0.3f, 0.3f)) * cell;
                // The wider gap below the road leaves room for a prop's height above its foot.
                var clearsRoad = new[] { -70, 0, 70 }.All(offset => foot.Y - RoadAt(foot.X + offset) is > 60 or < -190);
                if (clearsRoad && foot.Y > ShoreAt(foot.X) + 20 && dice.Value() < 0.75f)
                {
                    using var restore = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(foot.X - 90, -foot.Y - 138);
                    Sprite.Load($"map/{dice.Pick(Regions[(int)RegionAt(foot.X)].Props)}").Paint(canvas);
                }
            }
        }
    }
}
