namespace Chenglan.Look;

/// <summary>One of a car's signals: an icon over a caption and its key, lit while it is on.</summary>
public class SignalLamp : Toggle
{
    public SignalLamp(Icon icon, string caption, string? key = null)
    {
        Flow = Flow.Column;
        Align = Align.Center;
        Justify = Align.Center;
        Gap = 2;
        MinWidth = 52;
        Height = 52;
        Padding = (4, 0);
        Radius = Theme.ControlRadius;
        Content = [new IconView(icon), new Label(key is null ? caption : $"{caption} {key}", Theme.Tiny) { MaxLines = 1 }];
    }

    public SKColor LitColor { get; init; } = Theme.Lit;

    /// <summary>Darkens it while it stays on, for the pauses of a blink.</summary>
    public bool IsDimmed { get; set => Repaint(ref field, value); }

    protected override void Paint(Painter painter)
    {
        painter.States(this, Area, Radius);
        painter.Ink = IsOn && !IsDimmed ? LitColor : Theme.Unlit;
    }
}
