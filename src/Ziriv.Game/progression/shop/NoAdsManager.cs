namespace Ziriv.Game.Progression;

/// <summary>The block that pays for videos without playing them.</summary>
[Placeholder]
public static class NoAdsManager
{
    public static bool GetAdBlock() => false;
}
