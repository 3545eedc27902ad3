namespace Ziriv.Game.Progression;

/// <summary>A scrolled pane of the events.</summary>
public abstract class LiveOpsView : Behaviour
{
    public Camera cam = null!;
    public SceneObject scroll = null!;
    public float scrollYMax;

    public static void ClearContainer(SceneObject container)
    {
        foreach (var child in container.Children.ToList())
        {
            child.Destroy();
        }
    }

    /// <summary>The lowest edge of what the camera sees, in the pane's units.</summary>
    protected float CameraBottom => cam.Owner.Position.Y - cam.OrthographicSize;

    /// <summary>The bottom of a row: its y less its box's height and half its box's offset.</summary>
    public static float Bottom(SceneObject row, BoxCollider collider) => row.LocalPosition.Y - (collider.Size.Y + Math.Abs(collider.Center.Y * 0.5f));

    /// <summary>The distance from one row to the next, from the row's box.</summary>
    public static float Pitch(BoxCollider collider, float margin) => 2 * (collider.Size.Y / 2) - 0.5f * collider.Center.Y + margin;
}
