/*
 * Scene drawing goes into a texture, which ResolveTo then reads through the filter shader while
 * writing the destination.
 */
namespace Chenglan.Desktop;

/// <summary>Keeps one sample a pixel and softens edges with a filter: about half the work for a software driver.</summary>
internal sealed class FilteredTarget : SmoothTarget
{
    private readonly CoveringShader filter;
    private readonly uint color;

    public FilteredTarget(GL gl, SKSizeI size, CoveringShader filter)
        : base(gl, size)
    {
        this.filter = filter;
        color = gl.NewTexture(InternalFormat.Rgba8, size.Width, size.Height);
        gl.ClampTexture();
        Framebuffer = gl.NewFramebuffer(FramebufferAttachment.ColorAttachment0, color);
        // Attach binds the framebuffer, so this has to come after Framebuffer is set.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
    }

    public override void ResolveTo(uint destination)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        Gl.Bind(TextureSlot.Picture, color);
        // The filter must cover the picture whatever depth the destination holds, so the test is
        // off for this draw. The viewport stays as it was.
        Gl.Disable(EnableCap.DepthTest);
        filter.Draw();
        Gl.Enable(EnableCap.DepthTest);
    }

    public override void Dispose()
    {
        base.Dispose();
        Gl.DeleteTexture(color);
    }
}
