/*
 * Builds the on-screen driving panel and attaches the components that carry its input to the car.
 * The constructor creates both gear selectors, exposes the one for the given gearbox as Gate, and
 * lays out wheel, speed and pedals along the bottom edge. The pedal and speed components look up
 * DrivingKernel only on first use, so the panel can be built before the car is taken over; the
 * kernel in turn finds the wheel, handbrake and gear controller by searching the scene.
 */
namespace Chenglan.Practice;

/// <summary>The simulator's wheel, pedals, gears, handbrake and speed, which work a <see cref="DrivingKernel"/>.</summary>
public sealed class DrivingControls : Canvas
{
    private const float WheelSize = 220;

    /// <summary>
    /// Unlike the other two pedals, it gets no component of its own below; it is handed to
    /// SingalController.
    /// </summary>
    public readonly Pedal clutch = new("离合", Key.C) { Width = 64, Height = 96 };
    public readonly Pedal brake = new("刹车", Key.S, Key.Down) { Width = 96, Height = 96 };
    public readonly Pedal accelerator = new("油门", Key.W, Key.Up) { Width = 72, Height = 144 };
    public readonly LightToggle handbrake = new(Icon.HandBrake, "手刹", Key.Space) { Name = "手刹", LitColor = Theme.Fault };

    private readonly Element wheel = SteeringWheel2D.Create(WheelSize, isInput: true);
    private readonly Stack gears = new() { Name = "档位" };
    /// <summary>
    /// Reads 0 KM/H until UI_CarSpeed first writes the kernel's speed.
    /// </summary>
    private readonly Label speed = new($"0{UI_CarSpeed.Unit}", Theme.Title);

    /// <param name="switches">What goes on the bar beside the handbrake.</param>
    public DrivingControls(Socket.CarGearType gearType, params IEnumerable<Element> switches) : base("GUI_Control")
    {
        // Both selectors are built whatever the gearbox, because SingalController takes the two of
        // them.
        var automaticObj = gears.Add(new AutomaticGate { Background = Theme.SolidHud });
        var manualObj = gears.Add(new ManualGears { Background = Theme.SolidHud });
        var pedals = new Row(Theme.SmallGap) { Align = Align.End, Content = [clutch, brake, accelerator] };
        var wheelKeys = new HudBar { MinHeight = 24, Padding = (Theme.Gap, 0), Content = [new Label("A ←  → D", Theme.Tiny)] };
        var isAutomatic = gearType == Socket.CarGearType.Automatic;
        Gate = isAutomatic ? automaticObj : manualObj;
        Padding = Theme.Margin;
        With =
        [
            new SingalController(gearType, automaticObj, manualObj, clutch),
            new Button_Go(accelerator), new Button_Stop(brake), new Car_HandleBrake(handbrake), new UI_CarSpeed(speed),
        ];
        Content =
        [
            new Column(gap: 4)
            {
                Anchor = Anchor.BottomLeft, Align = Align.Center, Margin = new Insets(Left: Theme.Gap, Bottom: -Theme.Gap),
                Content = [wheel, wheelKeys],
                With = [new SteeringKeys(SteeringWheel)],
            },
            new Column(Theme.SmallGap)
            {
                Anchor = Anchor.Bottom, Align = Align.Center,
                Content =
                [
                    new HudBar { MinWidth = 148, Justify = Align.Center, Background = Theme.SolidHud, Content = [speed] },
                    new HudBar(gap: 2) { Padding = 4, Background = Theme.SolidHud, Content = [.. switches, handbrake] },
                ],
            },
            new Element
            {
                Anchor = Anchor.BottomRight, Flow = isAutomatic ? Flow.Row : Flow.Column, Align = Align.End, Gap = Theme.SmallGap,
                Content = isAutomatic ? [pedals, gears] : [gears, pedals],
            },
        ];
    }

    /// <summary>
    /// Searched afresh on each read; Single throws unless the wheel's tree holds exactly one. The
    /// constructor already reads it for SteeringKeys, so the wheel field must be set by its
    /// initialiser.
    /// </summary>
    public SteeringWheel2D SteeringWheel => wheel.AllInTree<SteeringWheel2D>().Single();

    /// <summary>The gears of the gearbox that the car has.</summary>
    public Element Gate { get; }
}
