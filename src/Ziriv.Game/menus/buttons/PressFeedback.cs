/*
 * Both tweens aim from the caller's rest scale, not the current one, so repeated presses do not
 * compound: 1 shrinks to 0.9 and returns to 1.
 */
namespace Ziriv.Game.Menus;

/// <summary>How every button moves under a finger.</summary>
public static class PressFeedback
{
    private const float PressedScale = 0.9f;
    private const float Seconds = 0.2f;

    public static Tween Press(SceneObject button, Vector3 restScale) => button.ScaleTo(restScale * PressedScale, Seconds);

    public static Tween Release(SceneObject button, Vector3 restScale) => button.ScaleTo(restScale, Seconds);
}
