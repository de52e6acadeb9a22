/*
 * Owns a framebuffer with multisampled colour and depth buffers of one fixed size, so another size
 * takes another instance. Call Bind, draw, then ResolveTo to get a picture with one sample a
 * pixel. The constructor leaves its framebuffer bound.
 */
namespace Chenglan.Desktop;

/// <summary>Colour and depth with several samples a pixel, which smooths the edges of what is drawn into it.</summary>
internal sealed class SmoothTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly SKSizeI size;
    private readonly uint framebuffer;
    private readonly uint color;
    private readonly uint depth;

    public SmoothTarget(GL gl, SKSizeI size)
    {
        (this.gl, this.size) = (gl, size);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public void Bind()
    {
        // The viewport is not part of a framebuffer's state, so it has to be set along with the
        // binding.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Averages the samples into an ordinary framebuffer of the same size.</summary>
    public void ResolveTo(uint destination) => gl.Copy(framebuffer, destination, SKRectI.Create(size), ClearBufferMask.ColorBufferBit);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    /// <summary>
    /// Works on the framebuffer that is bound, so the constructor binds it first. Both attachments
    /// need the same sample count, or the framebuffer would be incomplete.
    /// </summary>
    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
