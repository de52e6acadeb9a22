namespace Chenglan.Look;

/// <summary>One choice of a segmented control, or one gear of a strip: bare text that is filled while it is on.</summary>
public sealed class Segment : CaptionToggle
{
    public Segment(string text) : base(text)
    {
        Height = 36;
        Padding = (Theme.Gap, 0);
        Justify = Align.Center;
        Radius = 8;
    }

    protected override void Paint(Painter painter)
    {
        if (IsOn)
        {
            painter.AccentFace(this, Area, Radius);
            return;
        }

        painter.States(this, Area, Radius);
        painter.Ink = painter.Ink.Muted;
    }
}
