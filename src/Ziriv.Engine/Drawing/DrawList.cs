/*
 * Gathers a world's cameras in drawing order and its live renderers and emitters in tree order.
 * Collect refills the same two lists on each call, so what a caller read from them before is gone
 * after the next. The recursive overload walks down from each root, handing every child the fade,
 * grey and clip gathered above it.
 */
namespace Ziriv.Engine;

/// <summary>What a world shows at one moment: all that a host needs in order to draw it.</summary>
public sealed class DrawList
{
    public List<Camera> Cameras { get; } = [];

    public List<DrawItem> Items { get; } = [];

    public Atmosphere Atmosphere { get; private set; } = new();

    public int QualityLevel { get; private set; }

    /// <summary>The global shader colours, by name.</summary>
    public IReadOnlyDictionary<string, Color> GlobalColors { get; private set; } = new Dictionary<string, Color>();

    public DrawList Collect(World world)
    {
        (Atmosphere, QualityLevel, GlobalColors) = (world.Atmosphere, world.QualityLevel, world.ShaderColors);
        Cameras.Clear();
        Cameras.AddRange(world.Cameras);

        // Cameras that fill textures go first, then by order; sorted in place, stably, since a frame must allocate nothing.
        for (var i = 1; i < Cameras.Count; i++)
        {
            var (camera, at) = (Cameras[i], i);
            for (; at > 0 && Before(camera, Cameras[at - 1]); at--)
            {
                Cameras[at] = Cameras[at - 1];
            }

            Cameras[at] = camera;
        }
        Items.Clear();
        foreach (var root in world.Stage.Roots)
        {
            Collect(root, alpha: 1, grey: 0, clip: null);
        }

        return this;
    }

    /// <summary>
    /// False sorts before true, so a camera with a target and order 5 precedes a screen camera of
    /// order 0. Equals answer false, which keeps the sort stable.
    /// </summary>
    private static bool Before(Camera camera, Camera other) =>
        (camera.Target is null, camera.Order).CompareTo((other.Target is null, other.Order)) < 0;

    private void Collect(SceneObject member, float alpha, float grey, Rect? clip)
    {
        // An inactive object hides its whole subtree, as the walk stops here.
        if (!member.IsActive)
        {
            return;
        }

        // Nested alphas multiply, so 0.5 within 0.5 gives 0.25, while the stronger grey wins and
        // clips narrow to their overlap.
        if (member.Get<GraphicGroup>() is { IsLive: true } group)
        {
            (alpha, grey) = (alpha * group.Alpha, Math.Max(grey, group.Grey));
            clip = group.WorldClip is { } own ? clip?.Intersect(own) ?? own : clip;
        }

        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Renderer { IsLive: true } or ParticleEmitter { IsLive: true })
            {
                // The count before adding serves as the sequence, so an object's own items precede
                // its children's.
                Items.Add(new DrawItem(member.Components[i], Items.Count, alpha, grey, clip));
            }
        }

        for (var i = 0; i < member.Children.Count; i++)
        {
            Collect(member.Children[i], alpha, grey, clip);
        }
    }
}
