namespace Chenglan.Look;

/// <summary>A button that holds any row of content: a card, a line of a menu, a panel over the scene.</summary>
public class PanelButton : Button
{
    public PanelButton()
    {
        Flow = Flow.Row;
        Align = Align.Center;
        Gap = Theme.Gap;
        MinHeight = Theme.ControlHeight;
        Padding = (Theme.Gap, Theme.SmallGap);
        Radius = Theme.ControlRadius;
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.States(this, Area, Radius);
    }
}
