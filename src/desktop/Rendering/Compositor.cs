namespace Chenglan.Desktop;

/// <summary>Makes the window's picture: the 3D scene, then the interface, which Skia paints on the same context.</summary>
internal sealed class Compositor : IDisposable
{
    private const int StencilBits = 8;
    private static readonly SKColor Void = new(0x14, 0x16, 0x2B);

    private readonly GRGlInterface functions = GRGlInterface.CreateOpenGl(GlWindow.FunctionAddress);
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;
    private long? paintedVersion;

    public Compositor(GL gl)
    {
        skia = GRContext.CreateGl(functions)
            ?? throw new DisplayException("The OpenGL driver cannot draw the interface: update it.");
        Scenes = new SceneRenderer(gl, skia);
    }

    public SceneRenderer Scenes { get; }

    /// <summary>Makes the next frame draw even if nothing has changed.</summary>
    public void Invalidate() => paintedVersion = null;

    /// <summary>Returns false, having drawn nothing, if the window already shows this picture.</summary>
    public bool Draw(Game game, SKSizeI pixels)
    {
        Scenes.FreeUnused(game);
        var main = game.Ui.HidesScene ? null : Camera.Main;
        if (main is null && paintedVersion == game.Ui.Version && pixels == size)
            return false;

        using (game.Physics.Present())
            Scenes.Draw(game, main, pixels);
        skia.ResetContext();
        var canvas = SurfaceOf(pixels).Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        if (main is null)
            canvas.Clear(Void);
        canvas.Scale(pixels.Height / game.ViewSize.Y);
        game.Ui.Paint(canvas);
        skia.Flush();
        paintedVersion = main is null ? game.Ui.Version : null;
        return true;
    }

    /// <summary>The picture just drawn; ask before it is presented.</summary>
    public Bitmap ReadBack()
    {
        using var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        SurfaceOf(size).ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return new Bitmap(SKImage.FromBitmap(pixels));
    }

    public void Dispose()
    {
        // The context takes all its GL objects with it; Skia must not touch them afterwards.
        skia.AbandonContext();
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
    }

    private SKSurface SurfaceOf(SKSizeI pixels)
    {
        if (surface is not null && pixels == size)
            return surface;
        surface?.Dispose();
        size = pixels;
        using var window = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new(0, (uint)GLEnum.Rgba8));
        return surface = SKSurface.Create(skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
