namespace Chenglan.Records;

/// <summary>A record in a list: when it was driven, then whatever the page adds. A click opens its sheet.</summary>
internal sealed class RecordEntry : PanelButton
{
    public RecordEntry(string name, Label title, Label detail, params Element[] cells)
    {
        Name = name;
        Flow = Flow.Row;
        Align = Align.Center;
        Gap = 16;
        Height = 68;
        Padding = (Theme.Gap, 0);
        Radius = Theme.PanelRadius;
        Background = Theme.Page;
        title.Style = Theme.Subheading;
        title.MaxLines = 1;
        detail.Style = Theme.Caption;
        detail.MaxLines = 1;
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
            IconView.Chevron(Theme.SmallIconSize),
        ];
    }

    /// <summary>A column of the row, named after its caption.</summary>
    public static Fact Cell(string caption, string value) =>
        new(caption, value) { Width = Length.Fill, Value = { Name = caption } };
}
