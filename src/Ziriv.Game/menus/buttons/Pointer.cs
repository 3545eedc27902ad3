namespace Ziriv.Game.Menus;

/// <summary>What lies under the pointer, for widgets that follow it themselves.</summary>
public static class Pointer
{
    /// <summary>Whether the nearest box under the pointer is on the object or below it in the tree.</summary>
    public static bool IsOver(SceneObject target)
    {
        if (Camera.Showing(target.Layer) is not { } camera
            || !Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), out var hit, camera.Far, target.Layer))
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
