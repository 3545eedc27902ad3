namespace Ziriv.Game.Localization;

/// <summary>The lookup that most screens use: a missing text is empty, and escaped line breaks are expanded.</summary>
public static class Translations
{
    public static string Get(string id) => GetText(LocalizationManager.Get(id)?.text ?? "");

    public static string GetText(string text) => text.Replace(@"\\n", "\n");
}
