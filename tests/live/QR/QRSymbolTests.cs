/*
 * Draws QR codes and reads them back, to check that a picture says what was asked for. One test
 * goes through PNG for 200 generated codes and two other texts, the other tries texts that must
 * not replace the picture.
 */
using SkiaSharp;

namespace Chenglan.Live.Tests;

public sealed class QRSymbolTests
{
    [Fact]
    public void Drawn_codes_read_back_from_their_saved_pictures()
    {
        var texts = Enumerable.Range(1001, 200).Select(id => CodeService.FirstCodeOf(id));
        Assert.All([.. texts, "浙A6018学的二维码", "kelo-" + new string('Q', 128)], text =>
        {
            var saved = QRSymbol.Draw(text, GenerateQRCode.Size, GenerateQRCode.Size, SKColors.Black)!.ToPng();
            Assert.Equal(text, QRSymbol.Read(Bitmap.Decode(saved)!));
        });
    }

    /// <summary>
    /// An empty text has nothing to encode, and 5000 lower-case letters exceed the 2953 bytes that
    /// the largest QR symbol holds.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_text_that_no_code_holds_leaves_the_picture_as_it_was(int length)
    {
        using var host = new HeadlessGame();
        var image = new Picture();
        var generator = new GenerateQRCode(image);
        generator.GenerateQRImage("first");
        generator.GenerateQRImage(new string('x', length));

        Assert.Equal("first", QRSymbol.Read((Bitmap)image.Texture!));
    }
}
