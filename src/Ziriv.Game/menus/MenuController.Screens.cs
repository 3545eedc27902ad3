namespace Ziriv.Game.Menus;

/// <summary>Screens and labels of the menu that other screens reach through it.</summary>
public sealed partial class MenuController
{
    public AvatarPopup avatarPopup = null!;

    /// <summary>The gems tab's card of gems for a video; the tab builds its cards when the shop first fills it, so it is empty until then.</summary>
    public ShopAdForGoldItemController? adForGoldRef;

    /// <summary>The daily race's countdown to its next day, on its card in the main menu.</summary>
    public TextLabel dailyQuestTime = null!;

    /// <summary>The starter pack's countdown, on its banner in the main menu.</summary>
    public TextLabel starterPackTime = null!;
}
