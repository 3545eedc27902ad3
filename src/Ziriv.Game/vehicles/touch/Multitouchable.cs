namespace Ziriv.Game.Vehicles;

/// <summary>A control that may be held together with others, served by <see cref="MultiTouchManager"/>.</summary>
public class Multitouchable : Behaviour
{
    public bool canMoveOutside;

    public virtual void OnTouchDown(Vector3 touchPos, bool moved)
    {
    }

    public virtual void OnTouchDrag(Vector3 touchPos)
    {
    }

    /// <param name="moved">The touch was too long for a tap.</param>
    public virtual void OnTouchUp(bool moved)
    {
    }
}
