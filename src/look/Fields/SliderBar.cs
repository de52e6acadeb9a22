/*
 * Paints the slider in layers: the track, its filled part, the state halo and the knob on top, all
 * placed from the base's Fraction.
 */
namespace Chenglan.Look;

/// <summary>A slider: a track that is filled up to a round knob.</summary>
public sealed class SliderBar : Slider
{
    private const float TrackHeight = 6, KnobRadius = 9, HaloRadius = 15;

    public SliderBar()
    {
        Height = Theme.ControlHeight;
        MinWidth = 120;
        Padding = (KnobRadius, 0);
    }

    protected override void Paint(Painter painter)
    {
        // The track is inset by the knob's radius so that the knob stays inside at both ends. At
        // width 120 it runs from 9 to 111, and a fraction of 0.5 puts the knob at 60.
        var track = SKRect.Create(KnobRadius, Area.MidY - TrackHeight / 2, Area.Width - 2 * KnobRadius, TrackHeight);
        var knob = new SKPoint(track.Left + track.Width * Fraction, track.MidY);
        painter.Fill(track, Theme.Round, painter.Skin.Track);
        painter.Fill(track with { Right = knob.X }, Theme.Round, Theme.Accent);
        painter.States(this, SKRect.Inflate(SKRect.Create(knob, SKSize.Empty), HaloRadius, HaloRadius), Theme.Round);
        painter.Circle(knob, KnobRadius, Theme.Accent);
        painter.Circle(knob, KnobRadius - 2.5f, Theme.White);
    }
}
