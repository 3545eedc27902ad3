namespace Ziriv.Game.Vehicles;

/// <summary>A control of the menus, served one finger at a time by <see cref="TouchManager"/>.</summary>
public class Touchable : Behaviour
{
    public virtual void OnTouchDown(Vector2 touchPosition) => SoundManager.instance.PlayButtonSound();

    public virtual void OnTouchUp()
    {
    }

    public virtual void OnTouchDrag(Vector2 touchPosition)
    {
    }
}
