namespace Ziriv.Game.Core;

/// <summary>What a saved key is to the player, so that a notice can say which part of a damaged save was reset.</summary>
public static class SavedParts
{
    /// <summary>The id of the text that names the key's part.</summary>
    public static string TextIdOf(string key) => key switch
    {
        _ when key.StartsWith("ziriv.currencies.", StringComparison.Ordinal) => "save_part_money",
        _ when key.StartsWith("stage", StringComparison.Ordinal) || key == Global.SavedKeyNames.storyProgress => "save_part_stages",
        _ when key == Global.SavedKeyNames.car || (key.StartsWith("Car", StringComparison.Ordinal) && key[3..].All(char.IsAsciiDigit) && key.Length > 3) => "save_part_bikes",
        _ => "save_part_other",
    };

    /// <summary>The parts that the keys belong to, each named once, in the player's language.</summary>
    public static string Describe(IEnumerable<string> keys) =>
        string.Join(", ", keys.Select(TextIdOf).Distinct().Order(StringComparer.Ordinal).Select(Translations.Get));
}
