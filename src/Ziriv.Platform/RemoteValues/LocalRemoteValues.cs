/*
 * Looks up remote values from a settings file read once at construction, with the game's defaults
 * behind them; Fetch reads nothing anew.
 */
using System.Text.Json;

namespace Ziriv.Platform;

/// <summary>Serves content/settings/remote-values.json, and the timed events of the calendar unless that file names them.</summary>
public sealed class LocalRemoteValues : IRemoteValues
{
    /// <summary>
    /// Text loses its JSON quotes, an object keeps its raw JSON, and true becomes "True".
    /// </summary>
    public Dictionary<string, string> Values { get; } = Json.Read<Dictionary<string, JsonElement>>(ContentFiles.ReadText("settings/remote-values.json") ?? "{}")
        .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone)
    {
        this.defaults = defaults;
        App.Post(onDone);
    }

    public void Fetch(Action onDone) => App.Post(onDone);

    /// <summary>
    /// The file wins, then the calendar for the events key, then the defaults; a default under the
    /// events key is therefore never used.
    /// </summary>
    public string? Get(string key) =>
        Values.GetValueOrDefault(key) ?? (key == EventSchedule.Key ? EventSchedule.Json(Clock.Now) : defaults.GetValueOrDefault(key));
}
