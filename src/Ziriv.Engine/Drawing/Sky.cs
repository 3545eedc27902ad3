namespace Ziriv.Engine;

/// <summary>What lies behind everything, and the light that comes from it.</summary>
public sealed record Sky
{
    /// <summary>Meshes around the camera, drawn unlit in this order behind everything, blended by their vertices' alpha.</summary>
    public IReadOnlyList<Mesh> Backdrop { get; init; } = [];

    /// <summary>The sun or the moon of the hour, shown only while a <see cref="SkyDisc"/> stands for it, just behind the first of the backdrop.</summary>
    public Mesh? Disc { get; init; }

    /// <summary>The colour of the fog too, so that nothing pops in.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xBFE3F0);

    /// <summary>Points at the sun.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.45f, 0.75f, -0.5f);

    public Color SunLight { get; init; } = new(0.62f, 0.56f, 0.44f);

    /// <summary>The light on faces that look up; with <see cref="GroundLight"/>, the colour of shadows.</summary>
    public Color SkyLight { get; init; } = new(0.52f, 0.58f, 0.70f);

    public Color GroundLight { get; init; } = new(0.38f, 0.35f, 0.38f);
}
