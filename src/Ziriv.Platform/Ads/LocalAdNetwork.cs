/*
 * Answers load requests and refusals through App.Post, so Reported is raised after the request has
 * returned. A show that is accepted goes to Play, which announces the impression at once and sends
 * the closing reports when the card calls back. The showing flag makes both formats unavailable
 * meanwhile.
 */
namespace Ziriv.Platform;

/// <summary>Plays cards for invented sponsors, one at a time. It has no banners, and a card needs no targeting and no pausing.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private bool initialized;
    private bool showing;
    private int shown;

    public event Action<AdReport, string>? Reported;

    public event Action<PaidImpression?>? ImpressionSucceeded;

    /// <summary>
    /// A loaded interstitial stays loaded while a video plays, but counts as ready only once the
    /// card has closed.
    /// </summary>
    public bool IsInterstitialReady { get => field && !showing; private set; }

    public bool IsVideoAvailable => initialized && !showing;

    public void Init(string appKey) => App.Post(() =>
    {
        initialized = true;
        Report(AdReport.VideoAvailable);
    });

    public void SetMetadata(string key, string value) { }

    public void SetPaused(bool paused) { }

    public void LoadInterstitial() => App.Post(() =>
    {
        IsInterstitialReady = true;
        Report(AdReport.InterstitialReady);
    });

    public void ShowInterstitial(string? placement)
    {
        if (!IsInterstitialReady)
        {
            App.Post(() => Report(AdReport.InterstitialShowFailed, "1 No interstitial is ready"));
            return;
        }

        // Spent before it plays, so each interstitial needs a new LoadInterstitial.
        IsInterstitialReady = false;
        Play(placement ?? "", rewarded: false, AdReport.InterstitialClosed);
    }

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable)
        {
            App.Post(() => Report(AdReport.VideoShowFailed, "1 No video is ready"));
            return;
        }

        Play(placement, rewarded: true, AdReport.VideoRewarded, AdReport.VideoClosed, AdReport.VideoAvailable);
    }

    public void LoadBanner() => App.Post(() => Report(AdReport.BannerLoadFailed, "2 No banner is on offer"));

    public void DestroyBanner() { }

    private void Play(string placement, bool rewarded, params AdReport[] afterwards)
    {
        showing = true;
        // The first impression has id 0, and the card gets the same number as its turn, since
        // shown rises only afterwards.
        ImpressionSucceeded?.Invoke(new PaidImpression(Revenue: 0, $"{shown}", "sponsor card", "", "local", placement, rewarded ? "rewarded_video" : "interstitial"));
        Resources.Require<Template>(IAdScreen.Path).Instantiate().Require<IAdScreen>().Play(shown++, rewarded, () =>
        {
            // Cleared before the reports, so that a handler of the close can already show the next
            // ad.
            showing = false;
            Array.ForEach(afterwards, report => Report(report));
        });
    }

    private void Report(AdReport report, string failure = "") => Reported?.Invoke(report, failure);
}
