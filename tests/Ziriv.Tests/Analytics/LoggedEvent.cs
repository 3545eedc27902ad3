/*
 * Reads an analytics file back for assertions: Of lets the player run past one batch, then Read
 * parses the service's file under the analytics folder, one JSON object a line, into records that
 * Of groups by event name.
 */
using System.Text.Json.Nodes;

namespace Ziriv.Tests;

/// <summary>A line of an analytics file.</summary>
internal sealed record LoggedEvent(string Name, JsonObject Values)
{
    public static readonly string[] Pack =
    [
        "hard_state", "hard_spent", "soft_state", "soft_spent", "iap_count", "ad_count", "player_realtime", "player_lifetime", "player_level", "exp_sum", "ad_hard",
        "ad_soft", "iap_hard", "iap_soft", "game_hard", "game_soft", "piggy_soft", "vip_status", "motor_amount", "stage_adv", "stage_ext", "gameplay_count",
    ];

    public string[] Keys => [.. Values.Select(pair => pair.Key)];

    /// <summary>As JSON, so that a text shows its quotes.</summary>
    public string this[string key] => Values[key]!.ToJsonString();

    /// <summary>
    /// Lines keep the file's order, so the last entry is the newest event. A line without
    /// parameters gives an empty object rather than null.
    /// </summary>
    public static List<LoggedEvent> Read(string dataFolder, string service) =>
    [
        .. File.ReadLines(Path.Combine(dataFolder, "analytics", $"{service}.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => new LoggedEvent((string)line["event"]!, line["parameters"]?.AsObject() ?? [])),
    ];

    /// <summary>Waits for the batch to be written first.</summary>
    public static ILookup<string, LoggedEvent> Of(Player player, string service) =>
        Read(player.Wait(EventFile.BatchSeconds + 0.1f).DataFolder, service).ToLookup(line => line.Name);
}
