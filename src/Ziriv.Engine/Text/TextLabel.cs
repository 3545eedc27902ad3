namespace Ziriv.Engine;

/// <summary>
/// Shows shaped text. It understands line breaks, <c>&lt;color=#RRGGBB&gt;</c> and the inline picture
/// <c>&lt;quad material=1 size=N/&gt;</c>, and can be measured with no window.
/// </summary>
public sealed class TextLabel : Graphic
{
    private const float ItalicSlant = -0.2f;
    private const int LargestGlyph = 160;

    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    /// <summary>The height of an em, in units.</summary>
    public float FontSize { get; set; } = 32;

    public bool Bold { get; set; }

    /// <summary>The family to write in, or none for the engine's own; characters it lacks come from the machine's other fonts.</summary>
    public string? Font { get; set; }

    public bool Italic { get; set; }

    public bool Capitals { get; set; }

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>The text shrinks until it fits this width and <see cref="MaxHeight"/>.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>Breaks lines at <see cref="MaxWidth"/> before shrinking.</summary>
    public bool Wraps { get; set; }

    /// <summary>A rim around the letters, for text over a busy picture.</summary>
    public Color? Outline { get; set; }

    /// <summary>The picture that a quad tag shows.</summary>
    public Sprite? InlineIcon { get; set; }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>Whether some character is in none of the machine's fonts.</summary>
    public bool HasMissingGlyphs => Layout.Glyphs.Exists(glyph => glyph.Face is not null && glyph.Id == 0);

    public override Bounds LocalBounds => new(new Vector3(Layout.Area.Center, 0), new Vector3(Layout.Area.Size, 0));

    private TextLayout Layout => layout.Of(new TextRequest(Text ?? "", FontSize, Bold, Capitals, App.CapitalIKeepsItsDot, Anchor, MaxWidth, MaxHeight, Wraps, Font));

    public override void Emit(IQuadSink sink, float pixelsPerUnit)
    {
        var laid = Layout;
        var exact = laid.FontSize * pixelsPerUnit;

        // Large sizes are rounded coarsely, so that a growing label does not fill the atlas with every size on its way.
        var grain = exact > 64 ? 8 : exact > 32 ? 2 : 1;
        var pixels = Maths.Clamp((int)MathF.Round(exact / grain) * grain, 6, LargestGlyph);
        if (Outline is { } outline)
        {
            EmitGlyphs(sink, laid, pixels, outline with { A = outline.A * Alpha * Alpha });
        }

        EmitGlyphs(sink, laid, pixels, null);
    }

    private void EmitGlyphs(IQuadSink sink, TextLayout laid, int pixels, Color? rim)
    {
        foreach (var placed in laid.Glyphs)
        {
            if (placed.Face is { } face)
            {
                var color = rim ?? (placed.Color is { } own ? own with { A = own.A * Alpha } : Color);
                sink.Glyph(new Glyph(face, placed.Id, pixels, Italic ? ItalicSlant : 0, rim is not null), placed.Origin, laid.FontSize / pixels, color);
            }
            else if (rim is null && InlineIcon is { } icon)
            {
                var size = icon.Size * (laid.FontSize * TextLayout.IconSize / Math.Max(icon.Size.X, icon.Size.Y));
                var low = placed.Origin - size / 2;
                sink.Picture(icon, size, Color.White with { A = Alpha },
                    [(low, Vector2.Zero), (low + size * Vector2.UnitX, Vector2.UnitX), (low + size, Vector2.One), (low + size * Vector2.UnitY, Vector2.UnitY)]);
            }
        }
    }
}
