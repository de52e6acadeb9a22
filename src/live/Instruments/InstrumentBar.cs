namespace Chenglan.Live;

/// <summary>The bar along the foot of a live view or a replay: figures, gear, signals and steering wheel.</summary>
public sealed class InstrumentBar : HudBar
{
    // Denser than the other panels, because the dashboard lies behind it in the driver's view.
    private const byte Density = 232;

    public readonly GearStrip manualGear = new("N", "1", "2", "3", "4", "5", "R");
    public readonly ChangeAutoGear autoGear = new() { Active = false };
    public readonly SignalStrip signals;

    private readonly Label speedText = new("0", Theme.Figure) { MinWidth = 52, TextAlign = Align.End, MaxLines = 1 };
    private readonly Fact rpmText = new("转速", "0") { Width = 44 };
    private readonly Fact throttleText = new("油门", "0") { Width = 32 };
    private (float Speed, int Rpm, int Throttle) shown;

    public InstrumentBar(SignalMirror mirror) : base(gap: 16)
    {
        Height = 92;
        Padding = (Theme.Padding, 0);
        Radius = Theme.CardRadius;
        Background = Theme.Hud.WithAlpha(Density);
        Content =
        [
            new Row(gap: 4)
            {
                Align = Align.End,
                Content = [speedText, new Label("km/h", Theme.Caption) { Margin = new Insets(Bottom: 10) }],
            },
            new Row(Theme.SmallGap) { rpmText, throttleText },
            manualGear,
            autoGear,
            new Stack { Width = Length.Fill, Align = Align.Center, Content = [signals = new SignalStrip(mirror)] },
            SteeringWheel2D.Create(size: 64, isInput: false),
        ];
    }

    public void ShowFigures(float speed, int rpm, int throttle)
    {
        // They change with each sample, not with each step, and formatting them may allocate.
        if (shown == (speed, rpm, throttle))
            return;
        shown = (speed, rpm, throttle);
        speedText.Show($"{speed}");
        rpmText.Value.Show($"{rpm}");
        throttleText.Value.Show($"{throttle}");
        signals.throttle.IsOn = throttle > 0;
    }

    /// <summary>The two gearboxes have different codes; one that neither knows changes nothing.</summary>
    public void ShowGear(int gear)
    {
        if (gear is >= GearCode.Neutral and <= GearCode.Reverse)
            manualGear.gears[gear].IsOn = true;
        autoGear.Show(gear);
    }

    /// <summary>Leaves out the lamps of what the model lacks: a motorcycle has no seat belt and no doors.</summary>
    public void ShowLampsOf(string model) => signals.seatBelt.Active = signals.door.Active = !VehicleModels.IsMotorcycle(model);

    /// <summary>Shows the gear strip of that gearbox, and the clutch if it has one.</summary>
    public void ShowGearbox(Socket.CarGearType gearbox)
    {
        manualGear.Active = signals.clutch.Active = gearbox == Socket.CarGearType.Manual;
        autoGear.Active = gearbox == Socket.CarGearType.Automatic;
    }
}
