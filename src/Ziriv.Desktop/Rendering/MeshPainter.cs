/*
 * Draws meshes through OpenGL, compiling shader variants and uploading vertex data on demand. The
 * public Draw turns the material, the air and the distance into variant flags, while DrawBackdrop
 * passes a fixed one; both end in the private Draw, which picks the program, sets uniforms and GL
 * state and issues the call. Programs are kept by variant and buffers by mesh. BeginFrame belongs
 * before a frame's draws, as it zeroes the counters and closes the cache's previous frame. Nothing
 * is sorted here, so blended meshes must arrive in the order they should be laid down.
 */
using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>Draws meshes, each with the cheapest shader variant that does it justice.</summary>
internal sealed unsafe class MeshPainter(GL gl, TextureStore textures)
{
    /// <summary>Within this distance reflections are worked out for each pixel.</summary>
    private const float ShinyDistance = 8;

    private static readonly Material BackdropMaterial = new() { Unlit = true, Fogged = false, Bent = false, TwoSided = true, Blend = Blend.Alpha };

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private readonly GpuCache<Mesh, Buffers> meshes = new(buffers =>
    {
        gl.DeleteVertexArray(buffers.VertexArray);
        gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
    });

    /// <summary>
    /// Each member's name, in capitals, becomes a #define in the mesh shader, so renaming one means
    /// changing the shader too. Keep each a single bit, and add no zero member: HasFlag would find
    /// it in every variant.
    /// </summary>
    [Flags]
    private enum Variant
    {
        Lit = 1,
        Textured = 2,
        Graded = 4,
        Shiny = 8,
        Headlamp = 16,
        Backdrop = 32,
        Weather = 64,
    }

    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    /// <summary>
    /// Alpha below 1 makes even an Opaque material blend, though it still writes depth, because the
    /// depth mask looks at Blend alone.
    /// </summary>
    public static bool IsBlended(Material material) => material.Blend != Blend.Opaque || material.Color.A < 1;

    public void BeginFrame()
    {
        meshes.EndFrame();
        (Triangles, Draws) = (0, 0);
    }

    /// <summary>
    /// Moving the mesh to the eye keeps it centred on the camera, so it never comes nearer.
    /// </summary>
    public void DrawBackdrop(CameraView view, Mesh mesh) =>
        Draw(view, mesh, BackdropMaterial, Matrix4x4.CreateTranslation(view.Eye), Variant.Backdrop);

    public void Draw(CameraView view, Mesh mesh, MeshRenderer renderer, float distance)
    {
        var (material, air) = (renderer.Material, view.Atmosphere);
        // The conditional binds more loosely than |, so an unlit material gets 0 and none of the
        // flags below. A lit mesh in wet, graded air gets 1 + 4 + 64 = 69. The distance is tested
        // before BuffersOf, so a far mesh is not uploaded just to learn whether it is glossy.
        var variant = material.Unlit ? 0 : Variant.Lit
            | (air.Grading is { IsNeutral: false } ? Variant.Graded : 0)
            | (air.Headlamp == Color.Black || !HeadlampPool.CanLight(mesh.Bounds.Transformed(renderer.Owner.ToWorld), view.Eye) ? 0 : Variant.Headlamp)
            | (air.Wet + air.Overcast > 0 ? Variant.Weather : 0)
            | (distance < ShinyDistance * view.DetailReach && BuffersOf(mesh).IsGlossy ? Variant.Shiny : 0);
        Draw(view, mesh, material, renderer.Owner.ToWorld, variant);
    }

