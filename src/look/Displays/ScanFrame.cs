namespace Chenglan.Look;

/// <summary>Dims all but a square in its middle, marks that square's corners and sweeps a line over it.</summary>
public sealed class ScanFrame : Element
{
    private const float Share = 0.64f, Arm = 44, Stroke = 5, SweepSeconds = 3.2f;

    public ScanFrame() => Width = Height = Length.Fill;

    protected override void Paint(Painter painter)
    {
        var half = MathF.Round(Math.Min(Area.Width, Area.Height) * Share / 2);
        var window = SKRect.Inflate(SKRect.Create(Area.MidX, Area.MidY, 0, 0), half, half);
        using var hole = new SKRoundRect(window, Theme.CardRadius);
        var canvas = painter.Canvas;

        canvas.Save();
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        painter.Fill(Area, Radius, Theme.Scrim);
        canvas.Restore();

        // The corners are what is left of an outline when a cross is cut out of it.
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(window, -Arm, Stroke), SKClipOperation.Difference);
        canvas.ClipRect(SKRect.Inflate(window, Stroke, -Arm), SKClipOperation.Difference);
        painter.Outline(SKRect.Inflate(window, Stroke / 2, Stroke / 2), Theme.CardRadius + Stroke / 2, Theme.Accent, Stroke);
        canvas.Restore();

        var reach = half - Theme.Padding;
        var y = Area.MidY - reach * (float)Math.Cos(Math.Tau * painter.Animate() / SweepSeconds);
        painter.Fill(SKRect.Inflate(SKRect.Create(Area.MidX, y, 0, 0), reach, Stroke / 4), Theme.Round, Theme.Accent);
    }
}
