namespace Chenglan.Look;

/// <summary>The app's own backdrop: a road winding up through the accent colour. What it holds is white.</summary>
public sealed class BrandBackdrop : Element
{
    // Drawn in a square of this side, which is scaled to the element's width and kept to its foot.
    private const float Side = 700, RoadWidth = 108, PaintWidth = 4;

    private static readonly SKShader Gradient = SKShader.CreateLinearGradient(default, new SKPoint(1, 1),
        [Theme.BrandLight, Theme.BrandDeep], SKShaderTileMode.Clamp);

    private static readonly SKPath Road =
        SKPath.ParseSvgPathData("M-60 660C180 690 160 470 380 480S560 330 760 340");

    private static readonly SKPath CentreLine = Dash(Road);

    public BrandBackdrop()
    {
        Width = Length.Fill;
        Height = Length.Fill;
        Ink = Theme.White;
        Background = Theme.Accent;
    }

    protected override void Paint(Painter painter)
    {
        painter.Canvas.Save();
        painter.Clip(Area, Radius);
        painter.Canvas.Scale(Area.Width, Area.Height);
        painter.Fill(SKRect.Create(1, 1), 0, Gradient);
        painter.Canvas.Restore();

        painter.Canvas.Save();
        painter.Clip(Area, Radius);
        painter.Canvas.Translate(0, Area.Height);
        painter.Canvas.Scale(Area.Width / Side, MathF.Min(Area.Width, Area.Height) / Side);
        painter.Canvas.Translate(0, -Side);
        painter.Stroke(Road, Theme.White.WithAlpha(44), RoadWidth);
        painter.Fill(CentreLine, Theme.Caution);
        painter.Canvas.Restore();
    }

    private static SKPath Dash(SKPath path)
    {
        using var dashes = SKPathEffect.CreateDash([26, 22], 0);
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = PaintWidth, PathEffect = dashes };
        return pen.GetFillPath(path);
    }
}
