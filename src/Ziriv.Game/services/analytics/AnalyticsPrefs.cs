/*
 * Keeps the names of events already reported in a list, stored as JSON under one preferences key,
 * which AnalyticsManager consults before sending.
 */
namespace Ziriv.Game.Services;

/// <summary>The events that are sent once in an installation's life, and have been.</summary>
public sealed class AnalyticsPrefs
{
    private const string Key = "_AnalyticsPrefs";

    public List<string> sendOneTimeEvents = [];

    /// <summary>
    /// If nothing readable is stored, the list starts empty and every event is allowed again.
    /// </summary>
    public static AnalyticsPrefs Load() => Json.TryRead<AnalyticsPrefs>(Preferences.GetString(Key), out var saved) ? saved : new();

    public bool EventAllowed(string eventName, bool autoSave)
    {
        var allowed = !sendOneTimeEvents.Contains(eventName);
        // Without autoSave the name stays unlisted, so the next call still answers true.
        if (allowed && autoSave)
        {
            sendOneTimeEvents.Add(eventName);
            SavePrefs();
        }

        return allowed;
    }

    public void SavePrefs() => Preferences.SetString(Key, Json.Write(this));
}
