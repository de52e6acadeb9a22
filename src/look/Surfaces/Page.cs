namespace Chenglan.Look;

/// <summary>An opaque screen: a bar with a back button, a title and tabs, over a row of cards.</summary>
public class Page : Column
{
    public const float BarHeight = 64;

    private readonly Row actions = new(Theme.Gap);

    public Page(string title, Tabs? tabs = null)
    {
        Width = Length.Fill;
        Height = Length.Fill;
        Background = Theme.Page;
        Ink = Theme.PageInk;
        IsModal = true;
        Title = new Label(title, Theme.Heading) { MaxLines = 1 };
        tabs?.Height = Length.Fill;
        Insert(0, new Row(Theme.Gap)
        {
            Height = BarHeight,
            Padding = new Insets(Left: 14, Right: Theme.Margin),
            Background = Theme.White,
            Content = [Back, Title, tabs ?? new Element(), new Spacer(), actions],
        });
        Insert(1, Body);
    }

    public IconButton Back { get; } = new(Icon.Back) { Name = "back" };

    public Label Title { get; }

    /// <summary>Holds the page's content.</summary>
    public Row Body { get; } = new(Theme.Margin) { Height = Length.Fill, Padding = Theme.Margin, Align = Align.Stretch };

    /// <summary>Controls at the right end of the bar.</summary>
    public IEnumerable<Element> Actions { init => actions.Add(value); }

    protected override Node Slot => Body;
}
