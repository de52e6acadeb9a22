namespace Chenglan.Look;

/// <summary>A track of <see cref="Segment"/>s, of which one is on.</summary>
public sealed class Segmented : Choices
{
    public Segmented() : base(gap: 0)
    {
        // The segments' faces leave the track's edge showing above and below; their targets reach it.
        Padding = (4, 0);
        Radius = Theme.ControlRadius;
        Align = Align.Stretch;
    }

    protected override void Paint(Painter painter) => painter.Fill(Area, Radius, painter.Skin.Tint);
}
