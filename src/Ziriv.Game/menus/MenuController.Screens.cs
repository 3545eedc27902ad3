namespace Ziriv.Game.Menus;

/// <summary>Screens and labels of the menu that other screens reach through it.</summary>
public sealed partial class MenuController
{
    public AvatarPopup avatarPopup = null!;
    public ShopAdForGoldItemController adForGoldRef = null!;

    /// <summary>The daily race's countdown to its next day, on its card in the main menu.</summary>
    public TextLabel dailyQuestTime = null!;

    /// <summary>The starter pack's countdown, on its banner in the main menu.</summary>
    public TextLabel starterPackTime = null!;
}
