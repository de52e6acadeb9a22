using SkiaSharp;

namespace Chenglan.Live;

/// <summary>An icon that rates a link: how regularly the car's states arrive, or how good a receiver's position fix is.</summary>
public sealed class SignalOrPositionImage : Row
{
    private const int GoodFix = 4, FairFix = 5;

    /// <summary>The colours of a good, a fair and a poor link.</summary>
    public static readonly SKColor sprite1 = Theme.Lit, sprite2 = Theme.Caution, sprite3 = Theme.Fault;

    public readonly IconView image;

    public SignalOrPositionImage(Icon icon, string caption) : base(gap: 4) =>
        Content = [image = new IconView(icon, 18) { Color = Theme.Unlit }, new Label(caption, Theme.Caption) { MaxLines = 1 }];

    public void SpriteSet(SKColor sprite) => image.Color = sprite;

    public void ShowRhythm(PushRhythm rhythm) => SpriteSet(rhythm switch
    {
        PushRhythm.Steady => sprite1,
        PushRhythm.Uneven => sprite2,
        _ => sprite3,
    });

    public void ShowFix(int status) => SpriteSet(status switch
    {
        GoodFix => sprite1,
        FairFix => sprite2,
        _ => sprite3,
    });
}
