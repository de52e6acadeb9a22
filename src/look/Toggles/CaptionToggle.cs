/*
 * Lays a toggle out as a centred row around a one-line label, which Text reads and writes
 * directly; subclasses do the painting.
 */
namespace Chenglan.Look;

/// <summary>A toggle with a line of text.</summary>
public abstract class CaptionToggle : Toggle
{
    protected CaptionToggle(string text)
    {
        Flow = Flow.Row;
        Align = Align.Center;
        Height = Theme.ControlHeight;
        Caption = Add(new Label(text) { MaxLines = 1 });
    }

    public Label Caption { get; }

    public string Text { get => Caption.Text; set => Caption.Text = value; }
}
