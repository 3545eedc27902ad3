namespace Ziriv.Game.Core;

/// <summary>Facts about the screen and the machine. The logical screen has one shape in every window.</summary>
public static class Device
{
    public enum ScreenRatio { Ratio43, Ratio32, Ratio1610, Ratio169, RatioUnset }

    public static ScreenRatio screenAspect = ScreenRatio.RatioUnset;
    public static float screenAspectRaw;
    public static float uiRange;

    public static ScreenRatio ScreenAspect => Measured().screenAspect;

    public static float ScreenAspectRaw => Measured().screenAspectRaw;

    public static float UIRange => Measured().uiRange;

    public static bool IsConnected => Outside.Get<INetwork>().IsConnected;

    /// <summary>The renderer casts none on any machine.</summary>
    public static bool SupportsShadows => false;

    public static bool IsHardwareDecent => true;

    public static bool CanTilt => App.HasGyroscope || App.HasAccelerometer;

    public static void RefreshAspectRatio() => (screenAspect, screenAspectRaw, uiRange) = AspectOf(Screen.Width, Screen.Height);

    /// <summary>The aspect class, long side over short side, and the UI range of a screen of this size.</summary>
    public static (ScreenRatio Class, float Raw, float UIRange) AspectOf(int width, int height)
    {
        var raw = (float)Math.Max(width, height) / Math.Min(width, height);
        var ratio = raw switch
        {
            <= 1.49f => ScreenRatio.Ratio43,
            <= 1.59f => ScreenRatio.Ratio32,
            <= 1.74f => ScreenRatio.Ratio1610,
            _ => ScreenRatio.Ratio169,
        };
        return (ratio, raw, width > height ? raw : 1 / raw);
    }

    private static (ScreenRatio screenAspect, float screenAspectRaw, float uiRange) Measured()
    {
        if (screenAspect == ScreenRatio.RatioUnset)
        {
            RefreshAspectRatio();
        }

        return (screenAspect, screenAspectRaw, uiRange);
    }
}
