/*
 * Draws a finished surface's texture through the "edges" shader into one area of a framebuffer,
 * with a single three-vertex draw.
 */
using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>Copies a finished picture to where it shows, softening its edges on the way.</summary>
internal sealed class EdgeFilter(GL gl)
{
    private readonly ShaderProgram program = new(gl, "edges", []);
    private readonly uint vertexArray = gl.GenVertexArray();

    public void Copy(Surface from, uint framebuffer, PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        // Blending and culling stay off afterwards, so later drawing has to set what it needs.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set("corner", new Vector2(area.X, area.Y));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, from.Texture);
        gl.BindVertexArray(vertexArray);
        // The vertex array is given no buffers here, so the shader has to place the vertices by
        // their index.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
