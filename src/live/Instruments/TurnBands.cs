using SkiaSharp;

namespace Chenglan.Live;

/// <summary>Seven dots that tell how many turns the steering wheel stands from its centre, which its mark alone cannot.</summary>
public sealed class TurnBands : Element
{
    private const int Count = 7, Middle = 3;
    private const float Pitch = 9, DotRadius = 2;

    public TurnBands()
    {
        Width = Count * Pitch;
        Height = 6;
    }

    /// <summary>From 0 at full left lock to 6 at full right lock.</summary>
    public int Index { get; private set => Repaint(ref field, value); } = Middle;

    public void Show(float angle) => Index = angle switch
    {
        0 => Index,
        < -540 or > 540 => Middle,
        < -450 => 0,
        < -270 => 1,
        < -90 => 2,
        <= 90 => Middle,
        <= 270 => 4,
        <= 450 => 5,
        _ => 6,
    };

    protected override void Paint(Painter painter)
    {
        for (var band = 0; band < Count; band++)
        {
            var (radius, color) = band == Index ? (DotRadius + 1, Theme.Caution) : (DotRadius, Theme.Unlit);
            painter.Circle(new SKPoint((band + 0.5f) * Pitch, Area.MidY), radius, color);
        }
    }
}
