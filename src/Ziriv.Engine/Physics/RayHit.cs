namespace Ziriv.Engine;

/// <summary>Where a ray met a box.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}
