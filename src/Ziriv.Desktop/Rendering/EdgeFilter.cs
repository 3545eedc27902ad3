using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>
/// Copies a finished picture to where it shows, softening its edges on the way if asked. It copies by drawing: the
/// software driver then goes on with what follows while its cores finish the picture, where a copy of the pixels
/// would wait for them.
/// </summary>
internal sealed class EdgeFilter(GL gl)
{
    private readonly ShaderProgram smoothing = new(gl, "edges", []);
    private readonly ShaderProgram plain = new(gl, "edges", ["PLAIN"]);
    private readonly uint vertexArray = gl.GenVertexArray();

    public void Copy(Surface from, uint framebuffer, PixelArea area, bool smooth)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        var program = smooth ? smoothing : plain;
        program.Use();
        program.Set("corner", new Vector2(area.X, area.Y));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, from.Texture);
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
