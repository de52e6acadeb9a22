namespace Chenglan.Look;

/// <summary>A framed field for text.</summary>
public class InputField : TextField
{
    protected const float Inset = 14;

    public InputField(string placeholder = "") : base(placeholder) =>
        (Height, MinWidth, Padding, Style, CaretColor) = (Theme.ControlHeight, 64, (Inset, 0), Theme.Body, Theme.Accent);

    protected override void Paint(Painter painter)
    {
        painter.FieldFace(this, Area, IsFocused);
        base.Paint(painter);
    }
}

/// <summary>A field for several lines of text.</summary>
public sealed class TextArea : InputField
{
    public TextArea(string placeholder = "") : base(placeholder) => (Multiline, Height, Padding) = (true, 132, (Inset, 11));
}

/// <summary>A field that filters a list, with a button that empties it.</summary>
public sealed class SearchField : InputField
{
    public SearchField(string placeholder) : base(placeholder)
    {
        Padding = new Insets(Left: Theme.ControlHeight - 4, Right: Theme.ControlHeight);
        Add(new IconView(Icon.Search, 18) { Floating = true, Anchor = Anchor.Left, Margin = Inset - 1, IsMuted = true });
        var clear = Add(new ClearButton());
        clear.Clicked += () => Text = "";
        clear.Clicked += Focus;
        Changed += text => clear.Active = text.Length > 0;
    }
}

/// <summary>The small cross at the end of a field, hidden until there is something to clear.</summary>
public sealed class ClearButton : PanelButton
{
    public ClearButton()
    {
        (Floating, Anchor, Active) = (true, Anchor.Right, false);
        (MinHeight, Margin, Padding, Radius) = (0, Theme.SmallGap, 6, Theme.Round);
        Add(new IconView(Icon.Close, 16) { IsMuted = true });
    }
}
