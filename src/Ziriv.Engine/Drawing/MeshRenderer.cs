namespace Ziriv.Engine;

/// <summary>Shows a mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>A cheaper mesh for beyond <see cref="FarDistance"/>; without one, nothing is drawn there.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>From the camera to the nearest point of the bounds. Higher quality levels stretch it.</summary>
    public float FarDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The lowest quality level that draws it: detail that only the higher graphics levels pay for.</summary>
    public int FromQuality { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
