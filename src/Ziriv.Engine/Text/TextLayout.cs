/*
 * Turns a text request into glyphs placed around the anchor point, measuring in ems and
 * multiplying by the font size at the end. Of has TextParser refill the pieces, Fit settles the
 * font size and the line ends, and Place turns them into Glyphs and Area. The steps share the
 * lists of pieces and lines, so they must run in that order, and the last BreakLines before Place
 * decides which lines are drawn.
 */
namespace Ziriv.Engine;

/// <summary>Wraps, shrinks and anchors a text, and keeps the result until the request changes.</summary>
internal sealed class TextLayout
{
    /// <summary>In ems. The size in a quad tag is ignored, so that an icon always suits its text.</summary>
    public const float IconSize = 1.1f;

    private const float LineHeight = 1.2f;
    private const float CapitalHeight = 0.66f;
    private const float ShrinkStep = 0.95f;

    private readonly List<TextPiece> pieces = [];
    /// <summary>
    /// End is the index just past the line's last piece; Width leaves out the gap after that piece.
    /// </summary>
    private readonly List<(int End, float Width)> lines = [];
    private TextRequest? current;

    public List<PlacedGlyph> Glyphs { get; } = [];

    public float FontSize { get; private set; }

    public Rect Area { get; private set; }

    /// <summary>
    /// Answers this same object, so a new request overwrites the result that an earlier caller
    /// holds.
    /// </summary>
    public TextLayout Of(TextRequest request)
    {
        if (current != request)
        {
            current = request;
            TextParser.Parse(request.Text, request.Bold, request.Capitals, request.DottedI, pieces, request.Font);
            Place(request.Anchor, Fit(request));
        }

        return this;
    }

    /// <summary>Settles the font size and the lines; answers the size of the block in ems.</summary>
    private Vector2 Fit(TextRequest request)
    {
        for (FontSize = request.FontSize; ; FontSize *= ShrinkStep)
        {
            var block = new Vector2(BreakLines(request.Wraps ? request.MaxWidth / FontSize : float.PositiveInfinity), lines.Count * LineHeight);
            // The font size at which these lines just fill the tighter limit: 10 ems in a width of
            // 160 give 16. An empty text divides by zero, gets infinity and keeps its size.
            var fitting = Math.Min(request.MaxWidth / block.X, request.MaxHeight / block.Y);
            // Unwrapped lines are the same at every size, so one pass can take the fitting size.
            // Wrapped ones may come out fewer in a smaller font, so they are broken anew after
            // each shrink, until the size falls below 1.
            if (!(fitting < FontSize) || !request.Wraps || FontSize < 1)
            {
                FontSize = fitting < FontSize ? fitting : FontSize;
                return request.Wraps && lines.Count > 1 ? Balance(block) : block;
            }
        }
    }

    /// <summary>
    /// Narrows the wrapping width as far as it goes without adding a line, so that the lines come out even and no word
    /// is left alone on the last one.
    /// </summary>
    private Vector2 Balance(Vector2 block)
    {
        // Bisects with high as a width known to add no line. Words of 3, 3, 3 and 1 ems without
        // gaps, first broken as 9 and 1, end as 6 and 4.
        var (count, low, high) = (lines.Count, block.X / lines.Count, block.X);
        for (var i = 0; i < 12 && high - low > 0.01f; i++)
        {
            var middle = (low + high) / 2;
            BreakLines(middle);
            (low, high) = lines.Count > count ? (middle, high) : (low, middle);
        }

        // The last trial may have been too narrow and left an extra line, so the lines are broken
        // again at the good width.
        return block with { X = BreakLines(high) };
    }

    private float BreakLines(float limit)
    {
        lines.Clear();
        float line = 0, gap = 0, widest = 0;
        for (var start = 0; start < pieces.Count;)
        {
            var (end, width) = (start, pieces[start].Width);
            while (pieces[end].Break == Break.None && end + 1 < pieces.Count)
            {
                width += pieces[++end].Width;
            }

            // A run wider than the limit overflows on a line of its own, with no empty line before
            // it.
            if (line > 0 && line + gap + width > limit)
            {
                EndLine(start);
            }

            (line, gap, start) = (line + gap + width, pieces[end].Gap, end + 1);
            if (pieces[end].Break == Break.Forced || start == pieces.Count)
            {
                EndLine(start);
            }
        }

        return widest;

        void EndLine(int end)
        {
            lines.Add((end, line));
            (widest, line, gap) = (Math.Max(widest, line), 0, 0);
        }
    }

    private void Place(TextAnchor anchor, Vector2 block)
    {
        // LowerCenter is 7, so across is 0.5 and down is 1: the block is centred sideways and
        // stands on the origin, with y up.
        var (across, down) = ((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
        Area = new Rect(-block.X * across * FontSize, block.Y * (down - 1) * FontSize, block.X * FontSize, block.Y * FontSize);
        Glyphs.Clear();
        for (int line = 0, i = 0; line < lines.Count; line++)
        {
            var middle = block.Y * down - (line + 0.5f) * LineHeight;
            for (var x = -lines[line].Width * across; i < lines[line].End; x += pieces[i].Width + pieces[i].Gap, i++)
            {
                if (pieces[i].Word is not { } word)
                {
                    Glyphs.Add(new PlacedGlyph(null, 0, new Vector2(x + pieces[i].Width / 2, middle) * FontSize, null));
                    continue;
                }

                foreach (var glyph in word.Glyphs)
                {
                    Glyphs.Add(glyph with { Origin = (glyph.Origin + new Vector2(x, middle - CapitalHeight / 2)) * FontSize, Color = pieces[i].Color });
                }
            }
        }
    }
}
