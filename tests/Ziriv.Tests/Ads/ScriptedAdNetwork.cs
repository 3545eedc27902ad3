/*
 * Plays an ad network whose answers a test sets beforehand. The load, show, banner and metadata
 * methods write to Calls as they are called; reports for loads and shows go through Answer, which
 * hands them to App.Post, where Reported is raised with an empty text.
 */
namespace Ziriv.Tests;

/// <summary>A network that fails as told, and notes what it was asked.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action<AdReport, string>? Reported;

    public event Action<PaidImpression?>? ImpressionSucceeded { add { } remove { } }

    /// <summary>Null never answers.</summary>
    public AdReport? LoadAnswer { get; init; } = AdReport.InterstitialReady;

    public AdReport[] VideoAnswers { get; set; } = [AdReport.VideoShowFailed];

    public List<string> Calls { get; } = [];

    /// <summary>The placement of each interstitial shown, none kept apart from an empty one.</summary>
    public List<string?> Interstitials { get; } = [];

    public bool IsInterstitialReady { get; private set; }

    public bool IsVideoAvailable => true;

    public void Init(string appKey) { }

    public void SetMetadata(string key, string value) => Calls.Add($"{key}={value}");

    public void SetPaused(bool paused) { }

    public void LoadInterstitial()
    {
        // Readiness is set before the report is posted, so a handler already sees it. With a null
        // answer the load is still noted, but the report array is empty.
        IsInterstitialReady = LoadAnswer == AdReport.InterstitialReady;
        Answer("load", LoadAnswer is { } answer ? [answer] : []);
    }

    public void ShowInterstitial(string? placement)
    {
        Interstitials.Add(placement);
        Answer($"{placement}", AdReport.InterstitialShowFailed);
    }

    public void ShowVideo(string placement) => Answer(placement, VideoAnswers);

    public void LoadBanner() => Answer("banner", AdReport.BannerLoadFailed, AdReport.BannerLoadFailed);

    public void DestroyBanner() => Calls.Add("no banner");

    private void Answer(string call, params AdReport[] reports)
    {
        Calls.Add(call);
        // Reported is read when the posted action runs, so a handler added before then still hears
        // these reports, in array order.
        App.Post(() => Array.ForEach(reports, report => Reported?.Invoke(report, "")));
    }
}
