namespace Chenglan.Live;

/// <summary>
/// The frame of a screen that watches one car: the way back, and the same place for each of the shared parts. The live view and
/// the replay each add their own to its slots.
/// </summary>
public abstract class CarViewLayout : CarViewParts
{
    public readonly Countdown countDownObj = new();
    public readonly HudButton backButton = new(Icon.Back) { Floating = true, Anchor = Anchor.TopLeft, Margin = Theme.Margin };

    protected CarViewLayout(string name, int order = 0) : base(name, order)
    {
        // A long deduction wraps rather than widen the panel past the view above it.
        judge.deductions.Width = TopViewSize;
        Tools.Add([changeCameraBtn, mapBtn]);
        Content =
        [
            new Column(Theme.Gap)
            {
                Width = Length.Fill, Height = Length.Fill, Padding = Theme.Margin,
                Content = [new Stack { Height = Length.Fill, Content = Surroundings() }, Foot],
            },
            loadObj,
            backButton,
        ];
    }

    /// <summary>Beside the back button.</summary>
    protected Row Header { get; } = new(Theme.Gap) { MinHeight = Theme.HudButtonSize };

    /// <summary>Under the header.</summary>
    protected Row Subheader { get; } = new(Theme.SmallGap);

    /// <summary>At the left, over the foot.</summary>
    protected Column Corner { get; } = new(Theme.Gap) { Anchor = Anchor.BottomLeft };

    /// <summary>The round buttons at the right, over the foot.</summary>
    protected Row Tools { get; } = new(Theme.Gap);

    /// <summary>Over the round buttons.</summary>
    protected Row Actions { get; } = new(Theme.Gap);

    /// <summary>Shown in the driver's view alone.</summary>
    protected Row Mirrors { get; } = new(Theme.Gap)
    {
        Name = ScreenParts.MirrorPanel,
        Active = false,
        Anchor = Anchor.Bottom,
        Content = [Mirror(ScreenParts.LeftMirror), Mirror(ScreenParts.RightMirror)],
    };

    /// <summary>Across the bottom of the window.</summary>
    protected Column Foot { get; } = new(Theme.Gap);

    private Element[] Surroundings() =>
    [
        Mirrors,
        new Column(Theme.SmallGap)
        {
            Anchor = Anchor.TopLeft, Align = Align.Start, Margin = new Insets(Left: Theme.HudButtonSize + Theme.Gap),
            Content = [Header, Subheader],
        },
        new Column(Theme.SmallGap) { Anchor = Anchor.Top, Align = Align.Center, Content = [judge.projectNameObj, countDownObj] },
        new Column(Theme.Gap) { Anchor = Anchor.TopRight, Align = Align.End, Content = [fushi, judge.deductions] },
        new Stack { Anchor = Anchor.Top, Margin = new Insets(Top: 104), Content = [judge.messages] },
        Corner,
        new Column(Theme.Gap) { Anchor = Anchor.BottomRight, Align = Align.End, Content = [Actions, Tools] },
    ];
}
