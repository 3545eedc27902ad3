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

    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Distinct().Order();

    [GeneratedRegex("""(?:Translations\.Get|LocalizationManager\.GetText|\.Refresh|OfferPurchase|new Step)\((?!\))(?:"([^"]+)")?""")]
    private static partial Regex Lookup();

    [GeneratedRegex("(?<!Picture\\(|Sprite\\.Load\\()\"([a-z0-9][A-Za-z0-9]*_[A-Za-z0-9_ ]*[A-Za-z0-9])\"")]
    private static partial Regex SpeltLikeAnId();

    /// <summary>A stray brace counts too, since it makes the whole text fail to format.</summary>
    [GeneratedRegex(@"\{\d+(:[^{}]*)?\}|[{}]")]
    private static partial Regex Placeholder();
}
