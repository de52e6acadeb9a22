namespace Chenglan.Records;

/// <summary>A record in a list: its day and time span, then whatever the page adds. A click opens its sheet.</summary>
internal sealed class RecordEntry : PanelButton
{
    public RecordEntry(string name, string date, string time, params Element[] cells)
    {
        (Name, Flow, Align, Gap) = (name, Flow.Row, Align.Center, 16);
        (Height, Padding, Radius, Background) = (68, (Theme.Gap, 0), Theme.PanelRadius, Theme.Page);
        Content =
        [
            new Stack
            {
                Width = Theme.ControlHeight, Height = Theme.ControlHeight, Align = Align.Center,
                Radius = Theme.ControlRadius, Background = Theme.White,
                Content = [new IconView(Icon.Play, Theme.SmallIconSize) { Color = Theme.AccentDeep }],
            },
            new Column(gap: 2)
            {
                Width = Length.Share(1.4f),
                Content =
                [
                    new Label(date, Theme.Subheading) { Name = "日期", MaxLines = 1 },
                    new Label(time, Theme.Caption) { Name = "时间段", MaxLines = 1 },
                ],
            },
            .. cells,
            new IconView(Icon.ChevronRight, Theme.SmallIconSize) { IsMuted = true },
        ];
    }

    /// <summary>A column of the row, named after its caption.</summary>
    public static Fact Cell(string caption, string value) => new(caption, value) { Width = Length.Fill, Value = { Name = caption } };
}
