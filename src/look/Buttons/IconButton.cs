namespace Chenglan.Look;

/// <summary>A button that is only an icon until the pointer comes.</summary>
public class IconButton : Button
{
    public IconButton(Icon icon, float iconSize = Theme.IconSize)
    {
        (Width, Height, Radius, Align) = (Theme.ControlHeight, Theme.ControlHeight, Theme.ControlRadius, Align.Center);
        Add(new IconView(icon, iconSize));
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.States(this, Area, Radius, painter.Ink.Strong);
    }
}

/// <summary>A round button over the 3D scene.</summary>
public sealed class HudButton : IconButton
{
    public HudButton(Icon icon) : base(icon)
    {
        Width = Height = Theme.HudButtonSize;
        (Radius, Background, Ink) = (Theme.Round, Theme.Hud, Theme.HudInk);
    }
}
