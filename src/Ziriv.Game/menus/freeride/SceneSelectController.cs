namespace Ziriv.Game.Menus;

/// <summary>The choice of a free ride's setting.</summary>
[Placeholder]
public sealed class SceneSelectController : Behaviour
{
    public static void Open() { }

    public static void OpenFreeRide() { }

    public void SelectScene(SceneButton button) { }

    public void BuyScene(SceneButton button) { }
}
