/*
 * Each parser pairs a success flag with a value, and that common shape lets TryParse and
 * ArrayParse take any of them as an argument. The value means something only when success is true.
 */
using System.Globalization;

namespace Ziriv.Game.Core;

/// <summary>Turns configuration texts into values. A parser reports failure and never throws.</summary>
public static class ParserHelper
{
    /// <summary>
    /// Case is ignored but spaces are not: "ON" is true, while " on" fails with the default, false
    /// and false.
    /// </summary>
    public static TryParseOutput<bool> ParserBool(string text) => text.ToLowerInvariant() switch
    {
        "1" or "on" or "true" => new(true, true),
        "0" or "off" or "false" => new(true, false),
        _ => default,
    };

    /// <summary>
    /// The invariant culture reads the comma as a thousands separator, so "1.5" gives 1.5 but "1,5"
    /// gives 15.
    /// </summary>
    public static TryParseOutput<float> ParserFloat(string text) => new(float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value), value);

    public static TryParseOutput<int> ParserInt(string text) => new(int.TryParse(text, out var value), value);

    public static TryParseOutput<string> ParserString(string text) => new(true, text);

    public static TryParseOutput<T> ParserJSON<T>(string text) => new(Json.TryRead<T>(text, out var value), value!);

    public static Func<string, TryParseOutput<object>> FactoryParserJSON(Type type) => text => new(Json.TryRead(text, type, out var value), value!);

    public static bool TryParse<T>(Func<string, TryParseOutput<T>> parser, string text, out T value)
    {
        (var success, value) = parser(text);
        return success;
    }

    /// <summary>Calls back with the first so many of the ';'-separated items, if they are all there and all parse.</summary>
    public static void ArrayParse<T>(Func<string, TryParseOutput<T>> parser, string text, int targetLength, Action<T[]>? resultCallback)
    {
        // Empty items are dropped before counting and surplus ones are never parsed: with a target
        // of 2, both "1;;2" and "1;2;x" give 1 and 2, while "1;" falls short and makes no call.
        var items = text.Split(';', StringSplitOptions.RemoveEmptyEntries).Take(targetLength).Select(parser).ToList();
        if (items.Count == targetLength && items.TrueForAll(item => item.success))
        {
            resultCallback?.Invoke([.. items.Select(item => item.value)]);
        }
    }

    public readonly record struct TryParseOutput<T>(bool success, T value);
}
