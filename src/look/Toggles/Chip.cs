/*
 * Paints a text toggle as an accent face while on, and as an outlined field while off.
 */
namespace Chenglan.Look;

/// <summary>One of a few short choices, filled while it is on.</summary>
public sealed class Chip : CaptionToggle
{
    public Chip(string text) : base(text)
    {
        Padding = (16, 0);
        Justify = Align.Center;
        Radius = Theme.ControlRadius;
    }

    protected override void Paint(Painter painter)
    {
        if (IsOn)
        {
            // This also turns the ink white and paints the hover, press and focus marks, hence the
            // early return.
            painter.AccentFace(this, Area, Radius);
            return;
        }

        painter.Fill(Area, Radius, painter.Skin.Field);
        painter.Outline(Area, Radius, painter.Skin.Line);
        painter.States(this, Area, Radius);
    }
}
