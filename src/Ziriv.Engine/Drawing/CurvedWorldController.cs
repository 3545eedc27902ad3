namespace Ziriv.Engine;

/// <summary>
/// Bends the picture of the scene by a vector while it is enabled: x to the right of the road's direction, y upward,
/// both as the offset 100 units down the road from the pivot. Disabled, the world is drawn straight and the vector waits.
/// </summary>
public sealed class CurvedWorldController : Behaviour
{
    private Vector3 bend;
    private SceneObject? pivot;

    public Vector3 GetBend() => bend;

    public void SetBend(Vector3 value)
    {
        bend = value;
        Apply();
    }

    /// <summary>The place from which the world bends away; without one, each camera bends it about itself.</summary>
    public void SetPivot(SceneObject? value)
    {
        pivot = value;
        Apply();
    }

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => (Atmosphere.Current.Bend, Atmosphere.Current.BendPivot) = (Vector2.Zero, null);

    private void Apply()
    {
        if (IsLive)
        {
            (Atmosphere.Current.Bend, Atmosphere.Current.BendPivot) = (new Vector2(-bend.X, bend.Y), pivot);
        }
    }
}
