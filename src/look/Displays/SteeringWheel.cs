namespace Chenglan.Look;

/// <summary>A steering wheel with a mark at its top; set its rotation to turn it.</summary>
public sealed class SteeringWheel : Element
{
    // Drawn about the origin with a radius of 100.
    private const float Reach = 100, RimWidth = 20;
    private static readonly SKRect Outer = new(-Reach, -Reach, Reach, Reach);
    private static readonly SKColor Rim = new(0xFF2B2E58), Spoke = new(0xFF454A85), Edge = Theme.White.WithAlpha(96);

    private static readonly SKPath Spokes = SKPath.ParseSvgPathData(
        "M-86-12C-40-12-36-30 0-30S40-12 86-12V10Q20 10 13 86H-13Q-20 10-86 10z");

    public SteeringWheel(float size) => Width = Height = size;

    protected override void Paint(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.Translate(Area.MidX, Area.MidY);
        painter.Canvas.Scale(Area.Width / Outer.Width);
        painter.Fill(Spokes, Spoke);
        painter.Outline(Outer, Reach, Edge, RimWidth + 3);
        painter.Outline(SKRect.Inflate(Outer, -1.5f, -1.5f), Reach, Rim, RimWidth);
        painter.Fill(SKRect.Create(-5, 1.5f - Reach, 10, RimWidth), 1, Theme.Caution);
        painter.Circle(default, 18, Theme.Accent);
        painter.Canvas.Restore();
    }
}
