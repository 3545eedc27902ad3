namespace Ziriv.Game.Menus;

/// <summary>The guide's part in the shop: its hand on the free case while the case is due; leaving the shop then leads on to the map.</summary>
public sealed class ShopTutorial : Behaviour
{
    /// <summary>Set while the shop was opened for the guide's free case: back then opens the map.</summary>
    public static bool showOpenStage;

    /// <summary>The hand on the free case, which the guide's spotlight holds.</summary>
    public SceneObject tutorialObject = null!;

    /// <summary>Shows the hand while the case is due, and hides it once the case is taken.</summary>
    public void Refresh() => tutorialObject.SetActive(ShopControllerNew.ShowTutorial());

    protected override void OnEnable()
    {
        Refresh();
        ShopControllerNew.endTutorial += Refresh;
        showOpenStage = ShopControllerNew.ShowTutorial();
    }

    protected override void OnDisable() => ShopControllerNew.endTutorial -= Refresh;
}
