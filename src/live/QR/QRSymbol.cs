using SkiaSharp;
using ZXing;
using ZXing.QrCode;
using ZXing.QrCode.Internal;

namespace Chenglan.Live;

/// <summary>Turns text into the picture of a QR code, and pictures back into text.</summary>
public static class QRSymbol
{
    private static readonly Dictionary<EncodeHintType, object> Hints = new()
    {
        [EncodeHintType.CHARACTER_SET] = "UTF-8",
        [EncodeHintType.MARGIN] = 1,
        [EncodeHintType.ERROR_CORRECTION] = ErrorCorrectionLevel.M,
    };

    /// <summary>The code on white, a quarter turn to the left; null if the text is empty or too long for one.</summary>
    public static Bitmap? Draw(string text, int width, int height, SKColor color)
    {
        try
        {
            var matrix = new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, width, height, Hints);
            using var picture = new SKBitmap(matrix.Height, matrix.Width, SKColorType.Rgba8888, SKAlphaType.Premul);
            picture.Pixels =
            [
                .. from x in Enumerable.Range(0, matrix.Width).Reverse()
                   from y in Enumerable.Range(0, matrix.Height)
                   select matrix[x, y] ? color : SKColors.White,
            ];
            return new Bitmap(SKImage.FromBitmap(picture));
        }
        catch (Exception refusal) when (refusal is WriterException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The text of a code anywhere in the picture, if one can be read.</summary>
    public static string? Read(Bitmap picture)
    {
        using var grey = new SKBitmap(picture.Width, picture.Height, SKColorType.Gray8, SKAlphaType.Opaque);
        picture.Image.ReadPixels(grey.Info, grey.GetPixels());
        var source = new RGBLuminanceSource(grey.Bytes, grey.Width, grey.Height, RGBLuminanceSource.BitmapFormat.Gray8);
        return new BarcodeReaderGeneric().Decode(source)?.Text;
    }
}
