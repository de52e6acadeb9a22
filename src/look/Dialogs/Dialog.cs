namespace Chenglan.Look;

/// <summary>
/// A card in the middle of the window that dims and blocks all behind it, wherever it hangs. It starts hidden. While it is in
/// front, Escape answers it and goes no further.
/// </summary>
public class Dialog : Canvas
{
    /// <summary>Screens keep their canvases below this order.</summary>
    public const int DialogOrder = 1000;

    private readonly Row header = new(Theme.Gap);
    private readonly Row footer = new(Theme.Gap) { Justify = Align.End, Margin = new(Top: 4), Active = false };
    private Button? escapeButton;

    public Dialog(string title, float width = 420) : base(order: DialogOrder)
    {
        Active = false;
        IsModal = true;
        Background = Theme.Scrim;
        Padding = Theme.Margin;
        Align = Align.Center;
        Title = header.Add(new Label(title, Theme.Heading) { Width = Length.Fill, MaxLines = 1 });
        Card = Insert(0, new Card(gap: 16) { header, Body, footer });
        Card.Width = width;
        Card.Padding = Theme.Margin;
        Card.Shadow = null;
    }

    public Label Title { get; }

    public Card Card { get; }

    /// <summary>Holds the dialog's content.</summary>
    public Column Body { get; } = new(Theme.Gap) { Height = Length.Fill };

    /// <summary>The buttons along its foot, the filled one last.</summary>
    public IEnumerable<Element> Buttons
    {
        init
        {
            footer.Add(value);
            footer.Active = true;
        }
    }

    /// <summary>A button for its top right corner that hides it.</summary>
    public IconButton CloseButton
    {
        init
        {
            value.Margin = new Insets(Top: -8, Right: -10, Bottom: -8);
            header.Add(escapeButton = Closing(value));
        }
    }

    /// <summary>
    /// The button that Escape presses, which is the close button if there is one. Without one that shows, Escape leaves the
    /// dialog open: it ends only through its buttons.
    /// </summary>
    public Button? EscapeButton { get => escapeButton; init => escapeButton = value; }

    /// <summary>Lets Escape by as though the dialog were not there, for one that comes by itself and may stay a while.</summary>
    public bool PassesEscape { get; init; }

    /// <summary>
    /// Whether a dialog from elsewhere is open over a screen, such as the quit panel or the lost connection's, one over the
    /// other or not. The screen's own dialogs, those that hang under it, do not count.
    /// </summary>
    public static bool IsOpenOver(Node screen)
    {
        var canvases = Game.Current.Ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is Dialog dialog && !dialog.HangsUnder(screen))
                return true;
        }
        return false;
    }

    protected override Node Slot => Body;

    protected override bool OnEscape(bool isRepeat)
    {
        if (PassesEscape)
            return false;
        if (!isRepeat && escapeButton is { ActiveInScene: true } button)
            button.Click();
        return true;
    }

    private bool HangsUnder(Node screen)
    {
        var node = Parent;
        while (node is not null && node != screen)
            node = node.Parent;
        return node is not null;
    }

    /// <summary>Has a button hide the dialog before its other listeners run.</summary>
    protected T Closing<T>(T button) where T : Button
    {
        button.Clicked += () => Active = false;
        return button;
    }
}
