/*
 * Paints a round knob with a mark for each position, and reports which position the pointer is
 * nearest to. Tapping and dragging both lead to Pull, which raises Turned but leaves Angle alone;
 * the knob turns only when its owner sets Angle in answer. DirectionOf serves both the painting
 * and the pointer, so the marks and the pull agree.
 */
namespace Chenglan.Look;

/// <summary>A dashboard knob with a few positions, which the pointer pulls round. Its owner sets its angle.</summary>
public sealed class RotaryKnob : Element
{
    private const float Diameter = 200, Bezel = 84, Face = 76, GripWidth = 34;
    private const int Ribs = 48;

    /// <summary>
    /// The gradients are laid out around the origin, so they fit only after Paint has moved the
    /// canvas to the knob's centre.
    /// </summary>
    private static readonly SKShader Metal = Downwards(Bezel, 0xFFC9CCE4, 0xFF4A4E70);
    private static readonly SKShader Plastic = Downwards(Face, 0xFF3A3E60, 0xFF1F2139);
    private static readonly SKShader Grip = Downwards(GripWidth / 2, 0xFF62678F, 0xFF3C4064);

    private readonly float[] positions;

    /// <param name="positions">Their angles, in degrees anticlockwise from the right.</param>
    public RotaryKnob(params float[] positions)
    {
        this.positions = positions;
        Width = Diameter;
        Height = Diameter;
        Pointer.Cursor = Cursor.Hand;
        Pointer.Tapped += Pull;
        Pointer.Dragged += Pull;
    }

    /// <summary>The pointer is nearest to the position with this index.</summary>
    public event Action<int>? Turned;

    public float Angle { get; set => Repaint(ref field, value); }

    /// <summary>The way from its centre to a position, on screen.</summary>
    public Vector2 DirectionOf(int position) =>
        new(float.CosPi(positions[position] / 180), -float.SinPi(positions[position] / 180));

    protected override void Paint(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.Translate(Area.MidX, Area.MidY);
        for (var i = 0; i < positions.Length; i++)
        {
            var mark = DirectionOf(i) * (Diameter / 2 - 3);
            // A mark lights up only if Angle equals its position exactly, so an angle between two
            // positions lights none.
            painter.Circle(new SKPoint(mark.X, mark.Y), 3.5f, positions[i] == Angle ? Theme.Caution : Theme.Unlit);
        }
        painter.Circle(new SKPoint(0, 3), Bezel + 4, SKColors.Black.WithAlpha(90));
        painter.Fill(Square(Bezel), Bezel, Metal);
        painter.Circle(default, Face + 3, Theme.Ink);
        painter.Fill(Square(Face), Face, Plastic);
        // Positive canvas rotation is clockwise, while Angle counts anticlockwise. The marks and
        // bezel are painted before this, so they stay still.
        painter.Canvas.RotateDegrees(-Angle);
        PaintRotor(painter);
        painter.Canvas.Restore();
    }

    private static void PaintRotor(Painter painter)
    {
        for (var rib = 0; rib < Ribs; rib++)
        {
            painter.Fill(new SKRect(Face - 9, -1, Face - 2, 1), 1, Theme.White.WithAlpha(34));
            // The 48 turns of 7.5 degrees add up to a full circle, which brings the canvas back to
            // Angle for the grip.
            painter.Canvas.RotateDegrees(360f / Ribs);
        }
        var grip = new SKRect(4 - Face, -GripWidth / 2, Face - 4, GripWidth / 2);
        painter.Fill(SKRect.Inflate(grip, 2, 4), GripWidth / 2, SKColors.Black.WithAlpha(70));
        painter.Fill(grip, GripWidth / 2 - 4, Grip);
        painter.Outline(grip, GripWidth / 2 - 4, Theme.White.WithAlpha(36));
        painter.Fill(new SKRect(Face / 2 - 6, -2.5f, Face - 12, 2.5f), Theme.Round, Theme.Caution);
    }

    private static SKRect Square(float half) => new(-half, -half, half, half);

    private static SKShader Downwards(float half, SKColor top, SKColor bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, -half), new SKPoint(0, half), [top, bottom], SKShaderTileMode.Clamp);

    private void Pull(PointerEvent finger)
    {
        var way = finger.Position - this.Centre;
        // The directions all have length 1, so the largest dot product means the smallest angle,
        // however far out the pointer is. At the exact centre all tie at 0 and the first position
        // wins. MaxBy needs at least one position here.
        Guard.Raise(Turned, Enumerable.Range(0, positions.Length).MaxBy(position => Vector2.Dot(way, DirectionOf(position))));
    }
}
