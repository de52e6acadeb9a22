namespace Chenglan.Desktop;

/// <summary>Short forms of GL calls that always go together.</summary>
internal static unsafe class GlExtensions
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public static bool IsSoftware(this GL gl) => SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public static void Bind(this GL gl, TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a smoothly filtered texture of RGBA bytes or of depths, and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, InternalFormat format, int width, int height, nint pixels = 0)
    {
        var texture = gl.GenTexture();
        var (layout, type) = format == InternalFormat.Rgba8
            ? (PixelFormat.Rgba, PixelType.UnsignedByte)
            : (PixelFormat.DepthComponent, PixelType.UnsignedShort);
        gl.Bind(TextureSlot.Picture, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, (void*)pixels);
        gl.SetTexture(GLEnum.TextureMinFilter, GLEnum.Linear);
        return texture;
    }

    public static void SetTexture(this GL gl, GLEnum parameter, GLEnum value) =>
        gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    /// <summary>Keeps the bound texture from repeating beyond its edges.</summary>
    public static void ClampTexture(this GL gl)
    {
        gl.SetTexture(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    /// <summary>Makes a framebuffer that draws into one texture, and leaves it bound.</summary>
    public static uint NewFramebuffer(this GL gl, FramebufferAttachment attachment, uint texture)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return framebuffer;
    }

    public static void Copy(this GL gl, uint from, uint to, SKRectI area, ClearBufferMask planes)
    {
        var (left, top, right, bottom) = (area.Left, area.Top, area.Right, area.Bottom);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(left, top, right, bottom, left, top, right, bottom, planes, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the colours of a whole framebuffer smoothly over one of another size.</summary>
    public static void Stretch(this GL gl, uint from, SKSizeI fromSize, uint to, SKSizeI toSize)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, fromSize.Width, fromSize.Height, 0, 0, toSize.Width, toSize.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>Describes one field of the bound vertex buffer: floats, or bytes read as 0 to 1.</summary>
    public static void Attribute<T>(this GL gl, uint location, int count, VertexAttribPointerType type, int offset)
        where T : unmanaged
    {
        var normalised = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalised, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>Undoes whatever Skia may have left set.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindSampler((uint)TextureSlot.Picture, 0);
        gl.BindSampler((uint)TextureSlot.Shadows, 0);
    }

    public static Vector4 ToVector(this SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;
}
