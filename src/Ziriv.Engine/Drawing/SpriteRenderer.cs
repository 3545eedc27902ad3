namespace Ziriv.Engine;

/// <summary>Shows a sprite.</summary>
public sealed class SpriteRenderer : Graphic
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's natural size, until one is set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>Keeps the sprite's proportions and fits it inside <see cref="Size"/>, for a slot that shows many pictures.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The point that stands on the object's origin: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }

    /// <summary>The width of the rim that keeps its size when the sprite is stretched.</summary>
    public float SliceBorder { get; set; }

    /// <summary>How much of the sprite is shown, 0..1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The part of the sprite to show, as shares from the bottom left: a frame of a sheet, or a scrolling offset.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    public override Bounds LocalBounds => new(new Vector3(Area.Center, 0), new Vector3(Area.Size, 0));

    private Rect Area
    {
        get
        {
            var drawn = KeepsAspect && Sprite is { } sprite ? sprite.Size * Math.Min(Size.X / sprite.Size.X, Size.Y / sprite.Size.Y) : Size;
            return Rect.Between(-drawn * Pivot, drawn * (Vector2.One - Pivot));
        }
    }

    public override void Emit(IQuadSink sink, float pixelsPerUnit)
    {
        if (Sprite is null || !(Fill > 0))
        {
            return;
        }

        var fill = Math.Min(Fill, 1);
        if (SliceBorder > 0)
        {
            EmitSliced(sink, Sprite);
        }
        else if (FillMode == FillMode.Clockwise && fill < 1)
        {
            EmitFan(sink, Sprite, fill);
        }
        else
        {
            var top = FillMode == FillMode.BottomToTop ? new Vector2(1, fill) : new Vector2(fill, 1);
            sink.Picture(Sprite, Area.Size / Window.Size, Color, [Corner(Vector2.Zero), Corner(top with { Y = 0 }), Corner(top), Corner(top with { X = 0 })]);
        }
    }

    private (Vector2, Vector2) Corner(Vector2 share) => Corner(share, share);

    private (Vector2, Vector2) Corner(Vector2 share, Vector2 uv) =>
        (Area.Min + share * Area.Size, Window.Min + (FlipX ? uv with { X = 1 - uv.X } : uv) * Window.Size);

    private void EmitFan(IQuadSink sink, Sprite sprite, float fill)
    {
        var middle = Corner(new Vector2(0.5f));
        for (var eighth = 0; eighth < fill * 8; eighth++)
        {
            sink.Picture(sprite, Area.Size, Color, [middle, middle, Rim(eighth / 8f), Rim(Math.Min(fill, (eighth + 1) / 8f))]);
        }

        (Vector2, Vector2) Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Corner(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }

    private void EmitSliced(IQuadSink sink, Sprite sprite)
    {
        var rim = Vector2.Min(new Vector2(SliceBorder) / Area.Size, new Vector2(0.5f));
        var uvRim = new Vector2(SliceBorder) / sprite.Size;
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            sink.Picture(sprite, sprite.Size, Color, [Knot(x, y), Knot(x + 1, y), Knot(x + 1, y + 1), Knot(x, y + 1)]);
        }

        (Vector2, Vector2) Knot(int x, int y) =>
            Corner(new Vector2(Cut(x, rim.X), Cut(y, rim.Y)), new Vector2(Cut(x, uvRim.X), Cut(y, uvRim.Y)));

        static float Cut(int index, float share) => index switch { 0 => 0, 1 => share, 2 => 1 - share, _ => 1 };
    }
}
