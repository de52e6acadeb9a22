/*
 * Owns a framebuffer with a multisampled colour and a multisampled depth buffer, both of one fixed
 * size. Bind directs drawing into it, ResolveTo copies the colour out and leaves the depth behind,
 * and Dispose frees all three objects. A change of size calls for a new target.
 */
namespace Chenglan.Desktop;

/// <summary>Colour and depth to draw into. It keeps several samples a pixel, so that even thin lines stay unbroken.</summary>
internal sealed class MultisampledTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint[] buffers;

    public MultisampledTarget(GL gl, SKSizeI size)
    {
        this.gl = gl;
        Size = size;
        framebuffer = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, and both it and Bind read Size, which is
        // therefore set first.
        Bind();
        buffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24),
        ];
    }

    public SKSizeI Size { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Averages the samples into an ordinary framebuffer of the same size.</summary>
    public void ResolveTo(uint destination) =>
        gl.Copy(framebuffer, destination, SKRectI.Create(Size), ClearBufferMask.ColorBufferBit);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // OpenGL wants the same sample count in all attachments, or the framebuffer is incomplete;
        // here both take it from Samples.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
