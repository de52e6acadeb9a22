namespace Chenglan.Look;

/// <summary>A round mark that is small to look at, but takes a whole control's room so as to be as easy to hit as any.</summary>
public class MarkButton : PanelButton
{
    private readonly float face;

    public MarkButton(IconView icon, float face)
    {
        this.face = face;
        Width = Theme.ControlHeight;
        Height = Theme.ControlHeight;
        Padding = 0;
        Justify = Align.Center;
        Radius = Theme.Round;
        Add(icon);
    }

    protected override void Paint(Painter painter)
    {
        var inset = (Theme.ControlHeight - face) / 2;
        var box = SKRect.Inflate(Area, -inset, -inset);
        painter.Fill(box, Radius, Background);
        painter.States(this, box, Radius);
    }
}
