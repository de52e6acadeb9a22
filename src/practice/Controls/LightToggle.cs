using SkiaSharp;

namespace Chenglan.Practice;

/// <summary>A switch of the simulated car: a lamp that the user works, with a tinted plate behind it while it is on.</summary>
public sealed class LightToggle : SignalLamp
{
    private const byte PlateAlpha = 36;

    public LightToggle(Icon icon, string caption, Key? key = null)
        : base(icon, caption, key is Key.Space ? "空格" : key?.ToString())
    {
        if (key is { } bound)
            Add(new KeyBinding(this, bound));
        Changed += OnToggleValueChanged;
    }

    public void OnToggleValueChanged(bool isOn) => Background = isOn ? LitColor.WithAlpha(PlateAlpha) : SKColors.Empty;

    protected override void Paint(Painter painter)
    {
        painter.Fill(Area, Radius, Background);
        base.Paint(painter);
    }
}
