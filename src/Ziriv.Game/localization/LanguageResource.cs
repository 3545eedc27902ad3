using System.Text.Json;

namespace Ziriv.Game.Localization;

/// <summary>
/// The texts of one resource and the font its language is written in. Its asset is "langres-" and the resource id,
/// under "Languages"; on disk that is content/languages/ID.json, an object of id to text, or to a text and its
/// size_mod, where the entry "fontName", when present, names the font rather than a text.
/// </summary>
public sealed class LanguageResource
{
    private const string FontEntry = "fontName";

    public string name = "";
    public string fontName = "";
    public List<LocalizedText> localizedStrings = [];

    /// <summary>Null when no such resource is shipped.</summary>
    public static LanguageResource? Load(string path)
    {
        var assetName = path[(path.LastIndexOf('/') + 1)..];
        if (!assetName.StartsWith(LocalizationManager.LangResourceNamePrefix, StringComparison.Ordinal)
            || ContentFiles.ReadText($"languages/{assetName[LocalizationManager.LangResourceNamePrefix.Length..]}.json") is not { } json)
        {
            return null;
        }

        using var document = JsonDocument.Parse(json);
        var resource = new LanguageResource { name = assetName };
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Name == FontEntry)
            {
                resource.fontName = entry.Value.GetString() ?? "";
                continue;
            }

            resource.localizedStrings.Add(entry.Value.ValueKind == JsonValueKind.String
                ? new LocalizedText(entry.Name, entry.Value.GetString()!)
                : new LocalizedText(entry.Name, entry.Value.GetProperty("text").GetString()!, entry.Value.GetProperty("size_mod").GetSingle()));
        }

        return resource;
    }

    /// <summary>The texts of a resource by their ids; null when it is not shipped.</summary>
    public static Dictionary<string, LocalizedText>? Texts(string resourceId) =>
        Load($"{LocalizationManager.TranslationsPath}/{LocalizationManager.LangResourceNamePrefix}{resourceId}")?.ToMap();

    /// <summary>A later entry with the same id replaces the earlier one.</summary>
    public Dictionary<string, LocalizedText> ToMap()
    {
        var texts = new Dictionary<string, LocalizedText>();
        localizedStrings.ForEach(text => texts[text.id] = text);
        return texts;
    }
}
