using System.Text.RegularExpressions;

namespace Ziriv.Tests;

/// <summary>Finds the text ids that the code asks for, and what one language lacks of another.</summary>
internal static partial class TextRules
{
    /// <summary>The game's source files, in the repository above the build's output.</summary>
    public static IEnumerable<string> SourceFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Ziriv.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        return new[] { "Ziriv.Game", "Ziriv.Content" }.SelectMany(project => Directory.GetFiles(Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories));
    }

    /// <summary>A literal is an id if it is a lookup's first argument, or is spelt like one in a statement that looks a text up or holds a known id.</summary>
    public static IEnumerable<string> IdsIn(string source, ICollection<string> known) => source.Split(';').SelectMany(statement =>
    {
        var spelt = SpeltLikeAnId().Matches(statement).Select(match => match.Groups[1].Value).ToList();
        var lookups = Lookup().Matches(statement);
        return lookups.Select(call => call.Groups[1].Value).Where(id => id != "").Concat(lookups.Count > 0 || spelt.Exists(known.Contains) ? spelt : []);
    });

    public static IEnumerable<string> Differences(Dictionary<string, LocalizedText> english, Dictionary<string, LocalizedText> other) => english.Keys.Union(other.Keys)
        .Select(id => (english.GetValueOrDefault(id)?.text, other.GetValueOrDefault(id)?.text) switch
        {
            (null, _) => $"{id} is not in English",
            (_, null or "") => $"{id} is missing",
            var (model, text) => Placeholders(model).SequenceEqual(Placeholders(text)) ? null : $"{id} has other placeholders",
        }).OfType<string>();

    /// <summary>
    /// A text copied from English: a phrase of several words, or a word in Latin letters where the language writes in
    /// another script. A single word that the language shares, such as "Nitro", "Bonus" or "OK", passes.
    /// </summary>
    public static IEnumerable<string> LeftInEnglish(Dictionary<string, LocalizedText> english, Dictionary<string, LocalizedText> other)
    {
        var letters = string.Concat(other.Values.Select(text => Plain(text.text))).Where(char.IsLetter).ToList();
        var writesInLatin = letters.Count(char.IsAsciiLetter) * 2 > letters.Count;
        return other.Where(pair => english.GetValueOrDefault(pair.Key)?.text == pair.Value.text)
            .Where(pair => Words().Count(Plain(pair.Value.text)) > 1 || (!writesInLatin && Plain(pair.Value.text).Any(char.IsAsciiLetterLower)))
            .Select(pair => $"{pair.Key} is still in English");
    }

    /// <summary>
    /// Shown texts holding a word that only English writes: one that the English texts use and the language's own do not.
    /// Names and figures pass, since neither language's texts hold them.
    /// </summary>
    public static IEnumerable<string> EnglishOnScreen(IEnumerable<string> shown, string language)
    {
        var (english, own) = (Vocabulary("en"), Vocabulary(language));
        return shown.Where(text => Words().Matches(Plain(text)).Any(word => word.Length > 2 && english.Contains(word.Value) && !own.Contains(word.Value)))
            .Select(text => $"\"{text}\" is English on a {language} screen");

        static HashSet<string> Vocabulary(string language) => LanguageResource.Texts(language)!.Values
            .SelectMany(text => Words().Matches(Plain(text.text)).Select(word => word.Value)).ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Markup counts as well: a translation that drops a colour tag shows it as text.</summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Concat(Markup().Matches(text)).Select(match => match.Value).Distinct().Order();

    private static string Plain(string text) => Markup().Replace(Placeholder().Replace(text, " "), " ");

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Words();

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Markup();

    [GeneratedRegex("""(?:Translations\.Get|LocalizationManager\.GetText|\.Refresh|OfferPurchase|new Step)\((?!\))(?:"([^"]+)")?""")]
    private static partial Regex Lookup();

    [GeneratedRegex("(?<!Picture\\(|Sprite\\.Load\\()\"([a-z0-9][A-Za-z0-9]*_[A-Za-z0-9_ ]*[A-Za-z0-9])\"")]
    private static partial Regex SpeltLikeAnId();

    /// <summary>A stray brace counts too, since it makes the whole text fail to format.</summary>
    [GeneratedRegex(@"\{\d+(:[^{}]*)?\}|[{}]")]
    private static partial Regex Placeholder();
}
