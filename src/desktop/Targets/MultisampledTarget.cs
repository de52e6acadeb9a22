namespace Chenglan.Desktop;

/// <summary>Keeps several samples a pixel and averages them: the better picture, with even thin lines unbroken.</summary>
internal sealed class MultisampledTarget : SmoothTarget
{
    private const uint Samples = 4;

    public MultisampledTarget(GL gl, SKSizeI size)
        : base(gl, size)
    {
        Framebuffer = gl.GenFramebuffer();
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
    }

    public override void ResolveTo(uint destination) =>
        Gl.Copy(Framebuffer, destination, SKRectI.Create(Size), ClearBufferMask.ColorBufferBit);
}
