namespace Chenglan.Look;

/// <summary>A round toggle over the 3D scene, filled while it is on.</summary>
public sealed class HudToggle : Toggle
{
    public HudToggle(Icon icon)
    {
        Width = Theme.HudButtonSize;
        Height = Theme.HudButtonSize;
        Radius = Theme.Round;
        Align = Align.Center;
        Ink = Theme.HudInk;
        Add(new IconView(icon));
    }

    protected override void Paint(Painter painter)
    {
        painter.Fill(Area, Radius, IsOn ? Theme.Accent : Theme.Hud);
        painter.States(this, Area, Radius);
    }
}
