namespace Chenglan.Look;

/// <summary>The numbered steps of a sequence, with those done ticked and the current one filled.</summary>
public sealed class StepTrail : Row
{
    private const float MarkSize = 24, LinkLength = 36;

    private readonly string[] steps;

    public StepTrail(params string[] steps) : base(Theme.SmallGap)
    {
        this.steps = steps;
        Ink = Theme.PageInk;
        Current = 0;
    }

    /// <summary>Counted from 0.</summary>
    public int Current
    {
        get;
        set
        {
            field = value;
            DestroyChildren();
            Add(steps.SelectMany(PartsOf).Skip(1));
        }
    }

    private Element[] PartsOf(string step, int index) =>
    [
        new() { Width = LinkLength, Height = 2, Margin = (4, 0), Background = index <= Current ? Theme.Accent : Theme.Line },
        new Stack
        {
            Width = MarkSize, Height = MarkSize, Radius = Theme.Round, Align = Align.Center,
            Background = index == Current ? Theme.Accent : index < Current ? Theme.Tint : Theme.Page,
            Ink = index == Current ? Theme.White : index < Current ? Theme.AccentDeep : Theme.Muted,
            Content = [index < Current ? new IconView(Icon.Check, 14) : new Label($"{index + 1}", Theme.Small)],
        },
        new Label(step, index == Current ? Theme.Strong : Theme.Note),
    ];
}
