/*
 * Publishes a PNG path for each person in the two lists when it is constructed, with a function
 * that draws the picture from the person's id. UrlOf builds its address from the same PathOf, so
 * the two can't drift apart. Nothing random goes in, so a person keeps the same portrait.
 */
using SkiaSharp;

namespace Chenglan.Demo;

/// <summary>Serves a drawn portrait of everyone at the school.</summary>
public sealed class AvatarService : Service
{
    private const int Size = 192;
    private const float Units = 100; // the drawing's width and height
    private const int GoldenAngle = 137;

    private static readonly SKColor Skin = new(0xFF_F7D3B5), Hair = new(0xFF_35303D);

    public AvatarService(School school) : base(school)
    {
        foreach (var person in Account.All.Union(People.Students))
            school.Files.Publish(PathOf(person), () => Portrait(person));
    }

    public string UrlOf(Account person) => School.UrlOf(PathOf(person));

    private static string PathOf(Account person) => $"/avatar/{person.Id}.png";

    private static byte[] Portrait(Account person)
    {
        // Neighbouring ids land 137 degrees apart on the colour wheel; 350000001 gives 297.
        var hue = person.Id * GoldenAngle % 360;
        // Both named accounts have odd ids, so parity alone would give them short hair.
        var hasLongHair = person.Id % 2 == 0 || person == Account.Student || person == Account.Administrator;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(SKColor.FromHsl(hue, 70, 90));
        surface.Canvas.Scale(Size / Units);

        Oval(50, hasLongHair ? 48 : 38, hasLongHair ? 25 : 21, hasLongHair ? 31 : 21, Hair);
        Oval(50, 104, 36, 32, SKColor.FromHsl(hue, 55, 56));
        Oval(50, 68, 8, 12, Skin);
        Oval(50, 46, 18, 21, Skin);
        Oval(45, 29, 16, 9, Hair);
        Oval(43, 48, 1.8f, 2.2f, Hair);
        Oval(57, 48, 1.8f, 2.2f, Hair);
        Oval(50, 57, 5, 3, new(0xFF_D9776B));
        // Covers the upper part of the mouth drawn just before, down to 57.6 of its 54 to 60, and
        // so leaves a smile.
        Oval(50, 55, 6, 2.6f, Skin);

        using var picture = surface.Snapshot();
        return new Bitmap(picture).ToPng();

        void Oval(float x, float y, float halfWidth, float halfHeight, SKColor color)
        {
            paint.Color = color;
            surface.Canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
        }
    }
}
