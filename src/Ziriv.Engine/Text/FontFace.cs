using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ziriv.Engine;

/// <summary>One of the machine's fonts, or the one shipped with the game, and the choice of font for each character.</summary>
public sealed class FontFace
{
    private const float ShapingSize = 256;
    private const int MostCachedWords = 8192;

    private static readonly string[] Preferred = ["Play", "Bahnschrift", "Segoe UI", "Avenir Next", "Helvetica Neue", "Noto Sans"];
    private static readonly Lock Gate = new();
    private static readonly Dictionary<(string Family, bool Bold), FontFace> Faces = [];
    private static readonly Dictionary<(int Character, bool Bold, string? Family), FontFace> ByCharacter = [];
    private static readonly Dictionary<string, string?> Families = [];
    private static readonly Dictionary<(string Text, bool Bold, string? Family), ShapedWord> Words = [];
    private static readonly Lazy<string?> MainFamily = new(() => Preferred.FirstOrDefault(SKFontManager.Default.FontFamilies.Contains));

    private readonly SKFont font;
    private readonly SKShaper shaper;

    private FontFace(SKTypeface typeface) => (Typeface, font, shaper) = (typeface, new SKFont(typeface, ShapingSize), new SKShaper(typeface));

    /// <summary>Whether some font, the machine's or the game's own, has letters to draw.</summary>
    public static bool CanDrawText
    {
        get
        {
            lock (Gate)
            {
                return Main(bold: false) is { } face && face.font.ContainsGlyph('A');
            }
        }
    }

    /// <summary>The name by which a text asks for the engine's own face.</summary>
    public const string BuiltIn = "Arial.ttf";

    internal SKTypeface Typeface { get; }

    internal static ShapedWord Shape(string word, bool bold, string? font = null)
    {
        lock (Gate)
        {
            if (!Words.TryGetValue((word, bold, font), out var shaped))
            {
                if (Words.Count >= MostCachedWords)
                {
                    Words.Clear();
                }

                Words[(word, bold, font)] = shaped = ShapeRuns(word, bold, Family(font));
            }

            return shaped;
        }
    }

    /// <summary>A text that asks for a family the machine lacks is written in the engine's own, which is none here.</summary>
    private static string? Family(string? font)
    {
        if (font is null or BuiltIn)
        {
            return null;
        }

        if (!Families.TryGetValue(font, out var family))
        {
            Families[font] = family = SKFontManager.Default.FontFamilies.Contains(font) ? font : null;
        }

        return family;
    }

    private static ShapedWord ShapeRuns(string word, bool bold, string? family)
    {
        var glyphs = new List<PlacedGlyph>();
        var width = 0f;
        for (var start = 0; start < word.Length;)
        {
            var face = For(word, start, bold, family);
            var end = start + 1;
            while (end < word.Length && (char.IsLowSurrogate(word[end]) || For(word, end, bold, family) == face))
            {
                end++;
            }

            var run = face.shaper.Shape(word[start..end], face.font);
            glyphs.AddRange(run.Codepoints.Zip(run.Points, (id, at) =>
                new PlacedGlyph(face, (ushort)id, new Vector2(width + at.X / ShapingSize, -at.Y / ShapingSize), null)));
            width += run.Width / ShapingSize;
            start = end;
        }

        return new ShapedWord([.. glyphs], width);
    }

    private static FontFace For(string text, int index, bool bold, string? family)
    {
        var character = char.IsSurrogatePair(text, index) ? char.ConvertToUtf32(text, index) : text[index];
        if (!ByCharacter.TryGetValue((character, bold, family), out var face))
        {
            face = (family is null ? Main(bold) : Named(family, bold)) ?? throw new InvalidOperationException("There is no font to draw text with.");
            if (!face.font.ContainsGlyph(character) && SKFontManager.Default.MatchCharacter(FallbackFor(character), character) is { } other)
            {
                face = Named(other.FamilyName, bold);
            }

            ByCharacter[(character, bold, family)] = face;
        }

        return face;
    }

    /// <summary>Left alone, the system may pick a serif or looped face that jars with the main one.</summary>
    private static string FallbackFor(int character) => character switch
    {
        >= 0x0E00 and <= 0x0E7F => "Noto Sans Thai",
        >= 0x2E80 => "Noto Sans CJK JP",
        _ => "Noto Sans",
    };

    /// <summary>The first preferred face that the machine has; without one, the face shipped in the content folder.</summary>
    private static FontFace? Main(bool bold) => MainFamily.Value is { } family ? Named(family, bold) : Shipped(bold);

    private static FontFace? Shipped(bool bold)
    {
        var file = ContentFiles.PathOf(bold ? "fonts/Play-Bold.ttf" : "fonts/Play-Regular.ttf");
        if (!Faces.TryGetValue((file, bold), out var face) && SKTypeface.FromFile(file) is { } typeface)
        {
            Faces[(file, bold)] = face = new FontFace(typeface);
        }

        return face;
    }

    private static FontFace Named(string family, bool bold) => Faces.TryGetValue((family, bold), out var face)
        ? face
        : Faces[(family, bold)] = new FontFace(SKTypeface.FromFamilyName(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal));
}
