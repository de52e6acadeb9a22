/*
 * Lays out an optional icon and a one-line label as a centred row, leaving the painting to derived
 * buttons.
 */
namespace Chenglan.Look;

/// <summary>A button with a line of text, and perhaps an icon before it.</summary>
public abstract class CaptionButton : Button
{
    protected CaptionButton(string text, Icon? icon)
    {
        Flow = Flow.Row;
        Align = Align.Center;
        Justify = Align.Center;
        Gap = Theme.SmallGap;
        Height = Theme.ControlHeight;
        Padding = (Theme.Padding, 0);
        Radius = Theme.ControlRadius;
        // The icon must be added before the label, because the row places its children in the
        // order they are added.
        if (icon is not null)
            Add(new IconView(icon, Theme.SmallIconSize));
        Caption = Add(new Label(text, Theme.Strong) { MaxLines = 1 });
    }

    public Label Caption { get; }

    public string Text { get => Caption.Text; set => Caption.Text = value; }
}
