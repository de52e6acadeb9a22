/*
 * Decodes one small JPEG under each of the eight EXIF orientations and checks that the picture
 * comes out upright. The helper paints a white corner on black and writes the orientation into the
 * file; the test then looks for the corner where that orientation should put it.
 */
using SkiaSharp;

namespace Chenglan.Engine.Tests;

public sealed class BitmapTests
{
    /// <summary>
    /// The sides differ so that a missing quarter turn shows in the size. Their sum less the width
    /// gives the expected height: 48 - 16 = 32.
    /// </summary>
    private const int Long = 32, Short = 16;

    [Theory]
    [InlineData(1, Long, 0, 0)]
    [InlineData(2, Long, Long - 1, 0)]
    [InlineData(3, Long, Long - 1, Short - 1)]
    [InlineData(4, Long, 0, Short - 1)]
    [InlineData(5, Short, 0, 0)]
    [InlineData(6, Short, Short - 1, 0)]
    [InlineData(7, Short, Short - 1, Long - 1)]
    [InlineData(8, Short, 0, Long - 1)]
    public void A_photograph_is_decoded_upright(byte orientation, int width, int markX, int markY)
    {
        var picture = Bitmap.Decode(PhotographWithFirstCornerMarked(orientation));

        Assert.NotNull(picture);
        Assert.Equal((width, Long + Short - width), (picture.Width, picture.Height));
        using var pixels = SKBitmap.FromImage(picture.Image);
        // JPEG is lossy, so the white corner is accepted from 200 upwards.
        Assert.InRange(pixels.GetPixel(markX, markY).Red, 200, 255);
    }

    /// <summary>
    /// The corner fills one 8 by 8 JPEG block, so black and white do not blur within a block. The
    /// segment's length of 34 counts its own 2 bytes, 6 for the Exif mark and 26 for the data after
    /// it, and must change with them.
    /// </summary>
    private static byte[] PhotographWithFirstCornerMarked(byte orientation)
    {
        using var pixels = new SKBitmap(Long, Short);
        pixels.Erase(SKColors.Black);
        pixels.Erase(SKColors.White, SKRectI.Create(8, 8));
        var jpeg = new Bitmap(SKImage.FromBitmap(pixels)).ToJpeg(quality: 90);

        // An EXIF segment whose only entry is the orientation, to follow the file's two-byte signature.
        byte[] exif =
        [
            0xFF, 0xE1, 0, 34, .. "Exif\0\0MM"u8, 0, 42, 0, 0, 0, 8,
            0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0,
        ];
        return [.. jpeg[..2], .. exif, .. jpeg[2..]];
    }
}
