namespace Chenglan.Look;

/// <summary>A button that is only an icon until the pointer comes.</summary>
public class IconButton : Button
{
    public IconButton(Icon icon, float iconSize = Theme.IconSize)
    {
        Width = Theme.ControlHeight;
        Height = Theme.ControlHeight;
        Radius = Theme.ControlRadius;
        Align = Align.Center;
        Add(new IconView(icon, iconSize));
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.States(this, Area, Radius, painter.Ink.Strong);
    }
}
