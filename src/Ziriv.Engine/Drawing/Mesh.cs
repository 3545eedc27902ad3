using System.Collections.Concurrent;

namespace Ziriv.Engine;

/// <summary>Triangles that never change. A front face is one whose cross(b - a, c - a) points at the viewer.</summary>
public sealed class Mesh
{
    private static readonly ConcurrentDictionary<string, Lazy<Mesh>> Cache = [];

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        Bounds = vertices.Length == 0 ? default : Bounds.Between(min, max);
    }

    /// <summary>A white unit square in the x-y plane, facing -z.</summary>
    public static Mesh Quad { get; } = new(
        [.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }.Select(uv => new Vertex(new Vector3(uv - new Vector2(0.5f), 0), -Vector3.UnitZ, Color.White, uv: uv))],
        [0, 1, 2, 0, 2, 3]);

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    /// <summary>The mesh of that name, built once for the whole process.</summary>
    public static Mesh Shared(string name, Func<Mesh> build) => Cache.GetOrAdd(name, _ => new Lazy<Mesh>(build)).Value;
}
