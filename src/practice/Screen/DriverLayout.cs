namespace Chenglan.Practice;

/// <summary>What the room's screen and the course's share: all that hangs from the top, clear of the driving controls.</summary>
public abstract class DriverLayout(string name, int order = 0) : CarViewParts(name, order)
{
    public readonly HudButton pauseBtn = new(Icon.Pause);

    protected readonly Row mirrors = Apart(Mirror(ScreenParts.LeftMirror), Mirror(ScreenParts.RightMirror));

    /// <summary>Pause, status and tools; under them the mirrors; under those some notes and the view from above.</summary>
    protected Column Overhead(Label[] status, Element[] tools, Element notes) => new(Theme.Gap)
    {
        Width = Length.Fill,
        Anchor = Anchor.Top,
        Margin = Theme.Margin,
        Content =
        [
            Apart(
                new Row(Theme.Gap) { pauseBtn, new HudBar(Theme.SmallGap) { Content = Dotted(status) } },
                new Row(Theme.Gap) { Content = tools }),
            mirrors,
            Apart(notes, fushi),
        ],
    };

    /// <summary>What the judge or the examiner says, in the middle.</summary>
    protected static Column Announcements(params IEnumerable<Element> lines) =>
        new(Theme.Margin) { Anchor = Anchor.Top, Align = Align.Center, Margin = Theme.Margin, Content = lines };

    private static IEnumerable<Label> Dotted(Label[] labels) =>
        labels.SelectMany(label => new[] { new Label("·", Theme.Note), label }).Skip(1);

    private static Row Apart(Element left, Element right) =>
        new() { Align = Align.Start, Content = [left, new Spacer { Height = 0 }, right] };
}
