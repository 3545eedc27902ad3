namespace Ziriv.Art;

/// <summary>Gathers triangles into a mesh. Each is wound to agree with its normals, so shapes may be mirrored freely.</summary>
public sealed partial class Model
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>Corners around a round shape.</summary>
    public int Sides { get; set; } = 12;

    /// <summary>Lights round shapes facet by facet.</summary>
    public bool Faceted { get; set; }

    /// <summary>Round shapes and boxes darken toward the ground below this height.</summary>
    public float ShadeBelow { get; set; }

    public static Mesh Shared(string name, Action<Model> build) => Mesh.Shared(name, () =>
    {
        var model = new Model();
        build(model);
        return new Mesh([.. model.vertices], [.. model.indices]);
    });

    /// <summary>Builds something about a place of its own, turned by pitch, yaw and roll.</summary>
    public void At(Vector3 position, Action build, Vector3 euler = default, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Maths.FromEuler(euler)) * Matrix4x4.CreateTranslation(position), build);

    /// <summary>Builds something with this many corners around its round shapes, and goes back to the corners before.</summary>
    public void WithSides(int sides, Action build)
    {
        var outer = Sides;
        Sides = sides;
        build();
        Sides = outer;
    }

    /// <summary>Builds something, and again mirrored in x.</summary>
    public void BothSides(Action build)
    {
        build();
        Within(Matrix4x4.CreateScale(-1, 1, 1), build);
    }

    /// <summary>A flat convex face that looks, roughly, toward <paramref name="outward"/>.</summary>
    public void Face(Coat coat, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]);
        normal = Vector3.Dot(normal, outward) < 0 ? -normal : normal;
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            Add(corner, normal, coat);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Join(first, first + i - 1, first + i);
        }
    }

    /// <summary>A grid whose every knot has a coat of its own, all lit as facing one way.</summary>
    public void Sheet(int rows, int columns, Vector3 normal, Func<int, int, (Vector3 Place, Coat Coat)> knot)
    {
        var first = vertices.Count;
        for (var i = 0; i < (rows + 1) * (columns + 1); i++)
        {
            var (place, coat) = knot(i / (columns + 1), i % (columns + 1));
            Add(place, normal, coat, shaded: false);
        }

        for (var i = 0; i < rows * columns; i++)
        {
            var corner = first + i + i / columns;
            JoinQuad(corner, corner + 1, corner + columns + 2, corner + columns + 1);
        }
    }

    /// <summary>A disc in the x-y plane that faces -z and blends from its middle to its rim.</summary>
    public void Spot(Coat middle, Coat rim, Vector3 centre, Vector2 radii) => Sheet(1, 2 * Sides, -Vector3.UnitZ, (ring, i) =>
        (centre + new Vector3(Around(i, 2 * Sides) * radii * ring, 0), ring == 0 ? middle : rim));

    public void Box(Coat coat, Vector3 centre, Vector3 size)
    {
        for (var face = 0; face < 6; face++)
        {
            var (outward, u, v) = (Half(face) * (face < 3 ? 1 : -1), Half(face + 1), Half(face + 2));
            Face(coat, outward, centre + outward - u - v, centre + outward + u - v, centre + outward + u + v, centre + outward - u + v);
        }

        Vector3 Half(int axis) => Vector3.Zero.WithElement(axis % 3, size[axis % 3] / 2);
    }

    private static Vector2 Around(int corner, int corners) => new(MathF.Cos(MathF.Tau * corner / corners), MathF.Sin(MathF.Tau * corner / corners));

    private void Within(Matrix4x4 local, Action build)
    {
        var outer = frame;
        frame = local * frame;
        build();
        frame = outer;
    }

    private void Add(Vector3 place, Vector3 normal, Coat coat, bool shaded = true)
    {
        var (position, facing) = (Vector3.Transform(place, frame), Vector3.TransformNormal(normal, frame));
        var shade = shaded && ShadeBelow > 0 ? Maths.Lerp(0.7f, 1, position.Y / ShadeBelow) : 1;
        vertices.Add(new Vertex(position, facing.LengthSquared() > 0 ? Vector3.Normalize(facing) : Vector3.UnitY, coat.Color.Shade(shade), coat.Finish));
    }

    private void JoinQuad(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    private void Join(int a, int b, int c)
    {
        var front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front != Vector3.Zero)
        {
            var agrees = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            indices.AddRange(a, agrees ? b : c, agrees ? c : b);
        }
    }
}