    private void Draw(CameraView view, Mesh mesh, Material material, Matrix4x4 model, Variant variant)
    {
        // Fetched before the bind below, since creating a picture binds it too. A result of 0,
        // from no sprite or a render texture not yet drawn, leaves out the Textured flag.
        var texture = material.Texture is { } sprite ? textures.Picture(sprite, sprite.Size, repeats: true) : 0;
        var program = Use(view, variant | (texture == 0 ? 0 : Variant.Textured));
        program.Set("model", model);
        program.Set("_TintColor", new Vector4(material.Color.R, material.Color.G, material.Color.B, material.Color.A));
        program.Set("paint", material.Paint);
        program.Set("_ReflectMult", material.Reflection);
        program.Set("textureOffset", material.TextureOffset);
        program.Set("bend", material.Bent ? view.Bend : Vector2.Zero);
        program.Set("bendFrom", view.BendFrom);
        program.Set("fogRange", material.Fogged ? view.FogRange : Vector2.Zero);
        // Additive light must fade to black, which adds nothing; fading to the horizon's colour
        // would brighten what lies behind.
        program.Set("fogColor", material.Blend == Blend.Additive ? Color.Black : view.Atmosphere.Sky.Horizon);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The dome is opaque all over: blending it would read the picture under it for nothing.
        Switch(EnableCap.Blend, IsBlended(material) && !(variant == Variant.Backdrop && BuffersOf(mesh).IsOpaque));
        Switch(EnableCap.CullFace, !material.TwoSided);
        // A source factor of One takes colours as already multiplied by alpha: at alpha 0.25 the
        // result is the source plus 0.75 of what is there.
        gl.BlendFunc(BlendingFactor.One, material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(material.Blend == Blend.Opaque);
        // A mirroring transform, such as a scale of (-1, 1, 1) with determinant -1, reverses the
        // winding, so the front face flips with it or culling would remove the wrong side.
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(BuffersOf(mesh).VertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
        (Triangles, Draws) = (Triangles + mesh.Indices.Length / 3, Draws + 1);
    }

    private ShaderProgram Use(CameraView view, Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
        {
            programs[variant] = program = Compile(variant);
        }

        program.Use();
        // Uniforms stay with their program, so the view's values are loaded only when the look
        // differs. Look must therefore change whenever a value read by LoadView does, and a new
        // program starts at look 0.
        if (program.LoadedLook != view.Look)
        {
            program.LoadedLook = view.Look;
            LoadView(program, view);
        }

        return program;
    }

    private ShaderProgram Compile(Variant variant) =>
        new(gl, "mesh", Enum.GetValues<Variant>().Where(flag => variant.HasFlag(flag)).Select(flag => flag.ToString().ToUpperInvariant()));

    private void LoadView(ShaderProgram program, CameraView view)
    {
        var (air, sky) = (view.Atmosphere, view.Atmosphere.Sky);
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("sunDirection", Vector3.Normalize(sky.SunDirection));
        program.Set("sunLight", sky.SunLight);
        program.Set("skyLight", sky.SkyLight);
        program.Set("groundLight", sky.GroundLight);
        program.Set("horizon", sky.Horizon);
        program.Set("tint", air.Tint);
        program.Set("night", air.Night);
        program.Set("weather", new Vector2(air.Wet, air.Overcast));
        program.Set("headlamp", air.Headlamp);
        program.Set("_LutTex", 1);
        // The table goes on unit 1, matching _LutTex. Unit 0 is made active again because the
        // other texture binds here rely on it.
        if (air.Grading is { IsNeutral: false } table)
        {
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture3D, textures.Table(table));
            gl.ActiveTexture(TextureUnit.Texture0);
        }
    }

    private Buffers BuffersOf(Mesh mesh)
    {
        if (meshes.TryGet(mesh, out var buffers))
        {
            return buffers;
        }

        // One vertex with a nonzero low byte of finish makes the mesh glossy; a single colour
        // whose top byte is under 255 stops it being opaque. Both scans run only at upload.
        buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), Array.Exists(mesh.Vertices, static vertex => (byte)vertex.PackedFinish > 0),
            Array.TrueForAll(mesh.Vertices, static vertex => vertex.PackedColor >> 24 == byte.MaxValue));
        // Bound first, because the vertex array records the index buffer and the attribute layout
        // set below; Draw then binds it alone.
        gl.BindVertexArray(buffers.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Offsets are 0, 12 and 24 for the floats, then 32 and 36 for the colours, so Vertex must
        // keep this field order.
        VertexLayout.Describe(gl, sizeof(Vertex), floats: [3, 3, 2], packedColors: 2);
        return meshes.Add(mesh, buffers);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    private readonly record struct Buffers(uint VertexArray, uint Vertices, uint Indices, bool IsGlossy, bool IsOpaque);
}
