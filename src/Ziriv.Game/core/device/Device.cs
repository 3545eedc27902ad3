namespace Ziriv.Game.Core;

/// <summary>Facts about the screen and the machine. The logical screen has one shape in every window.</summary>
public static class Device
{
    public enum ScreenRatio { Ratio43, Ratio32, Ratio1610, Ratio169, RatioUnset }

    public static ScreenRatio ScreenAspect => ScreenRatio.Ratio169;

    public static float ScreenAspectRaw => Screen.Aspect;

    public static float UIRange => Screen.Aspect;

    public static bool IsConnected => Outside.Get<INetwork>().IsConnected;

    /// <summary>The renderer casts none on any machine.</summary>
    public static bool SupportsShadows => false;

    public static bool IsHardwareDecent => true;

    public static bool CanTilt => App.HasGyroscope || App.HasAccelerometer;
}
