namespace Chenglan.Look;

/// <summary>A round toggle over the 3D scene, filled while it is on.</summary>
public sealed class HudToggle : Toggle
{
    public HudToggle(Icon icon)
    {
        (Width, Height, Radius, Align, Ink) = (Theme.HudButtonSize, Theme.HudButtonSize, Theme.Round, Align.Center, Theme.HudInk);
        Add(new IconView(icon));
    }

    protected override void Paint(Painter painter)
    {
        painter.Fill(Area, Radius, IsOn ? Theme.Accent : Theme.Hud);
        painter.States(this, Area, Radius);
    }
}
