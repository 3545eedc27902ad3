namespace Ziriv.Engine;

/// <summary>A box that rays hit and bodies touch. A turned box counts as its bounds along the world's axes.</summary>
public sealed class BoxCollider : Component
{
    private Bounds local = new(Vector3.Zero, Vector3.One);
    private Bounds world;
    private int poseVersion = -1;

    public Vector3 Center
    {
        get => local.Center;
        set => Reshape(local with { Center = value });
    }

    public Vector3 Size
    {
        get => local.Size;
        set => Reshape(local with { Size = value });
    }

    public bool IsTrigger { get; set; }

    /// <summary>Whether rays stop at this box; a sensor around a vehicle lets them through to its body.</summary>
    public bool MeetsRays { get; set; } = true;

    /// <summary>In world space; valid while disabled or hidden too.</summary>
    public Bounds Bounds
    {
        get
        {
            if (poseVersion != Owner.PoseVersion)
            {
                world = local.Transformed(Owner.ToWorld);
                poseVersion = Owner.PoseVersion;
            }

            return world;
        }
    }

    /// <summary>Where the box stood when contacts were last sought.</summary>
    internal Vector3? LastCenter { get; set; }

    /// <summary>Tree order at the time of enabling: of two boxes hit at the same distance, the later lies on top.</summary>
    internal int Serial { get; set; }

    private protected override void LivenessChanged()
    {
        LastCenter = null;
        Owner.World.Space.Track(this);
    }

    private void Reshape(Bounds shape) => (local, poseVersion, LastCenter) = (shape, -1, null);
}
