namespace Chenglan.Desktop;

/// <summary>Colour and depth to draw into, and a way to smooth the edges afterwards.</summary>
internal abstract class SmoothTarget(GL gl, SKSizeI size) : IDisposable
{
    private readonly List<uint> buffers = [];

    public SKSizeI Size => size;

    protected GL Gl => gl;

    protected uint Framebuffer { get; init; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Writes the smoothed picture into an ordinary framebuffer of the same size.</summary>
    public abstract void ResolveTo(uint destination);

    public virtual void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    protected void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        Bind();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
