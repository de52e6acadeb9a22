/*
 * Shows a sequence as a row of marks and captions joined by short links. Setting Current throws
 * away the whole row and rebuilds it from the steps, so the elements never need updating one by
 * one. Each step yields a link, a mark and a caption, and the first link is dropped because
 * nothing precedes it.
 */
namespace Chenglan.Look;

/// <summary>The numbered steps of a sequence, with those done ticked and the current one filled.</summary>
public sealed class StepTrail : Row
{
    private const float MarkSize = 24, LinkLength = 36;

    private readonly string[] steps;

    public StepTrail(params string[] steps) : base(Theme.SmallGap)
    {
        // The steps must be stored before Current is set, since its setter already builds the row
        // from them.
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

    private static Stack Mark(SKColor fill, SKColor ink, Element sign) => new()
    {
        Width = MarkSize,
        Height = MarkSize,
        Radius = Theme.Round,
        Align = Align.Center,
        Background = fill,
        Ink = ink,
        Content = [sign],
    };

    private Element[] PartsOf(string step, int index) =>
    [
        new() { Width = LinkLength, Height = 2, Margin = (4, 0), Background = index <= Current ? Theme.Accent : Theme.Line },
        (index - Current) switch
        {
            < 0 => Mark(Theme.Tint, Theme.AccentDeep, new IconView(Icon.Check, 14)),
            0 => Mark(Theme.Accent, Theme.White, new Label($"{index + 1}", Theme.Small)),
            _ => Mark(Theme.Page, Theme.Muted, new Label($"{index + 1}", Theme.Small)),
        },
        new Label(step, index == Current ? Theme.Strong : Theme.Note),
    ];
}
