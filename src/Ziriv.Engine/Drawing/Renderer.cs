namespace Ziriv.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Renderer : Component
{
    /// <summary>Blended things are drawn by rising order, then from far to near, then in tree order.</summary>
    public int SortingOrder { get; set; }

    public abstract Bounds LocalBounds { get; }

    /// <summary>In world space; valid while hidden too.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.ToWorld);
}
