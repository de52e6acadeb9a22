namespace Chenglan.Look;

/// <summary>A dark panel over the 3D scene, holding a column. Text and controls within turn light by themselves.</summary>
public class HudPanel : Column
{
    public HudPanel(float gap = 4) : base(gap)
    {
        Padding = (16, Theme.Gap);
        Radius = Theme.PanelRadius;
        Background = Theme.Hud;
        Ink = Theme.HudInk;
    }
}
