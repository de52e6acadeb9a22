/*
 * Builds the dashboard of the light drill and links its switches to one another. Three toggle
 * groups hold the knob's positions, the beams and the turn signals, while the hazard switch
 * belongs to none of them. Turning the knob switches on the matching position; the way back, from
 * a switch to the knob's angle, is left to ToggleChecker, which reaches the numbered switches
 * through the indexer.
 */
namespace Chenglan.Practice;

/// <summary>The drill's dashboard: the light knob with its three positions, the beam switches and the indicators.</summary>
internal sealed class LightSwitchPanel : HudPanel
{
    // Degrees anticlockwise from the right
    public const float OffAngle = 90, WidthAngle = 55, HeadlightAngle = 10;

    private const float PanelWidth = 420, MarkDistance = 148;

    private static readonly Vector2 KnobCentre = new(-36, 44);

    /// <summary>
    /// The stops stand in the order of the positions array in the constructor, since Turned and
    /// DirectionOf both work by index.
    /// </summary>
    public readonly RotaryKnob xuanNiuObj = new(OffAngle, WidthAngle, HeadlightAngle) { Offset = KnobCentre };

    /// <summary>The knob's headlight position, which has no number of its own.</summary>
    public readonly DashSwitch resetToggle = new(Icon.Headlamp, "前照灯");

    /// <summary>
    /// The indexer casts a LightSwitch to a place in this array, so the order must follow the
    /// enum's values; a swap would put the wrong icon and caption on a switch.
    /// </summary>
    private readonly DashSwitch[] toggles =
    [
        new(Icon.Ignition, "关闭所有灯光") { LitColor = Theme.White },
        new(Icon.LowBeam, "打开近光灯"),
        new(Icon.HighBeam, "远光灯") { LitColor = Theme.HighBeam },
        new(Icon.Flash, "远近交替") { LitColor = Theme.HighBeam },
        new(Icon.TurnRight, "右转向灯"),
        new(Icon.TurnLeft, "左转向灯"),
        new(Icon.WidthLamp, "打开示宽灯"),
        new(Icon.Hazard, "危险报警") { LitColor = Theme.Fault },
    ];

    public LightSwitchPanel() : base(Theme.Gap)
    {
        Width = PanelWidth;
        Padding = Theme.Padding;
        Radius = Theme.CardRadius;
        Background = Theme.Ink;
        DashSwitch[] positions = [this[LightSwitch.AllOff], this[LightSwitch.WidthLamps], resetToggle];
        DashSwitch[] beams = [this[LightSwitch.LowBeam], this[LightSwitch.HighBeam], this[LightSwitch.Flash]];
        var left = this[LightSwitch.LeftTurn];
        var right = this[LightSwitch.RightTurn];
        Link(new ToggleGroup(), positions);
        Link(Beams, beams);
        // AllowsNone lets both signals be off, as they are when the car goes straight on.
        Link(new ToggleGroup { AllowsNone = true }, left, right);
        foreach (var (index, position) in positions.Index())
        {
            // KnobCentre offsets the knob and its marks alike, so they stay together when it is
            // changed.
            position.Offset = KnobCentre + xuanNiuObj.DirectionOf(index) * MarkDistance;
            position.IsBare = true;
        }
        xuanNiuObj.Turned += index => positions[index].IsOn = true;
        Content =
        [
            new Label("灯光旋钮", Theme.Caption),
            new Stack { Height = Length.Fill, Align = Align.Center, Content = [xuanNiuObj, .. positions] },
            new Label("变光", Theme.Caption),
            new Grid(columns: 3, Theme.Gap) { beams },
            new Label("转向与警示", Theme.Caption),
            new Grid(columns: 3, Theme.Gap) { left, this[LightSwitch.Hazard], right },
        ];
    }

    /// <summary>Dipped beam, full beam and flash, of which one is on while the headlights are.</summary>
    public ToggleGroup Beams { get; } = new() { AllowsNone = true };

    public DashSwitch this[LightSwitch number] => toggles[(int)number];

    private static void Link(ToggleGroup group, params DashSwitch[] members)
    {
        foreach (var member in members)
            member.Group = group;
    }
}
