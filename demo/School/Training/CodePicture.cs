/*
 * Draws a car's first QR code as a white sticker in the middle of a plain background and returns
 * it as PNG. It uses the code from before any renewal, so once that car's code is renewed,
 * scanning this picture is refused for its password.
 */
using SkiaSharp;
using ZXing;
using ZXing.QrCode;

namespace Chenglan.Demo;

/// <summary>What the demo's camera sees: the sticker with the QR code on the dashboard of a free car.</summary>
public static class CodePicture
{
    private const int Width = 960, Height = 540;
    private const int Module = 6; // pixels
    private const float Corner = 14;

    private static readonly SKColor Dashboard = new(0xFF_8A91A3);

    public static byte[] Png()
    {
        // Asked for size 0, the writer gives one cell per module with the quiet margin included,
        // so the scaling is done here.
        var code = new QRCodeWriter().encode(CodeService.FirstCodeOf(Roster.FreeCar), BarcodeFormat.QR_CODE, 0, 0);
        var side = code.Width * Module;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var sticker = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var ink = new SKPaint { Color = SKColors.Black };
        var canvas = surface.Canvas;
        canvas.Clear(Dashboard);
        // Moves the origin to the sticker's corner: 37 cells make a side of 222 pixels and offsets
        // of 369 and 159.
        canvas.Translate((Width - side) / 2, (Height - side) / 2);
        canvas.DrawRoundRect(0, 0, side, side, Corner, Corner, sticker);
        for (var y = 0; y < code.Height; y++)
        {
            foreach (var x in Enumerable.Range(0, code.Width).Where(x => code[x, y]))
                canvas.DrawRect(x * Module, y * Module, Module, Module, ink);
        }

        using var picture = surface.Snapshot();
        return new Bitmap(picture).ToPng();
    }
}
