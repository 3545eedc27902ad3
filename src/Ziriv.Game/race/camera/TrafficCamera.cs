namespace Ziriv.Game.Race;

/// <summary>A handle on how far the camera on its object sees.</summary>
public sealed class TrafficCamera : Behaviour
{
    private static Camera s_Camera = null!;

    public static float GetFarClipPlane() => s_Camera.Far;

    public static void SetFarClipPlane(float distance) => s_Camera.Far = distance;

    protected override void OnEnable() => s_Camera = Owner.Require<Camera>();
}
