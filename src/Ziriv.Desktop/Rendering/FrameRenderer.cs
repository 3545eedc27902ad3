using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ziriv.Desktop.Rendering;

/// <summary>Draws a world's draw list with OpenGL.</summary>
public sealed unsafe class FrameRenderer
{
    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly MeshPainter meshes;
    private readonly GraphicPainter graphics;
    private readonly DrawList list = new();
    private readonly List<Visible> opaque = [];
    private readonly List<Visible> blended = [];
    private readonly List<CameraView> views = [];
    private int viewsUsed;
    private HashSet<Camera> drawnBefore = [];

    /// <summary>How many things the last picture held, and whether this one holds another number.</summary>
    private int itemsBefore;
    private bool itemsChanged;
    private HashSet<Camera> drawnNow = [];
    private readonly bool drawsInSoftware;
    private readonly bool windowHasDepth;
    private readonly int mostSamples;
    private BareLoop? floor;
    private long frames;
    private EdgeFilter? edges;

    /// <summary>How many opaque draws the software driver is handed at a time; measured at 3, 6 and 12.</summary>
    private const int DrawsPerHandOver = 6;

    public FrameRenderer(GL gl)
    {
        drawsInSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        mostSamples = gl.GetInteger(GLEnum.MaxSamples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.GetFramebufferAttachmentParameter(GLEnum.Framebuffer, GLEnum.Depth, GLEnum.FramebufferAttachmentDepthSize, out int depthBits);
        windowHasDepth = depthBits > 0;
        (this.gl, textures) = (gl, new TextureStore(gl));
        (meshes, graphics) = (new MeshPainter(gl, textures), new GraphicPainter(gl, textures));
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>What a frame is measured against; made when first asked for.</summary>
    public BareLoop Floor => floor ??= new BareLoop(gl);

    /// <summary>The mesh triangles and draw calls of the last frame.</summary>
    public (int Triangles, int Draws) Load => (meshes.Triangles, meshes.Draws);

    /// <summary>The draw calls of the last frame's sprites, labels and particles, in every camera.</summary>
    public int QuadDraws => graphics.Draws;

    /// <summary>Draws into the window, letterboxed.</summary>
    public void Draw(World world, int width, int height) => Draw(world, framebuffer: 0, new PixelArea(0, 0, width, height));

    /// <summary>Draws off screen and answers the picture as a PNG file.</summary>
    public byte[] Photograph(World world, int width, int height)
    {
        var plate = textures.SurfaceOf(this, width, height, 0);
        textures.OneFrame = true;
        try
        {
            Draw(world, plate.Framebuffer, new PixelArea(0, 0, width, height));
        }
        finally
        {
            textures.OneFrame = false;
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, plate.Framebuffer);
        for (var row = 0; row < height; row++)
        {
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetAddress(0, row));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void Draw(World world, uint framebuffer, PixelArea window)
    {
        World.Current = world;
        list.Collect(world);

        // What appeared since the last picture is drawn once even under a cover, so that its textures are ready when it shows.
        (itemsChanged, itemsBefore) = (list.Items.Count != itemsBefore, list.Items.Count);
        viewsUsed = 0;
        meshes.BeginFrame();
        graphics.BeginFrame();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var screen = PixelArea.Letterbox(window.Width, window.Height);
        if (!(drawsInSoftware && screen == window && WorldCovers(screen)))
        {
            Clear(Color.Black, ClearBufferMask.ColorBufferBit);
        }

        foreach (var camera in list.Cameras)
        {
            var area = screen.Part(camera.Viewport);
            if (camera.Target is { } target)
            {
                if (!Rests(camera, target))
                {
                    DrawOffScreen(camera, textures.SurfaceOf(target));
                }
            }
            else if (camera.Orthographic)
            {
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
                DrawView(ViewOf(camera, area));
            }
            else if (area is { Width: > 0, Height: > 0 } && !(drawnBefore.Contains(camera) && IsHidden(camera)))
            {
                if (DrawsInPlace(camera, framebuffer))
                {
                    gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
                    DrawWithDepth(ViewOf(camera, area));
                }
                else
                {
                    var picture = DrawOffScreen(camera, textures.SurfaceOf(null, area.Width, area.Height, SamplesFor()));
                    if (FiltersEdges(camera))
                    {
                        (edges ??= new EdgeFilter(gl)).Copy(picture, framebuffer, area);
                    }
                    else
                    {
                        picture.CopyTo(framebuffer, area);
                    }
                }
            }

            drawnNow.Add(camera);
        }

        frames++;
        (drawnBefore, drawnNow) = (drawnNow, drawnBefore);
        drawnNow.Clear();
        textures.EndFrame();
    }

    /// <summary>
    /// Whether the first picture put into the window is the world's, over all of it. The window needs no clearing
    /// then, and without a GPU the driver is spared a batch of its own for the clear, handed over before the mirrors.
    /// </summary>
    private bool WorldCovers(PixelArea screen)
    {
        foreach (var camera in list.Cameras)
        {
            if (camera.Target is null)
            {
                return !camera.Orthographic && screen.Part(camera.Viewport) == screen && !(drawnBefore.Contains(camera) && IsHidden(camera));
            }
        }

        return false;
    }

    /// <summary>
    /// Without a GPU at the lowest level, a texture that favours the frame rate, such as a mirror's, is drawn every other
    /// frame and shows its last picture between. A photograph has no frame before it.
    /// </summary>
    private bool Rests(Camera camera, RenderTexture target) =>
        drawsInSoftware && list.QualityLevel == 0 && camera.FavoursFrameRate && frames % 2 == 1 && !textures.OneFrame && textures.HasPicture(target);

    /// <summary>
    /// Whether an opaque picture on a flat camera drawn later covers all that this camera sees: a loading card, say.
    /// A hidden camera is still drawn in its first frame, so that its meshes and shaders are ready when it shows.
    /// </summary>
    private bool IsHidden(Camera camera)
    {
        var later = false;
        foreach (var cover in list.Cameras)
        {
            later |= cover == camera;
            if (later && cover != camera && cover is { Orthographic: true, Target: null } && Within(camera.Viewport, cover.Viewport) && Covers(cover))
            {
                return true;
            }
        }

        return false;

        static bool Within(Rect inner, Rect outer) => inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
    }

    private bool Covers(Camera flat)
    {
        foreach (var item in list.Items)
        {
            if (Covers(flat, item))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether an opaque picture fills all that a flat camera sees.</summary>
    private static bool Covers(Camera flat, in DrawItem item)
    {
        // Less half a unit all round, which no pixel notices and which forgives the arithmetic.
        var half = new Vector2(flat.Aspect * flat.OrthographicSize, flat.OrthographicSize) - new Vector2(0.5f);
        var (min, max) = (flat.Owner.Position.AsVector2() - half, flat.Owner.Position.AsVector2() + half);
        return item is { Source: SpriteRenderer { Sprite.Opaque: true, Additive: false, Fill: >= 1 } sprite, Alpha: >= 1, Clip: null }
            && sprite.Alpha >= 1 && sprite.Window == new Rect(0, 0, 1, 1) && flat.Sees.Contains(sprite.Owner.Layer)
            && sprite.Owner.ToWorld is { M12: 0, M21: 0 } && sprite.Bounds is var bounds
            && bounds.Min.X <= min.X && bounds.Min.Y <= min.Y && bounds.Max.X >= max.X && bounds.Max.Y >= max.Y;
    }

    /// <summary>
    /// Where a flat camera's drawing may start: at the nearest opaque picture that fills its view, such as the loading
    /// card, since all before it would be painted over. Without a GPU that spares the driver a screen of pixels or more
    /// for each picture the card stays up, and its cores are what a busy machine has least of.
    /// </summary>
    private int TopCover(Camera flat)
    {
        for (var i = blended.Count - 1; i > 0; i--)
        {
            if (Covers(flat, blended[i].Item))
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>
    /// Without a GPU, the levels above the lowest soften edges with a filter over the finished picture: drawing each
    /// pixel four times over would double the cost of a race's picture, where the filter adds a tenth. So does a
    /// camera that has time to spare at the lowest level, such as the garage's.
    /// </summary>
    private bool FiltersEdges(Camera camera) => drawsInSoftware && (list.QualityLevel >= 2 || !camera.FavoursFrameRate);

    /// <summary>With a GPU, each graphics level smooths edges more finely.</summary>
    private int SamplesFor() => drawsInSoftware ? 0 : Math.Min(mostSamples, list.QualityLevel switch
    {
        >= 4 => 8,
        >= 2 => 4,
        _ => 2,
    });

    /// <summary>
    /// Without a GPU, a world that no filter softens is drawn straight where it shows, with the depth that the window
    /// and a photograph's plate have for it. A picture of its own would cost a copy at the frame's end, when every core
    /// but one waits for it, and a batch of its own for the driver.
    /// </summary>
    private bool DrawsInPlace(Camera camera, uint framebuffer) => drawsInSoftware && !FiltersEdges(camera) && (framebuffer != 0 || windowHasDepth);

    private Surface DrawOffScreen(Camera camera, Surface surface)
    {
        surface.Bind();
        DrawWithDepth(ViewOf(camera, surface.Area));
        surface.Resolve();
        return surface;
    }

    /// <summary>Clears no further than the view's area, which in a letterboxed window is only part of it.</summary>
    private void DrawWithDepth(CameraView view)
    {
        var background = view.Camera.Background ?? view.Atmosphere.Sky.Horizon;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(view.Area.X, view.Area.Y, (uint)view.Area.Width, (uint)view.Area.Height);
        Clear(background.Shade(background.A), ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        DrawView(view);
        gl.Disable(EnableCap.DepthTest);
    }

    private CameraView ViewOf(Camera camera, PixelArea area)
    {
        if (viewsUsed == views.Count)
        {
            views.Add(new CameraView());
        }

        var view = views[viewsUsed++];
        view.LookThrough(camera, list, area);
        return view;
    }

    private void Clear(Color color, ClearBufferMask buffers)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(buffers);
    }

    private void DrawView(CameraView view)
    {
        gl.Viewport(view.Area.X, view.Area.Y, (uint)view.Area.Width, (uint)view.Area.Height);
        Cull(view);
        if (drawsInSoftware)
        {
            DrawSky(view, first: true);
            gl.Flush();
        }

        // Near things first, so that hidden pixels are never shaded; with a GPU the sky after them, for the same reason.
        opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = 0; i < opaque.Count; i++)
        {
            DrawItem(view, opaque[i]);
            HandOver(i + 1);
        }

        if (!drawsInSoftware)
        {
            DrawSky(view, first: false);
        }

        blended.Sort(static (a, b) => (a.Order, -a.Depth, a.Item.Sequence).CompareTo((b.Order, -b.Depth, b.Item.Sequence)));
        for (var i = view.Camera.Orthographic && !itemsChanged ? TopCover(view.Camera) : 0; i < blended.Count; i++)
        {
            DrawItem(view, blended[i]);
        }

        graphics.Flush();
    }

    /// <summary>
    /// Without a GPU the sky is drawn first, though the world then covers much of it: its cores would otherwise wait
    /// while this thread sets up the first draws, and shade the sky at the frame's end while this thread waits. It
    /// writes no depth and the world's opaque draws replace what they cover, so the picture is the same. Drawn
    /// first, on a cleared picture, it passes every depth test, so the driver is spared reading the depth of its pixels.
    /// </summary>
    private void DrawSky(CameraView view, bool first)
    {
        if (view.Camera is { Orthographic: false, Background: null })
        {
            if (first)
            {
                gl.Disable(EnableCap.DepthTest);
            }

            foreach (var layer in view.Atmosphere.Sky.Backdrop)
            {
                meshes.DrawBackdrop(view, layer);
            }

            if (first)
            {
                gl.Enable(EnableCap.DepthTest);
            }
        }
    }

    /// <summary>
    /// Without a GPU, the driver shades a batch of draws only once it is handed over, and until then its other cores
    /// wait. Handing over the opaque world a few draws at a time lets them shade the near things while this thread
    /// still sets up the far ones.
    /// </summary>
    private void HandOver(int drawn)
    {
        if (drawsInSoftware && drawn % DrawsPerHandOver == 0)
        {
            gl.Flush();
        }
    }

    private void Cull(CameraView view)
    {
        opaque.Clear();
        blended.Clear();
        foreach (var item in list.Items)
        {
            if (!view.Camera.Sees.Contains(item.Source.Owner.Layer))
            {
                continue;
            }

            // Rounded, so that things at one depth keep their tree order whatever the arithmetic did to it.
            var depth = MathF.Round(view.DepthOf(item.Source.Owner.Position), 2);
            switch (item.Source)
            {
                case MeshRenderer { Mesh: not null } renderer:
                    CullMesh(view, item, renderer, depth);
                    break;
                case Graphic { Alpha: > 0 } graphic when item.Alpha > 0 && view.CanSee(graphic.Bounds):
                    blended.Add(new Visible(item, graphic.SortingOrder, depth));
                    break;
                case ParticleEmitter { Particles.Count: > 0 } emitter:
                    blended.Add(new Visible(item, emitter.SortingOrder, depth));
                    break;
            }
        }
    }

    private void CullMesh(CameraView view, in DrawItem item, MeshRenderer renderer, float depth)
    {
        var bounds = renderer.Bounds;
        var distance = view.DistanceTo(bounds);
        var mesh = distance > renderer.FarDistance * view.DetailReach ? renderer.FarMesh : renderer.Mesh;
        var lostInFog = view.Atmosphere.Fog && renderer.Material.Fogged && distance > view.FogEnd;
        if (mesh is not null && !lostInFog && renderer.FromQuality <= list.QualityLevel && (view.CanSee(bounds) || !renderer.Material.Bent))
        {
            (MeshPainter.IsBlended(renderer.Material) ? blended : opaque).Add(new Visible(item, renderer.SortingOrder, depth, mesh, distance));
        }
    }

    private void DrawItem(CameraView view, in Visible visible)
    {
        switch (visible.Item.Source)
        {
            case MeshRenderer renderer:
                graphics.Flush();
                meshes.Draw(view, visible.Mesh!, renderer, visible.Distance);
                break;
            case Graphic graphic:
                graphics.Draw(view, visible.Item, graphic);
                break;
            case ParticleEmitter emitter:
                graphics.Draw(view, visible.Item, emitter);
                break;
        }
    }

    private readonly record struct Visible(DrawItem Item, int Order, float Depth, Mesh? Mesh = null, float Distance = 0);
}
