using SkiaSharp;

namespace Chenglan.Live;

/// <summary>The picture of a vehicle on a turntable. It carries its own stage, which no other camera sees.</summary>
public sealed class CarPreview : Picture
{
    private const string ViewName = "模型";

    // A gradient over the unit square, stretched to the picture.
    private static readonly SKShader Backdrop =
        SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.72f, [Theme.White, Theme.Line], SKShaderTileMode.Clamp);

    private static readonly SKRect UnitSquare = new(0, 0, 1, 1);

    public CarPreview()
    {
        Name = ViewName;
        Width = Height = Length.Fill;
        Radius = Theme.ControlRadius;
        Pointer.Cursor = Cursor.Hand;
        var stage = Add(new Stage());
        Models = Attach(new GenerateVehicleViewingModel(stage));
        Add(new RotateModle(this, stage.Stand.Transform, stage.Pivot.Transform));
        Add(new CameraRenderTexture(stage.Camera, this));
    }

    public GenerateVehicleViewingModel Models { get; }

    protected override void Paint(Painter painter)
    {
        painter.Canvas.Save();
        painter.Clip(Area, Radius);
        painter.Canvas.Scale(Area.Width, Area.Height);
        painter.Fill(UnitSquare, 0, Backdrop);
        painter.Canvas.Restore();
        base.Paint(painter);
    }
}
