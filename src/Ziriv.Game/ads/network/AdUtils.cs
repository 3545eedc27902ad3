namespace Orbix.Ads.Internal;

/// <summary>The size of the screen, for the choice of a banner.</summary>
public static class AdUtils
{
    /// <summary>The logical screen has no density of its own.</summary>
    private const float AssumedDpi = 170;

    public static bool IsTablet() => GetScreenInchSize() > 6 && CanFitTabletBanner();

    public static float GetScreenInchSize() => Screen.Size.Length() / AssumedDpi;

    public static bool CanFitTabletBanner() => Screen.Size.X > 728;
}
