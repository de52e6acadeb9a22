namespace Chenglan.Look;

/// <summary>
/// One choice of a segmented control, or one gear of a strip: bare text that is filled while it is on. It takes a whole
/// control's height, of which its face may fill less.
/// </summary>
public sealed class Segment : CaptionToggle
{
    public Segment(string text) : base(text)
    {
        Padding = (Theme.Gap, 0);
        Justify = Align.Center;
        Radius = 8;
    }

    /// <summary>The height of the face, in the middle of a box that may be taller.</summary>
    public float FaceHeight { get; init; } = 36;

    protected override void Paint(Painter painter)
    {
        var inset = Math.Max(Area.Height - FaceHeight, 0) / 2;
        var face = SKRect.Inflate(Area, 0, -inset);
        if (IsOn)
        {
            painter.AccentFace(this, face, Radius);
            return;
        }

        painter.States(this, face, Radius);
        painter.Ink = painter.Ink.Muted;
    }
}
