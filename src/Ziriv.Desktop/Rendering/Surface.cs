/*
 * Pairs a texture with the framebuffers needed to draw into it. With samples, drawing goes to a
 * multisampled renderbuffer and Resolve copies it into the texture; without, drawing reaches the
 * texture directly and Resolve does nothing. The order is Bind, draw, Resolve, then CopyTo or
 * sampling of Texture.
 */
using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>A texture to draw into, with depth, multisampled if asked.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly GL gl;
    private readonly uint drawBuffer;
    private readonly List<uint> renderbuffers = [];

    public Surface(GL gl, int width, int height, int samples)
    {
        (this.gl, Area) = (gl, new PixelArea(0, 0, width, height));
        // A multisampled picture resolves only into a texture of its own format.
        Texture = samples > 0
            ? TextureStore.Create(gl, width, height, null, TextureMinFilter.Linear, TextureWrapMode.ClampToEdge)
            : TextureStore.CreateDrawable(gl, width, height);
        drawBuffer = Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (samples > 0)
        {
            drawBuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawBuffer);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        // Attach works on the framebuffer bound last, so depth goes to the one that is drawn into,
        // whether or not it is multisampled.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public PixelArea Area { get; }

    public uint Texture { get; }

    /// <summary>Holds the finished picture, after <see cref="Resolve"/>.</summary>
    public uint Framebuffer { get; }

    /// <summary>
    /// Leaves the viewport alone; the caller sets it, for instance from Area.
    /// </summary>
    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawBuffer);

    public void Resolve()
    {
        if (drawBuffer != Framebuffer)
        {
            Copy(drawBuffer, Framebuffer, Area);
        }
    }

    public void CopyTo(uint framebuffer, PixelArea area) => Copy(Framebuffer, framebuffer, area);

    public void Dispose()
    {
        // Without samples both names are the same; OpenGL ignores the second, already deleted one.
        gl.DeleteFramebuffers([drawBuffer, Framebuffer]);
        gl.DeleteRenderbuffers([.. renderbuffers]);
        gl.DeleteTexture(Texture);
    }

    /// <summary>
    /// Stretches the whole surface over the area given. A multisampled source allows no scaling,
    /// which Resolve respects by passing Area itself. Afterwards the two framebuffers stay bound
    /// for reading and drawing, so call Bind before drawing on.
    /// </summary>
    private void Copy(uint from, uint to, PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0, 0, Area.Width, Area.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        // Zero samples gives ordinary single-sampled storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
