namespace Ziriv.Game.Menus;

/// <summary>The guide's part in the shop: its hand on the free case while the case is due, then one on the way back to the map.</summary>
public sealed class ShopTutorial : Behaviour
{
    /// <summary>Set while the shop was opened for the guide's free case: back then opens the map.</summary>
    public static bool showOpenStage;

    /// <summary>The hand on the free case, which the guide's spotlight holds.</summary>
    public SceneObject tutorialObject = null!;

    /// <summary>The hand on the shop's back button once the case is taken, which leads on to the map.</summary>
    public SceneObject tutorialObject2 = null!;

    /// <summary>The second hand follows the first once the case step is over; the first shows while the case is due.</summary>
    public void Refresh()
    {
        tutorialObject2.SetActive(tutorialObject.IsActive && Global.FinisShopTutorial);
        tutorialObject.SetActive(ShopControllerNew.ShowTutorial());
    }

    protected override void OnEnable()
    {
        Refresh();
        ShopControllerNew.endTutorial += Refresh;
        showOpenStage = ShopControllerNew.ShowTutorial();
    }

    protected override void OnDisable()
    {
        ShopControllerNew.endTutorial -= Refresh;
        tutorialObject2.SetActive(false);
    }
}
