namespace Chenglan.Look;

/// <summary>A setting that is on or off: its text, and a sliding knob at the far end.</summary>
public sealed class Switch : CaptionToggle
{
    private const float TrackWidth = 44, TrackHeight = 26, KnobRadius = 10;

    public Switch(string text = "") : base(text) => Padding = new Insets(Right: TrackWidth + Theme.Gap);

    protected override void Paint(Painter painter)
    {
        var track = SKRect.Create(Area.Right - TrackWidth, Area.MidY - TrackHeight / 2, TrackWidth, TrackHeight);
        painter.Fill(track, Theme.Round, IsOn ? Theme.Accent : painter.Skin.Track);
        painter.States(this, track, Theme.Round, IsOn ? Theme.White : null);
        var knob = IsOn ? track.Right - TrackHeight / 2 : track.Left + TrackHeight / 2;
        painter.Circle(new SKPoint(knob, track.MidY), KnobRadius, Theme.White);
    }
}
