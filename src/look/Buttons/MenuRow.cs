namespace Chenglan.Look;

/// <summary>A line of a menu that leads somewhere: an icon, a title, a note and a chevron.</summary>
public sealed class MenuRow : PanelButton
{
    public MenuRow(Icon icon, string title, string note = "")
    {
        Height = 52;
        Content =
        [
            new IconView(icon) { Color = Theme.Accent },
            new Label(title) { Width = Length.Fill, MaxLines = 1 },
            new Label(note, Theme.Caption) { MaxLines = 1 },
            IconView.Chevron(),
        ];
    }
}
