namespace Ziriv.Game.Vehicles;

/// <summary>What both dispatchers share: the interface camera on their object, its corners, and rays at their own layer.</summary>
public abstract class TouchDispatcher(float rayLength) : Behaviour
{
    public Camera interfaceCamera { get; private set; } = null!;

    /// <summary>The world point of the screen's origin, which is its lower left corner.</summary>
    public Vector3 leftTop { get; private set; }

    public Vector3 rightBottom { get; private set; }

    public Vector3 center { get; private set; }

    /// <summary>The nearest object with a box under a point of the screen.</summary>
    public SceneObject? ObjectAt(Vector2 screenPosition) =>
        Physics.Raycast(interfaceCamera.ScreenToRay(screenPosition), out var hit, rayLength, Owner.Layer) ? hit.Owner : null;

    protected override void OnCreate()
    {
        interfaceCamera = Owner.Require<Camera>();
        leftTop = interfaceCamera.ScreenToWorld(Vector2.Zero);
        rightBottom = interfaceCamera.ScreenToWorld(Screen.Size);
        center = ((leftTop + rightBottom) / 2) with { Z = 0 };
    }
}
