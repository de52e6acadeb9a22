/*
 * Paints the icon with Skia into a bitmap in memory, then lends those pixels to an SDL surface for
 * the window to take.
 */
namespace Chenglan.Desktop;

/// <summary>The window's icon: a steering wheel on the accent colour.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;
    private const float Grid = 32;

    public static void Set(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);

        // SDL names the packed value from its high byte, so on a little-endian machine ABGR8888
        // matches Skia's R, G, B, A bytes. The surface borrows the pixels, so the bitmap must
        // outlive it.
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var tile = new SKPaint { Color = new SKColor(0x70, 0x72, 0xF9), IsAntialias = true };
        using var stroke = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 2.2f };
        canvas.Clear();
        // 128 / 32 = 4 pixels per grid unit, so the 2.2 stroke comes out 8.8 pixels wide.
        canvas.Scale(Side / Grid);
        canvas.DrawRoundRect(0, 0, Grid, Grid, 7, 7, tile);
        canvas.DrawCircle(16, 16, 10, stroke);
        canvas.DrawCircle(16, 16, 2.6f, stroke);
        canvas.DrawLine(6, 15, 13.4f, 16, stroke);
        canvas.DrawLine(26, 15, 18.6f, 16, stroke);
        canvas.DrawLine(16, 18.6f, 16, 26, stroke);
    }
}
