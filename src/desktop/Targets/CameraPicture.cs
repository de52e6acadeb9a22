namespace Chenglan.Desktop;

/// <summary>Where a camera's picture is drawn and, for a render texture, the GL texture that Skia shows.</summary>
internal sealed class CameraPicture(GL gl, GRContext skia, CoveringShader edgeFilter, RenderTexture? texture) : IDisposable
{
    private const uint Window = 0;

    private SmoothTarget? target;
    private uint result = Window;
    private uint pixels;

    public long DrawnInFrame { get; private set; }

    public SmoothTarget Prepare(SKSizeI size, bool multisampled, long frame)
    {
        DrawnInFrame = frame;
        if (target?.Size == size && (target is MultisampledTarget) == multisampled)
            return target;

        Dispose();
        texture?.Drawn = NewImage(size);
        return target = multisampled ? new MultisampledTarget(gl, size) : new FilteredTarget(gl, size, edgeFilter);
    }

    public void Finish() => target?.ResolveTo(result);

    public void Dispose()
    {
        target?.Dispose();
        if (texture is null)
            return;
        texture.Drawn?.Dispose();
        texture.Drawn = null;
        gl.DeleteFramebuffer(result);
        gl.DeleteTexture(pixels);
    }

    private SKImage NewImage(SKSizeI size)
    {
        pixels = gl.NewTexture(InternalFormat.Rgba8, size.Width, size.Height);
        result = gl.NewFramebuffer(FramebufferAttachment.ColorAttachment0, pixels);
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, pixels, (uint)GLEnum.Rgba8);
        using var backend = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        return SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
