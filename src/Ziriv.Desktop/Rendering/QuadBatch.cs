/*
 * Collects quads that share a State in one array and sends them to OpenGL together. Add flushes by
 * itself when the state changes or the array is full, so quads are drawn in the order they were
 * added. The last batch waits until someone calls Flush, which must happen before the frame ends
 * and before anything that should be drawn on top.
 */
using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>Gathers textured quads in world space and draws them in as few calls as their order allows.</summary>
internal sealed unsafe class QuadBatch
{
    /// <summary>
    /// Must stay a multiple of six: Add checks only for an exactly full array before it copies six
    /// corners.
    /// </summary>
    private const int MostVertices = 6 * 2048;

    private readonly GL gl;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram greyed;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly Corner[] corners = new Corner[MostVertices];
    private int count;
    private State state;

    public QuadBatch(GL gl)
    {
        (this.gl, plain, greyed) = (gl, new ShaderProgram(gl, "quad", []), new ShaderProgram(gl, "quad", ["GREY"]));
        (vertexArray, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        VertexLayout.Describe(gl, sizeof(Corner), floats: [3, 2], packedColors: 1);
    }

    /// <summary>Draw calls since the counter was last set back.</summary>
    public int Draws { get; set; }

    public void Add(in State wanted, Corner a, Corner b, Corner c, Corner d)
    {
        if (wanted != state || count == MostVertices)
        {
            // Flush reads the old state, so the new one is stored after it. On the first Add the
            // count is 0 and Flush returns at once.
            Flush();
            state = wanted;
        }

        // Corners go round the quad, and both triangles share the diagonal from a to c. Either
        // direction works, since Flush turns culling off.
        ReadOnlySpan<Corner> triangles = [a, b, c, a, c, d];
        triangles.CopyTo(corners.AsSpan(count));
        count += triangles.Length;
    }

    public void Flush()
    {
        if (count == 0)
        {
            return;
        }

        var (view, program) = (state.View, state.Grey > 0 ? greyed : plain);
        program.Use();
        program.Set("grey", state.Grey);
        // The plain and greyed programs each remember their own look, so a view may be loaded once
        // into each.
        if (program.LoadedLook != view.Look)
        {
            program.LoadedLook = view.Look;
            program.Set("viewProjection", view.ViewProjection);
            program.Set("eye", view.Eye);
            program.Set("bend", view.Bend);
            program.Set("bendFrom", view.BendFrom);
            program.Set("fogRange", view.FogRange);
        }

        if (state.Clip is { } clip)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.BindTexture(TextureTarget.Texture2D, state.Texture);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Allocates the store anew with just the corners in use, so an earlier draw still reading
        // the old data need not be waited for.
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        Draws++;
        // Left on, the clip would also cut later meshes, clears and framebuffer copies.
        gl.Disable(EnableCap.ScissorTest);
        count = 0;
    }

    public readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);

    public readonly record struct State(CameraView View, uint Texture, float Grey, PixelArea? Clip);
}
