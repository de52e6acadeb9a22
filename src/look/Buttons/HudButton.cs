namespace Chenglan.Look;

/// <summary>A round button over the 3D scene.</summary>
public sealed class HudButton : IconButton
{
    public HudButton(Icon icon) : base(icon)
    {
        Width = Height = Theme.HudButtonSize;
        Radius = Theme.Round;
        Background = Theme.Hud;
        Ink = Theme.HudInk;
    }
}
