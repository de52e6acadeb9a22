namespace Chenglan.Desktop;

/// <summary>Where a camera's picture is drawn, and how it gets from there into its render texture or the window.</summary>
internal sealed class CameraPicture(GL gl, GRContext skia, RenderTexture? texture) : IDisposable
{
    private const uint Window = 0;

    private MultisampledTarget? target;
    private uint result;
    private uint pixels;

    public long DrawnInFrame { get; private set; }

    public MultisampledTarget Prepare(SKSizeI size, long frame)
    {
        DrawnInFrame = frame;
        if (target?.Size == size)
            return target;

        Dispose();
        pixels = gl.NewTexture(InternalFormat.Rgba8, size.Width, size.Height);
        result = gl.NewFramebuffer(FramebufferAttachment.ColorAttachment0, pixels);
        texture?.Drawn = NewImage(size);
        return target = new(gl, size);
    }

    /// <summary>A picture for the window is enlarged to fill it, if it was drawn smaller.</summary>
    public void Finish(SKSizeI windowSize)
    {
        if (target is null)
            return;
        var fillsWindow = texture is null && target.Size == windowSize;
        target.ResolveTo(fillsWindow ? Window : result);
        if (texture is null && !fillsWindow)
            gl.Stretch(result, target.Size, Window, windowSize);
    }

    public void Dispose()
    {
        target?.Dispose();
        texture?.Drawn?.Dispose();
        texture?.Drawn = null;
        gl.DeleteFramebuffer(result);
        gl.DeleteTexture(pixels);
    }

    private SKImage NewImage(SKSizeI size)
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, pixels, (uint)GLEnum.Rgba8);
        using var backend = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        return SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
