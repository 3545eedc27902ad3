namespace Ziriv.Game.Ads;

/// <summary>A developer's switches, read from an optional file.</summary>
public sealed class ADSSettings
{
    public bool useMock;
    public string mockLocale = "en-GB";

    public static ADSSettings Load() => Json.TryRead<ADSSettings>(ContentFiles.ReadText("settings/ADSSettings.json"), out var settings) ? settings : new ADSSettings();
}
