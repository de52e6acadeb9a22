using SkiaSharp;

namespace Chenglan.Practice;

/// <summary>Engages a gear when its toggle is switched on: the outgoing sample takes its code, and the car its torque.</summary>
public sealed class GearsToggle(Toggle toggle, int gear) : Component
{
    private static readonly SKColor OnColor = Theme.Caution.WithAlpha(153);

    protected override void OnCreate()
    {
        Show(toggle.IsOn);
        toggle.Changed += Show;
        toggle.Selected += Engage;
    }

    private void Show(bool isOn) => toggle.Background = isOn ? OnColor : SKColors.Empty;

    private void Engage()
    {
        Scene.Require<SingalController>().dataProto.MoveUpload.Gear = gear;
        Scene.Find<DrivingKernel>()?.EngageGear();
    }
}
