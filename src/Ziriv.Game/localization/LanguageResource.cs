using System.Text.Json;

namespace Ziriv.Game.Localization;

/// <summary>The texts of one language: content/languages/ID.json, an object of id to text, or to a text and its size_mod.</summary>
public static class LanguageResource
{
    /// <summary>Null when the language is not shipped.</summary>
    public static Dictionary<string, LocalizedText>? Load(string resourceId)
    {
        if (ContentFiles.ReadText($"languages/{resourceId}.json") is not { } json)
        {
            return null;
        }

        using var document = JsonDocument.Parse(json);
        var texts = new Dictionary<string, LocalizedText>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            texts[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                ? new LocalizedText(entry.Name, entry.Value.GetString()!)
                : new LocalizedText(entry.Name, entry.Value.GetProperty("text").GetString()!, entry.Value.GetProperty("size_mod").GetSingle());
        }

        return texts;
    }
}
