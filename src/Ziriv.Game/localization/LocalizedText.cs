namespace Ziriv.Game.Localization;

/// <summary>One text of a language, with a factor on its font size.</summary>
public sealed record LocalizedText(string id, string text, float size_mod = 1);
