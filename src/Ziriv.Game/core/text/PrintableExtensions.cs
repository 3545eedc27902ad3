/*
 * Turns each item into text, follows each with a separator, then swaps the last separator for the
 * closing text.
 */
using System.Text;

namespace Extensions.Printables;

public enum PrintDir
{
    Horizontal,
    Vertical,
}

/// <summary>Renders a collection as one line or as an indented block.</summary>
public static class PrintableExtensions
{
    public static readonly Options horizontalOptions = new("{ ", ", ", " }");
    public static readonly Options verticalOptions = new("{\n  ", ",\n  ", "\n}");

    public static string ToPrintableString<T>(this IEnumerable<T>? collection, PrintDir dir) => collection.ToPrintableString(null, dir);

    public static string ToPrintableString<T>(this IEnumerable<T>? collection, Func<T, string>? func = null, PrintDir dir = PrintDir.Horizontal)
    {
        // A null collection and an empty one both fail this pattern; the return below tells them
        // apart.
        if (collection?.Select(func ?? (item => item?.ToString() ?? "null")).ToList() is not { Count: > 0 } texts)
        {
            return collection is null ? "<nullCollection>" : "{}";
        }

        var (opening, separator, ending) = dir == PrintDir.Horizontal ? horizontalOptions : verticalOptions;
        var builder = new StringBuilder(opening);
        texts.ForEach(text => builder.Append(text).Append(separator));
        // RemoveLast takes out one character, the comma at the start of the last separator, and
        // TrimEnd drops the whitespace after it: "{ a, b, " becomes "{ a, b" and then "{ a, b }".
        // A separator must therefore be one character followed only by whitespace.
        return builder.RemoveLast(separator.Length).TrimEnd().Append(ending).ToString();
    }

    /// <summary>The texts that open, separate and close one printed collection.</summary>
    public readonly record struct Options(string opening, string separator, string ending);
}
