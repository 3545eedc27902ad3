/*
 * Reads the text from tag to tag, and hands the plain stretches between them to AddWords, which
 * cuts them at spaces, newlines, invisible breaks and the places that BreaksAfter finds. Each
 * piece carries its shaped word, its colour, the gap after it and the kind of break that may
 * follow. TextLayout later joins pieces with no break between them, so a tag in the middle of a
 * word does not let the line break there.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ziriv.Engine;

/// <summary>Cuts marked-up text into the pieces between which a line may break.</summary>
internal static partial class TextParser
{
    private const char InvisibleBreak = '\u200B';
    private const string NeverStartsLine = "、。，．！？：）」』ー…ゃゅょっャュョッァィゥェォ";
    private const string NeverEndsLine = "（「『";
    private const string ClosesPhrase = "、。，！？）」』…";

    public static void Parse(string text, bool bold, bool capitals, bool dottedI, List<TextPiece> pieces, string? font = null)
    {
        pieces.Clear();
        Stack<Color?>? outer = null;
        Color? color = null;
        var start = 0;
        for (var tag = text.Contains('<') ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AddWords(text[start..tag.Index]);
            start = tag.Index + tag.Length;
            if (tag.Value.StartsWith("<quad", StringComparison.Ordinal))
            {
                // A piece without a word stands for the icon; having no break, it stays on the
                // line of the piece after it.
                pieces.Add(new TextPiece(null, null, 0, Break.None));
            }
            else if (tag.Groups[1].Success)
            {
                (outer ??= []).Push(color);
                color = ParseColor(tag.Groups[1].Value);
            }
            else if (tag.Value == "</color>")
            {
                // A closing tag returns to the enclosing colour; a surplus one gives null, which
                // draws in the label's own colour.
                color = outer?.Count > 0 ? outer.Pop() : null;
            }
        }

        AddWords(text[start..]);

        void AddWords(string plain)
        {
            // Both replacements must come before the general one, which would turn i into a
            // dotless I. Tags are already cut out, so their names keep their case.
            plain = capitals ? (dottedI ? plain.Replace('i', 'İ').Replace('ı', 'I') : plain).ToUpperInvariant() : plain;
            for (int from = 0, i = 0; i < plain.Length; i++)
            {
                var separator = plain[i] is ' ' or '\n' or InvisibleBreak;
                var kind = plain[i] == '\n' ? Break.Forced : separator || BreaksAfter(plain, i) ? Break.Allowed : Break.None;
                // The end of a stretch closes a piece even where no break is allowed, or its last
                // letters would be lost.
                if (kind != Break.None || i == plain.Length - 1)
                {
                    // The space is kept out of the word as a gap, so that it takes no width where
                    // a line ends.
                    var gap = plain[i] == ' ' ? FontFace.Shape(" ", bold, font).Width : 0;
                    pieces.Add(new TextPiece(FontFace.Shape(plain[from..(separator ? i : i + 1)], bold, font), color, gap, kind));
                    from = i + 1;
                }
            }
        }
    }

    /// <summary>
    /// Japanese has no spaces. A line breaks after punctuation, or where a phrase's closing kana meet the next word in
    /// kanji, katakana or Latin letters, which keeps every word, and most phrases, whole.
    /// </summary>
    private static bool BreaksAfter(string text, int index)
    {
        // These bans come first and overrule the rules below: です。「はい」 can break only before 「.
        if (index + 1 >= text.Length || NeverStartsLine.Contains(text[index + 1]) || NeverEndsLine.Contains(text[index]))
        {
            return false;
        }

        var (here, next) = (text[index], text[index + 1]);
        return ClosesPhrase.Contains(here)
            || (IsHiragana(here) && !IsHiragana(next) && next is not (' ' or '\n'))
            || (NeverEndsLine.Contains(next) && here is >= '\u3000' and <= '\u9FFF');
    }

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static Color? ParseColor(string value)
    {
        // Digits after the sixth are ignored, so #FF000080 is plain red. A short form such as #F00
        // is tried as a name and gives null.
        if (value.Length >= 7 && value[0] == '#' && uint.TryParse(value.AsSpan(1, 6), NumberStyles.HexNumber, null, out var rgb))
        {
            return Color.Hex(rgb);
        }

        var named = System.Drawing.Color.FromName(value);
        return named.IsKnownColor ? Color.Bytes(named.R, named.G, named.B) : null;
    }

    /// <summary>
    /// Only an opening colour tag fills group 1. Tags for b, i and size match just to be dropped,
    /// while any other text in angle brackets is shown as written.
    /// </summary>
    [GeneratedRegex("<color=\"?([^>\"]*)\"?>|</color>|<quad[^>]*>|</?(?:b|i|size)(?:=[^>]*)?>")]
    private static partial Regex Tag();
}
