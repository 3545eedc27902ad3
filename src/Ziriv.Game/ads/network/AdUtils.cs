namespace Orbix.Ads.Internal;

/// <summary>The size of the screen, for the choice of a banner.</summary>
public static class AdUtils
{
    public const string TAG = "[AdUtils] ";

    /// <summary>The logical screen has no density of its own.</summary>
    private const float AssumedDpi = 170;

    /// <summary>Says, to the silent log, that the framework was made for phones; it runs on all the same.</summary>
    public static void CheckPlatform()
    {
        if (!OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS())
        {
            Logger.Log(TAG, $"Running platform: {Environment.OSVersion.Platform} is not supported in this version of VodAdi");
        }
    }

    /// <summary>Only the phone's networks have a test mode to switch.</summary>
    public static void SetDebugAdsSettings()
    {
        if (OperatingSystem.IsAndroid())
        {
            AdHelper.testModeEnabled = AdParameters.current.debugAdsEnabled;
        }
    }

    public static bool IsTablet() => GetScreenInchSize() > 6 && CanFitTabletBanner();

    public static float GetScreenInchSize() => Screen.Size.Length() / AssumedDpi;

    public static bool CanFitTabletBanner() => Screen.Size.X > 728;
}
