using SkiaSharp;

namespace Chenglan.Live;

/// <summary>The clutch pedal's lamp over a bar that shows its travel. It only displays.</summary>
public sealed class ClutchGauge : Slider
{
    public const string NodeName = "离合";

    private const float BarHeight = 2, BarInset = 12;

    public ClutchGauge()
    {
        Name = NodeName;
        Interactable = false;
        DisabledOpacity = 1;
        Add(Lamp);
        Changed += travel => Lamp.IsOn = travel > 0;
    }

    public SignalLamp Lamp { get; } = SignalStrip.Lamp(Icon.Clutch, NodeName);

    protected override void Paint(Painter painter) => painter.Fill(
        SKRect.Create(BarInset, Area.Bottom - BarHeight, (Area.Width - 2 * BarInset) * Fraction, BarHeight), 1, Theme.Lit);
}
