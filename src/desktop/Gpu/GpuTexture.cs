/*
 * Copies a bitmap into processor memory as premultiplied RGBA, notes whether any pixel is less
 * than opaque, then uploads it with mipmaps. The copy is released when the constructor ends.
 */
namespace Chenglan.Desktop;

/// <summary>A material's picture in the driver's memory.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    private readonly GL gl;
    private readonly uint handle;

    public GpuTexture(GL gl, Bitmap bitmap)
    {
        this.gl = gl;
        using var pixels = new SKBitmap(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Image.ReadPixels(pixels.Info, pixels.GetPixels());
        using (var map = pixels.PeekPixels())
            HasHoles = !map.ComputeIsOpaque();

        handle = gl.NewTexture(InternalFormat.Rgba8, bitmap.Width, bitmap.Height, pixels.GetPixels());
        // The smaller levels are computed from the full-size one, so the upload comes first. This
        // and the settings below act on the texture that NewTexture leaves bound.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetTexture(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        if (!gl.IsSoftware() && SDL_GL_ExtensionSupported("GL_EXT_texture_filter_anisotropic"))
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }

    public bool HasHoles { get; }

    public void Bind() => gl.Bind(TextureSlot.Picture, handle);

    public void Dispose() => gl.DeleteTexture(handle);
}
