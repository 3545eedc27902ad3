/*
 * Keeps isPressed true between touch down and touch up, and scales the button to match.
 */
namespace Ziriv.Game.Menus;

/// <summary>A button that is held; the race polls it.</summary>
public class GameBoolButton : Multitouchable
{
    private Vector3? originalScale;

    public bool isPressed { get; set; }

    public override void OnTouchDown(Vector3 touchPos, bool moved)
    {
        isPressed = true;
        // Read once, at the first press; reading it again mid-animation would take a shrunken
        // scale for the rest scale.
        PressFeedback.Press(Owner, originalScale ??= Owner.LocalScale);
    }

    public override void OnTouchUp(bool moved)
    {
        isPressed = false;
        PressFeedback.Release(Owner, originalScale ?? Owner.LocalScale);
    }
}
