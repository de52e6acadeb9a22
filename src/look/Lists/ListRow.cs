namespace Chenglan.Look;

/// <summary>A row of a list that can be selected: a title over a detail, then whatever is added, such as a badge.</summary>
public class ListRow : Toggle
{
    /// <summary>A row that holds only what is added to it.</summary>
    public ListRow()
    {
        Flow = Flow.Row;
        Align = Align.Center;
        Gap = Theme.Gap;
        MinHeight = 56;
        Padding = (16, Theme.Gap);
        Radius = 12;
    }

    public ListRow(string title, string detail) : this() => Add(new Column(gap: 2)
    {
        Width = Length.Fill,
        Content = [new Label(title, Theme.Subheading) { MaxLines = 1 }, new Label(detail, Theme.Caption) { MaxLines = 1 }],
    });

    protected override void Paint(Painter painter)
    {
        painter.Fill(Area, Radius, IsOn ? painter.Skin.Tint : Background);

        // The focus ring lies outside its box, where the list would clip it.
        painter.States(this, IsFocused ? SKRect.Inflate(Area, -4, -4) : Area, Radius);
        if (IsOn)
            painter.Outline(Area, Radius, Theme.Accent, 2);
    }
}
