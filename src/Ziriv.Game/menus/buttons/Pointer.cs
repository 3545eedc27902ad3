namespace Ziriv.Game.Menus;

/// <summary>What lies under the pointer, for widgets that follow it themselves.</summary>
public static class Pointer
{
    /// <summary>A notch of the wheel scrolls as far as a short drag: about a third of a shop card.</summary>
    public const float WheelNotch = 150;

    /// <summary>Whether the nearest box under the pointer is on the object or below it in the tree.</summary>
    public static bool IsOver(SceneObject target) => IsAt(Input.PointerPosition, target);

    /// <summary>
    /// How far the wheel turned in this step over the object, as the length of a drag through a list: turned down or
    /// tilted right it goes on towards the list's end, so the length is positive.
    /// </summary>
    public static float WheelOver(SceneObject target) =>
        Input.WheelTurn != Vector2.Zero && IsAt(Input.WheelPosition, target) ? (Input.WheelTurn.X - Input.WheelTurn.Y) * WheelNotch : 0;

    private static bool IsAt(Vector2 position, SceneObject target)
    {
        if (Camera.Showing(target.Layer) is not { } camera
            || !Physics.Raycast(camera.ScreenToRay(position), out var hit, camera.Far, target.Layer))
        {
            return false;
        }

        var member = hit.Owner;
        while (member is not null && member != target)
        {
            member = member.Parent;
        }

        return member is not null;
    }
}
