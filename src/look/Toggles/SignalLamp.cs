namespace Chenglan.Look;

/// <summary>One of a car's signals: an icon over a caption and its key, lit while it is on.</summary>
public class SignalLamp : Toggle
{
    public SignalLamp(Icon icon, string caption, string? key = null)
    {
        (Flow, Align, Justify, Gap) = (Flow.Column, Align.Center, Align.Center, 2);
        (MinWidth, Height, Padding, Radius) = (52, 52, (4, 0), Theme.ControlRadius);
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
