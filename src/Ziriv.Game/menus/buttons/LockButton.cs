namespace Ziriv.Game.Menus;

/// <summary>A button for something that may still have to be bought.</summary>
public class LockButton : Touchable
{
    public SceneObject[] lockedObject = [];
    public TextLabel? priceText;
    public int price;
    public bool available;

    public virtual void SetAvailable(bool value)
    {
        priceText?.Text = LanguageCulture.Format($"{price:N0}");
        available = value;
        foreach (var locked in lockedObject)
        {
            locked.SetActive(!value);
        }
    }
}
