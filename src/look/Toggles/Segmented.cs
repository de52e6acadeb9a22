namespace Chenglan.Look;

/// <summary>A track of <see cref="Segment"/>s, of which one is on.</summary>
public sealed class Segmented : Choices
{
    public Segmented() : base(gap: 0) => (Padding, Radius, Align) = (4, Theme.ControlRadius, Align.Stretch);

    protected override void Paint(Painter painter) => painter.Fill(Area, Radius, painter.Skin.Tint);
}

/// <summary>One choice of a segmented control, or one gear of a strip: bare text that is filled while it is on.</summary>
public sealed class Segment : CaptionToggle
{
    public Segment(string text) : base(text) => (Height, Padding, Justify, Radius) = (36, (Theme.Gap, 0), Align.Center, 8);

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
