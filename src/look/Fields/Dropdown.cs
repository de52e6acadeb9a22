namespace Chenglan.Look;

/// <summary>One choice out of a list.</summary>
public sealed class Dropdown : PickerField
{
    private const float ListHeight = 6.5f * Theme.ControlHeight;
    private const float FocusRingRoom = 3;
    private int index;
    private PanelButton? chosenOption;

    public Dropdown(params IReadOnlyList<string> options) : base(Icon.ChevronDown) => (MinWidth, Options) = (120, options);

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
            if (index != before)
                Guard.Raise(Changed, index);
        }
    }

    /// <summary>The chosen option; empty while there are none.</summary>
    public string Text => Caption.Text;

    public void SetSilently(int newIndex)
    {
        index = Math.Max(Math.Min(newIndex, Options.Count - 1), 0);
        Caption.Text = Options.ElementAtOrDefault(index) ?? "";
    }

    protected override void OnClick()
    {
        base.OnClick();
        chosenOption?.Focus();
        chosenOption?.ScrollIntoView();
    }

    protected override Element CreatePanel() => new ScrollView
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
            ClosePanel();
            Index = position;
        };
        if (isChosen)
            chosenOption = option;
        return option;
    }
}
