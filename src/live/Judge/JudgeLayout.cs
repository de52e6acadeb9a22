/*
 * Builds the judge's elements and leaves placing them to a screen and filling them to
 * JudgeDisplay, which also wires the clear button. The only behaviour here is that the empty note
 * and the clear button follow the deduction list.
 */
namespace Chenglan.Live;

/// <summary>The judge's elements, for a screen to place: the item's title, the floating messages and the deductions.</summary>
public sealed class JudgeLayout
{
    public readonly Label projectNameText = new(style: Theme.Heading) { MaxLines = 1 };
    public readonly HudBar projectNameObj;
    public readonly Stack messages = new() { Height = 96, MaxWidth = 520, Align = Align.Center, IgnoresPointer = true };
    public readonly LineLog scrollView = new() { MaxHeight = 124 };
    public readonly MarkButton clearBtn = new(new IconView(Icon.Trash, 16), face: 28)
    {
        Margin = new(Top: -8, Right: -14, Bottom: -8),
    };
    public readonly HudPanel deductions;

    private readonly Label none = new("暂无扣分", Theme.Note);

    public JudgeLayout()
    {
        // Stays hidden until JudgeDisplay.ShowProjectName gives it a title.
        projectNameObj = new HudBar
        {
            Active = false,
            Background = Theme.Accent,
            Padding = (28, 4),
            MaxWidth = 280,
            Content = [projectNameText],
        };
        deductions = new HudPanel(gap: 2)
        {
            MinWidth = 180,
            MaxWidth = 304,
            Padding = new Insets(Left: 16, Top: 6, Right: 16, Bottom: Theme.Gap),
            Content = [new Row { new Label("扣分记录", Theme.Caption), new Spacer(), clearBtn }, none, scrollView],
        };
        scrollView.Changed += ShowWhetherEmpty;
        // No change has been raised yet, so the first state must be set by hand.
        ShowWhetherEmpty();
    }

    private void ShowWhetherEmpty()
    {
        // The list's Active is read as "has lines": the note shows only without them, and the
        // button works only with them.
        none.Active = !scrollView.Active;
        clearBtn.Interactable = scrollView.Active;
    }
}
