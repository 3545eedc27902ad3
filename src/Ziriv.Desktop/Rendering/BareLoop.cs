using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>
/// The least that this driver asks for a frame's worth of triangles: 100,000 of them in 200 draw calls, with no depth,
/// no texture and no light, covering a picture of the window's size once. A race frame is measured as a multiple of it.
/// </summary>
/// <remarks>
/// The picture is its own and has no depth: the window's depth, there for the race, costs the software driver two to
/// three times the work on these triangles though the loop never tests it.
/// </remarks>
public sealed unsafe class BareLoop
{
    public const int Draws = 200;
    public const int Triangles = Draws * TrianglesPerDraw;

    private const int Columns = 20;
    private const int Rows = Draws / Columns;
    private const int CellsAcross = 25;
    private const int CellsDown = 10;
    private const int TrianglesPerDraw = CellsAcross * CellsDown * 2;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint vertexArray;
    private (uint Framebuffer, uint Texture, int Width, int Height) picture;

    internal BareLoop(GL gl)
    {
        (this.gl, program) = (gl, new ShaderProgram(gl, "floor", []));
        var corners = new List<Corner>(Triangles * 3);
        for (var tile = 0; tile < Draws; tile++)
        {
            var (left, bottom) = (-1 + 2f * (tile % Columns) / Columns, -1 + 2f * (tile / Columns) / Rows);
            for (var cell = 0; cell < CellsAcross * CellsDown; cell++)
            {
                var (x, y) = (left + 2f * (cell % CellsAcross) / Columns / CellsAcross, bottom + 2f * (cell / CellsAcross) / Rows / CellsDown);
                var (w, h) = (2f / Columns / CellsAcross, 2f / Rows / CellsDown);
                var color = Color.Hex((cell + tile) % 2 == 0 ? 0x4070C0u : 0x3060A8u).Pack();
                corners.AddRange([new(x, y, color), new(x + w, y, color), new(x + w, y + h, color), new(x, y, color), new(x + w, y + h, color), new(x, y + h, color)]);
            }
        }

        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.ToArray(), BufferUsageARB.StaticDraw);
        VertexLayout.Describe(gl, sizeof(Corner), floats: [2], packedColors: 1);
    }

    /// <summary>Draws into a picture of the given size, and the caller then shows the window.</summary>
    public void Draw(int width, int height)
    {
        if ((picture.Width, picture.Height) != (width, height))
        {
            gl.DeleteFramebuffer(picture.Framebuffer);
            gl.DeleteTexture(picture.Texture);
            picture = (gl.GenFramebuffer(), TextureStore.CreateDrawable(gl, width, height), width, height);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture.Framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture.Texture, 0);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture.Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        program.Use();
        gl.BindVertexArray(vertexArray);
        for (var draw = 0; draw < Draws; draw++)
        {
            gl.DrawArrays(PrimitiveType.Triangles, draw * TrianglesPerDraw * 3, TrianglesPerDraw * 3);
        }
    }

    private readonly record struct Corner(float X, float Y, uint Color);
}
