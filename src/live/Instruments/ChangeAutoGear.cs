using SkiaSharp;

namespace Chenglan.Live;

/// <summary>An automatic's selector: a lever that slides under P, R, N and D. It only displays.</summary>
public sealed class ChangeAutoGear : Slider
{
    private const float TrackHeight = 2, KnobRadius = 3;

    private readonly GearStrip positions = new("P", "R", "N", "D");

    public ChangeAutoGear()
    {
        Interactable = false;
        DisabledOpacity = 1;
        Padding = (0, 10);
        Add(positions);
        Changed += _ => UpdateGear();
    }

    /// <summary>A code that is no automatic gear leaves the lever where it is.</summary>
    public void Show(int gearInfo) => Value = gearInfo switch
    {
        GearCode.AutoPark => 0,
        GearCode.AutoReverse => 0.35f,
        GearCode.AutoNeutral => 0.66f,
        >= GearCode.AutoDrive and <= GearCode.AutoDriveLast => 1,
        _ => Value,
    };

    protected override void Paint(Painter painter)
    {
        var track = SKRect.Create(
            GearStrip.GearWidth / 2, Area.Bottom - KnobRadius - TrackHeight / 2, Area.Width - GearStrip.GearWidth, TrackHeight);
        painter.Fill(track, 1, Theme.Unlit.WithAlpha(96));
        painter.Circle(new SKPoint(track.Left + track.Width * Fraction, track.MidY), KnobRadius, Theme.White);
    }

    private void UpdateGear() => positions.gears[Value switch { <= 0.25f => 0, <= 0.5f => 1, <= 0.75f => 2, _ => 3 }].IsOn = true;
}
