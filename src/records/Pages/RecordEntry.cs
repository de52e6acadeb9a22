namespace Chenglan.Records;

/// <summary>A record in a list: when it was driven, then whatever the page adds. A click opens its sheet.</summary>
internal sealed class RecordEntry : PanelButton
{
    public RecordEntry(string name, Label title, Label detail, params Element[] cells)
    {
        (Name, Flow, Align, Gap) = (name, Flow.Row, Align.Center, 16);
        (Height, Padding, Radius, Background) = (68, (Theme.Gap, 0), Theme.PanelRadius, Theme.Page);
        (title.Style, title.MaxLines, detail.Style, detail.MaxLines) = (Theme.Subheading, 1, Theme.Caption, 1);
        Content =
        [
            new Stack
            {
                Width = Theme.ControlHeight, Height = Theme.ControlHeight, Align = Align.Center,
                Radius = Theme.ControlRadius, Background = Theme.White,
                Content = [new IconView(Icon.Play, Theme.SmallIconSize) { Color = Theme.AccentDeep }],
            },
            new Column(gap: 2) { Width = Length.Share(1.4f), Content = [title, detail] },
            .. cells,
            new IconView(Icon.ChevronRight, Theme.SmallIconSize) { IsMuted = true },
        ];
    }

    /// <summary>A column of the row, named after its caption.</summary>
    public static Fact Cell(string caption, string value) =>
        new(caption, value) { Width = Length.Fill, Value = { Name = caption } };
}
