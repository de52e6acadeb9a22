namespace Chenglan.Records;

/// <summary>The replay's bar: pause, the time slider between its two times, and the speeds.</summary>
public sealed class TimeBar : HudBar
{
    public readonly Toggle toggle = new PauseToggle { Name = "pause" };
    public readonly Label currentTimeText = new(style: Theme.Strong);
    public readonly SliderBar slider = new() { Width = Length.Fill };
    public readonly Label allTimeText = new(style: Theme.Note);
    public readonly Segment multiplSelectTg = new(MultipleSpeedPlayBack.NormalSpeedText) { Width = 72 };
    public readonly Choices toggles = new(gap: 0) { Flow = Flow.Column, Align = Align.Stretch };
    public readonly HudPanel multipleSelectObj;

    public TimeBar()
    {
        Radius = Theme.CardRadius;
        Padding = (Theme.SmallGap, 2);
        multipleSelectObj = new HudPanel
        {
            Active = false,
            Floating = true,
            Anchor = Anchor.BottomRight,
            Offset = new Vector2(0, -Theme.HudButtonSize - 4),
            Width = 112,
            Padding = Theme.SmallGap,
            Background = Theme.Ink,
            Content = [toggles],
        };
        Content = [toggle, currentTimeText, slider, allTimeText, multiplSelectTg, multipleSelectObj];
    }

    /// <summary>Puts the list of speeds away, as Escape does a pop-up; returns whether it was open.</summary>
    public bool CloseSpeeds()
    {
        if (!multipleSelectObj.Active)
            return false;
        multiplSelectTg.IsOn = false;
        return true;
    }

    /// <summary>On while paused. Its icon shows what a click will do.</summary>
    private sealed class PauseToggle : Toggle
    {
        private readonly IconView icon = new(Icon.Pause);

        public PauseToggle()
        {
            Width = Theme.ControlHeight;
            Height = Theme.ControlHeight;
            Align = Align.Center;
            Add(icon);
        }

        protected override void OnSwitched() => icon.Icon = IsOn ? Icon.Play : Icon.Pause;

        protected override void Paint(Painter painter) => painter.States(this, Area, Theme.ControlRadius);
    }
}
