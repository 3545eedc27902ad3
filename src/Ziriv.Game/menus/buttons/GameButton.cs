namespace Ziriv.Game.Menus;

/// <summary>The button of a race's windows. It moves in real time, so it works while the game stands still.</summary>
public class GameButton : Multitouchable
{
    public Action? method;

    /// <summary>The name of the handler that <see cref="method"/> calls.</summary>
    public string methodName => method?.Method.Name ?? "";

    /// <summary>Keeps a long press from firing.</summary>
    public bool blockMoved;

    public Vector3 originalScale { get; set; } = Vector3.One;

    public bool Interactable { get; set; } = true;

    public override void OnTouchDown(Vector3 touchPos, bool moved)
    {
        if (Interactable && !(blockMoved && moved))
        {
            SoundManager.instance.PlayButtonSound();
            PressFeedback.Press(Owner, originalScale).InRealTime();
        }
    }

    public override void OnTouchUp(bool moved)
    {
        // Even a press that will not fire must spring back.
        PressFeedback.Release(Owner, originalScale).InRealTime();
        if (Interactable && !(blockMoved && moved) && method is not null && !(ScrollArea.WasDraggedAround(Owner) || ShopControllerSwipe.WasDraggedAround(Owner)))
        {
            Invoke(method, 0);
        }
    }

    protected override void OnCreate() => originalScale = Owner.LocalScale;
}
