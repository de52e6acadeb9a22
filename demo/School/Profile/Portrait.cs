/*
 * Turns an account into a 256-pixel bitmap by filling and stroking SVG paths written on the 100
 * grid. Of works out a seed from the id, picks outfit and haircut by remainder, and paints from
 * back to front through Draw. The same account thus gets the same picture as long as the tables
 * keep their length and order.
 */
using SkiaSharp;

namespace Chenglan.Demo;

/// <summary>Draws a friendly face on a grid of 100. A user's id picks its colours, and a haircut that suits the name.</summary>
internal static class Portrait
{
    private const int Pixels = 256;
    private const float Grid = 100;

    private const string Shoulders = "M14 100C16 82 30 75 42 73H58C70 75 84 82 86 100Z";
    private const string Neck = "M42 60H58V74C54 82 46 82 42 74Z";
    private const string Face = "M31 42C31 16 69 16 69 42C75 42 74 53 68 53C65 64 58 68 50 68S35 64 32 53C26 53 25 42 31 42Z";
    /// <summary>
    /// The eyes and the smile are open lines that Draw strokes with a positive width, whereas the
    /// shapes above are closed and filled, with a width of zero.
    /// </summary>
    private const string Eyes = "M42 46v2M58 46v2";
    private const string Smile = "M45 57Q50 61 55 57";

    /// <summary>
    /// Behind is painted before the shoulders and face, Fringe after them, so the head sits between
    /// the two.
    /// </summary>
    private static readonly (string Behind, string Fringe)[] MensHaircuts =
    [
        ("", "M30 45C22 22 38 13 52 14C70 13 77 26 70 45L66 34C56 35 46 33 40 29C38 34 35 36 33 37Z"),
        ("", "M30 44C25 8 75 8 70 44L66 32Q50 27 34 32Z"),
    ];

    private static readonly (string Behind, string Fringe)[] WomensHaircuts =
    [
        ("M25 44C23 6 77 6 75 44C75 60 80 70 76 80H24C20 70 25 60 25 44Z",
            "M29 46C25 10 75 10 71 46C66 40 60 36 56 28C50 37 38 42 29 46Z"),
        ("M25 44C23 6 77 6 75 44Q78 68 62 68H38Q22 68 25 44Z", "M29 44C25 10 75 10 71 44L67 37Q50 40 33 37Z"),
        ("M40 14a10 9 0 1 1 20 0a10 9 0 1 1-20 0Z", "M30 45C24 9 76 9 70 45C64 39 55 35 50 28C45 35 36 39 30 45Z"),
    ];

    private static readonly (SKColor Backdrop, SKColor Shirt)[] Outfits =
    [
        (0xFFFFE3C2, 0xFFE8684A), (0xFFCDE6FF, 0xFF2F74D0), (0xFFCFF3E1, 0xFF15A67A), (0xFFFFDCE6, 0xFFD9548A),
        (0xFFDEDFFF, 0xFF7072F9), (0xFFFFF0B8, 0xFF3D4A73), (0xFFC9F0F3, 0xFFF2A33A),
    ];

    private static readonly SKColor Skin = 0xFFFAD3B4, ShadedSkin = 0xFFEBB893, Hair = 0xFF33283A, Lips = 0xFFC96A5C;

    public static Bitmap Of(Account account)
    {
        // The leading digits tell the kinds of account apart, whose ids otherwise end alike.
        var seed = (ulong)(account.Id + account.Id / 30_000_000 + 4);
        var haircuts = account.IsWoman ? WomensHaircuts : MensHaircuts;
        // For 350000001 the seed is 350000001 + 11 + 4 = 350000016, whose remainder by 7 is 2, the
        // third outfit, and by 3 is 0, the first of the women's haircuts.
        var (backdrop, shirt) = Outfits[seed % (ulong)Outfits.Length];
        var (behind, fringe) = haircuts[seed % (ulong)haircuts.Length];

        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        var canvas = surface.Canvas;
        canvas.Clear(backdrop);
        canvas.Scale(Pixels / Grid);
        Draw(canvas, behind, Hair);
        Draw(canvas, Shoulders, shirt);
        Draw(canvas, Neck, ShadedSkin);
        Draw(canvas, Face, Skin);
        Draw(canvas, fringe, Hair);
        Draw(canvas, Eyes, Hair, lineWidth: 3.6f);
        Draw(canvas, Smile, Lips, lineWidth: 2);
        // The snapshot is an image of its own, so it outlives the surface, which is disposed on
        // return. It goes out inside the Bitmap and so must not be disposed here.
        return new Bitmap(surface.Snapshot());
    }

    private static void Draw(SKCanvas canvas, string shape, SKColor color, float lineWidth = 0)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        paint.IsStroke = lineWidth > 0;
        paint.StrokeWidth = lineWidth;
        canvas.DrawPath(path, paint);
    }
}
