namespace Ziriv.Game.Menus;

/// <summary>The menus' button. It fires when the finger lifts, even off the button.</summary>
public class Button : Touchable
{
    /// <summary>Runs after the release has been handled, not inside it.</summary>
    public Action? method;

    /// <summary>The name of the handler that <see cref="method"/> calls, for the logs and the checks.</summary>
    public string methodName => method?.Method.Name ?? "";

    /// <summary>Runs at once on release.</summary>
    public Action? onClick;

    public Vector3 originalScale { get; set; } = Vector3.One;

    public bool Interactable { get; set; } = true;

    public bool TouchedDown { get; set; }

    public override void OnTouchDown(Vector2 touchPosition)
    {
        if (Interactable)
        {
            base.OnTouchDown(touchPosition);
            PressFeedback.Press(Owner, originalScale).InRealTime();
            TouchedDown = true;
        }
    }

    public override void OnTouchUp()
    {
        if (!Interactable)
        {
            return;
        }

        BackToOriginalScale();
        TouchedDown = false;
        if ((ScrollArea.WasDraggedAround(Owner) || ShopControllerSwipe.WasDraggedAround(Owner)))
        {
            return;
        }

        if (method is not null)
        {
            Invoke(method, 0);
        }

        onClick?.Invoke();
    }

    public void BackToOriginalScale() => PressFeedback.Release(Owner, originalScale).InRealTime();

    protected override void OnCreate() => originalScale = Owner.LocalScale;
}
