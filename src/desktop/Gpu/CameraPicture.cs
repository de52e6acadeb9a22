/*
 * Prepare hands out a multi-use target of the wanted size, the caller draws into it, and Finish
 * resolves it. The result goes to the window's framebuffer or, given a render texture, to one
 * whose colours Skia sees as an image.
 */
namespace Chenglan.Desktop;

/// <summary>Where a camera's picture is drawn and, for a render texture, the GL texture that Skia shows.</summary>
internal sealed class CameraPicture(GL gl, GRContext skia, RenderTexture? texture) : IDisposable
{
    private const uint Window = 0;

    private SmoothTarget? target;
    private uint result = Window;
    private uint pixels;

    public SKSizeI Size { get; private set; }

    public long DrawnInFrame { get; private set; }

    public SmoothTarget Prepare(SKSizeI size, long frame)
    {
        DrawnInFrame = frame;
        if (target is not null && size == Size)
            return target;

        // A new size replaces everything. On the first call there is nothing to free, and GL
        // ignores deleting the name 0.
        Dispose();
        Size = size;
        texture?.Drawn = NewImage();
        return target = new SmoothTarget(gl, size);
    }

    public void Finish() => target?.ResolveTo(result);

    public void Dispose()
    {
        target?.Dispose();
        if (texture is null)
            return;
        // The image only borrows the GL texture, so it goes first and the texture is deleted here
        // by hand.
        texture.Drawn?.Dispose();
        texture.Drawn = null;
        gl.DeleteFramebuffer(result);
        gl.DeleteTexture(pixels);
    }

    private SKImage NewImage()
    {
        pixels = gl.NewTexture(InternalFormat.Rgba8, Size.Width, Size.Height);
        result = gl.NewFramebuffer(FramebufferAttachment.ColorAttachment0, pixels);
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, pixels, (uint)GLEnum.Rgba8);
        using var backend = new GRBackendTexture(Size.Width, Size.Height, mipmapped: false, info);
        // GL stores the bottom row first, hence the origin.
        return SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
