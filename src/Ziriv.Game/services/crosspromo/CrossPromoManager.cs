namespace Ziriv.Game.Services;

/// <summary>The offer of a sister game.</summary>
[Placeholder]
public static class CrossPromoManager
{
    public static int crosspromo_popup_trigger => 0;

    public static bool Disabled => true;

    public static bool ShouldHideUI() => true;
}
