namespace Ziriv.Game.Menus;

/// <summary>The shop screen.</summary>
[Placeholder]
public static class ShopControllerNew
{
    public static Action? initItem;

    public static bool IsOpenForBusiness => false;
}
