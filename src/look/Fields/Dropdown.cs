/*
 * Shows one option of a list and opens a panel of all of them on a click. Setting the index or the
 * options goes through SetSilently, which keeps the index in range and the caption in step with
 * it; only the Index setter then reports a change. A picked option closes the panel and sets
 * Index, so a user's choice takes the same path as one made in code.
 */
namespace Chenglan.Look;

/// <summary>One choice out of a list.</summary>
public sealed class Dropdown : Button
{
    private const float ListHeight = 6.5f * Theme.ControlHeight;
    private const float FocusRingRoom = 3;

    private readonly Label caption = new() { Width = Length.Fill, MaxLines = 1 };
    private readonly PickerPanel panel;
    private int index;
    private PanelButton? chosenOption;

    public Dropdown(params IReadOnlyList<string> options)
    {
        Flow = Flow.Row;
        Align = Align.Center;
        Gap = Theme.SmallGap;
        MinWidth = 120;
        Height = Theme.ControlHeight;
        Padding = (14, 0);
        Content = [caption, new IconView(Icon.ChevronDown, 18) { IsMuted = true }];
        panel = new(this);
        Options = options;
    }

    /// <summary>The choice changed, by the user or by setting <see cref="Index"/>.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting them keeps the index where it can, and tells no listener.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(index);
        }
    }

    public int Index
    {
        get => index;
        set
        {
            var before = index;
            SetSilently(value);
            // The comparison comes after clamping: with three options and index 2, setting 9 gives
            // 2 again and raises nothing.
            if (index != before)
                Guard.Raise(Changed, index);
        }
    }

    /// <summary>The chosen option; empty while there are none.</summary>
    public string Text => caption.Text;

    public void SetSilently(int newIndex)
    {
        // Max comes last so that an empty list, whose upper bound is -1, gives 0. The caption then
        // falls back to an empty text.
        index = Math.Max(Math.Min(newIndex, Options.Count - 1), 0);
        caption.Text = Options.ElementAtOrDefault(index) ?? "";
    }

    protected override void OnClick()
    {
        // Creating the options also sets chosenOption, so focusing and scrolling to it must wait
        // until the list has been made and opened.
        panel.Open(CreateList());
        base.OnClick();
        chosenOption?.Focus();
        chosenOption?.ScrollIntoView();
    }

    protected override void Paint(Painter painter) => painter.FieldFace(this, Area, IsFocused || panel.IsOpen);

    private ScrollView CreateList() => new()
    {
        Width = Length.Fit,
        Height = Length.Fit,
        MinWidth = Size.X - 12,
        MaxHeight = ListHeight,
        Padding = FocusRingRoom,
        Content = Options.Select(CreateOption),
    };

    private PanelButton CreateOption(string text, int position)
    {
        var isChosen = position == index;
        var option = new PanelButton
        {
            new Label(text) { Width = Length.Fill, MaxLines = 1, Color = isChosen ? Theme.AccentDeep : null },
            new IconView(Icon.Check, 16) { Color = Theme.AccentDeep, Active = isChosen },
        };
        option.Clicked += () =>
        {
            panel.Close();
            Index = position;
        };
        if (isChosen)
            chosenOption = option;
        return option;
    }
}
