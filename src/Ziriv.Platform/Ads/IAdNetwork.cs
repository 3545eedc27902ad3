namespace Ziriv.Platform;

/// <summary>An advertising network. It loads videos by itself, and answers every request in a later step.</summary>
public interface IAdNetwork
{
    /// <summary>The text describes a failure, and is otherwise empty. A video's reward comes before its close.</summary>
    event Action<AdReport, string>? Reported;

    event Action<PaidImpression?>? ImpressionSucceeded;

    bool IsInterstitialReady { get; }

    bool IsVideoAvailable { get; }

    void Init(string appKey);

    void SetMetadata(string key, string value);

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial(string? placement);

    void ShowVideo(string placement);

    void LoadBanner();

    void DestroyBanner();
}

public enum AdReport
{
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowFailed,
    InterstitialClosed,
    VideoAvailable,
    VideoShowFailed,
    VideoRewarded,
    VideoClosed,
    BannerLoaded,
    BannerLoadFailed,
}
