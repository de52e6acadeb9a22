namespace Chenglan.Look;

/// <summary>A large switch on a dark dashboard: an icon over a caption, lit while it is on.</summary>
public sealed class DashSwitch : Toggle
{
    private const byte FaceAlpha = 36;

    private readonly Label label;

    public DashSwitch(Icon icon, string caption)
    {
        Flow = Flow.Column;
        Align = Align.Center;
        Justify = Align.Center;
        Gap = 2;
        MinWidth = 68;
        Height = 72;
        Radius = Theme.PanelRadius;
        Content = [new IconView(icon, 30), label = new Label(caption, Theme.Small) { MaxLines = 1 }];
    }

    public string Caption => label.Text;

    public SKColor LitColor { get; init; } = Theme.Lit;

    /// <summary>Printed on the dashboard, with no key under it.</summary>
    public bool IsBare { get; set => Repaint(ref field, value); }

    protected override void Paint(Painter painter)
    {
        if (!IsBare)
        {
            painter.Fill(Area, Radius, IsOn ? LitColor.WithAlpha(FaceAlpha) : painter.Skin.Field);
            painter.Outline(Area, Radius, IsOn ? LitColor : default, 2);
        }
        painter.States(this, Area, Radius);
        painter.Ink = IsOn ? LitColor : Theme.Unlit;
    }
}
