namespace Ziriv.Game.Menus;

/// <summary>The popups that give something once: the starter gift and its video claim, a stage's bike and case, the first purchase's bonus.</summary>
public sealed partial class MenuController
{
    public StarterGiftController starterGiftPopup = null!;
    public VideoClaimPopup videoClaimPopup = null!;
    public FreeBikePopup freeBikePopup = null!;
    public FreeGiftPopup freeGiftPopup = null!;

    /// <summary>Holds the <see cref="FirstPurchaseBonusPopup"/>.</summary>
    public SceneObject firstPurchaseBonus = null!;

    public void ShowFirstPurchasePopup() => firstPurchaseBonus.SetActive(true);
}
