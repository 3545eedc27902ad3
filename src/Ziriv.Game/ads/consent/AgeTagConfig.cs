using System.Text.Json.Serialization;

namespace Orbix.Ads;

/// <summary>The rules of the age gate. What a document leaves out is off, zero or none, not the built-in value.</summary>
public sealed record AgeTagConfig
{
    /// <summary>In force when no document has ever been read. The gate is off.</summary>
    public static AgeTagConfig BuiltIn { get; } = new()
    {
        AutoComplete = true,
        TagForChildDirectedTreatment = 13,
        tag_for_under_age_of_consent = 13,
        DefaultDate = "24.05.1998",
        DefaultAge = 21,
        ESRB = "E",
        Scenarios = new() { ["age<rating"] = "user_age", ["age=rating"] = "user_age", ["age>rating"] = "content_rating" },
    };

    [JsonPropertyName("systemenabled")]
    public bool SystemEnabled { get; init; }

    /// <summary>The window opens on <see cref="DefaultDate"/>, and may be confirmed at once.</summary>
    [JsonPropertyName("autocomplete")]
    public bool AutoComplete { get; init; }

    /// <summary>The highest age that gets the tag; -1 leaves the tag unset.</summary>
    [JsonPropertyName("tagforchilddirectedtreatment")]
    public int TagForChildDirectedTreatment { get; init; }

    /// <inheritdoc cref="TagForChildDirectedTreatment"/>
    public int tag_for_under_age_of_consent { get; init; }

    [JsonPropertyName("defaultdate")]
    public string? DefaultDate { get; init; }

    [JsonPropertyName("defaultage")]
    public int DefaultAge { get; init; }

    [JsonPropertyName("esrb")]
    public string? ESRB { get; init; }

    /// <summary>Whose age sets the content filter, by how the player's age compares with the game's rating.</summary>
    [JsonPropertyName("scenarios")]
    public Dictionary<string, string>? Scenarios { get; init; }

    /// <summary>Reads a document written in any letter case; null when it is unreadable.</summary>
    public static AgeTagConfig? Parse(string? text) =>
        Json.TryRead<AgeTagConfig>(text?.ToLowerInvariant(), out var config) ? config with { ESRB = config.ESRB?.ToUpperInvariant() } : null;

    /// <summary>The date to open the window on; null leaves the lists blank.</summary>
    public DateTime? PresetDate() => AutoComplete && DateOnly.TryParseExact(DefaultDate, "dd.MM.yyyy", out var date) ? date.ToDateTime(default) : null;

    public string ToDebug() =>
        $"SystemEnabled: {SystemEnabled}\nAutoComplete: {AutoComplete}\nTagForChildDirectedTreatment: {TagForChildDirectedTreatment}"
        + $"\ntag_for_under_age_of_consent: {tag_for_under_age_of_consent}\nDefaultDate: {DefaultDate}\nDefaultAge: {DefaultAge}\nESRB{ESRB}\n"
        + string.Join(";\n", (Scenarios ?? []).Select(scenario => $"{scenario.Key}={scenario.Value}"));
}
