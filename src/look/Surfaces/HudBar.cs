namespace Chenglan.Look;

/// <summary>A dark panel over the 3D scene, holding a row.</summary>
public class HudBar : HudPanel
{
    public HudBar(float gap = Theme.Gap) : base(gap)
    {
        Flow = Flow.Row;
        Align = Align.Center;
        Padding = (16, 4);
        MinHeight = Theme.HudButtonSize;
    }
}
