namespace Ziriv.Game.Ads;

/// <summary>A developer's switches, read from an optional file.</summary>
public sealed class ADSSettings
{
    public bool useMock;
    public string mockLocale = "en-GB";

    /// <summary>For the mock network's set-up by hand; the game reads none of these.</summary>
    public float mockInterstitialReceiveDelay;
    public bool mockInterstitialReceiveResult;
    public bool usesCustomPrefs;

    /// <summary>The trigger names in use, for whoever writes an ad configuration; the game reads neither list.</summary>
    public List<string> counterTriggers = ["fuel_used", "gameplay_enter", "gameplay_exit", "counter_gameplay"];
    public List<string> showTriggers = ["game_enter", "game_exit", "raw", "trigger_interstitial"];

    public static ADSSettings Load() => Json.TryRead<ADSSettings>(ContentFiles.ReadText("settings/ADSSettings.json"), out var settings) ? settings : new ADSSettings();
}
