namespace Ziriv.Game.Menus;

/// <summary>Chooses, or offers to buy, the setting of a free ride.</summary>
public sealed class SceneButton : LockButton
{
    public SceneSelectController sceneController = null!;
    public Global.SceneType sceneType;
    public Renderer? scenePlaceholder;

    public override void OnTouchUp()
    {
        if (available)
        {
            sceneController.SelectScene(this);
        }
        else
        {
            sceneController.BuyScene(this);
        }
    }
}
