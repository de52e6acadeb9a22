namespace Chenglan.Look;

/// <summary>A button that holds any row of content: a card, a line of a menu, a panel over the scene.</summary>
public class PanelButton : Button
{
    public PanelButton()
    {
        (Flow, Align, Gap) = (Flow.Row, Align.Center, Theme.Gap);
        (MinHeight, Padding, Radius) = (Theme.ControlHeight, (Theme.Gap, Theme.SmallGap), Theme.ControlRadius);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.States(this, Area, Radius);
    }
}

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
            new IconView(Icon.ChevronRight, 16) { IsMuted = true },
        ];
    }
}
