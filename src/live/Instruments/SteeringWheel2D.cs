namespace Chenglan.Live;

/// <summary>The wheel on the screen: it shows the watched car's steering, and in a practice room the user turns it.</summary>
public sealed class SteeringWheel2D(Element wheel, TurnBands bands) : Component
{
    public const string NodeName = "SteerWheelUI";

    private const float WheelReleasedSpeed = 700; // degrees a second
    private const float DeadCentre = 20;

    /// <summary>Degrees clockwise.</summary>
    public float wheelAngle;

    public float maximumSteeringAngle = 520;
    public bool wheelBeingHeld;

    private float wheelPrevAngle;

    public Element UI_Element => wheel;

    public TurnBands wheelAngleImage => bands;

    /// <summary>Keeps it from springing back while no finger holds it, for keys that turn it in steps.</summary>
    public bool StaysTurned { get; set; }

    /// <summary>A wheel over its turn indicator. One that is no input lets the pointer through.</summary>
    public static Element Create(float size, bool isInput)
    {
        var wheel = new SteeringWheel(size) { Name = NodeName, IgnoresPointer = !isInput };
        var bands = new TurnBands();
        wheel.Add(new SteeringWheel2D(wheel, bands));
        return new Column(gap: 4) { Align = Align.Center, Content = [wheel, bands] };
    }

    /// <summary>From -1 at full left lock to 1 at full right lock.</summary>
    public float GetClampedValue() => wheelAngle / maximumSteeringAngle;

    public float GetAngle() => wheelAngle;

    public void PressEvent(PointerEvent press)
    {
        wheelBeingHeld = true;
        wheelPrevAngle = AngleFromTop(FromCentre(press));
    }

    public void DragEvent(PointerEvent drag)
    {
        var reach = FromCentre(drag);
        var angle = AngleFromTop(reach);
        if (reach.Length() > DeadCentre)
            wheelAngle += reach.X > 0 ? angle - wheelPrevAngle : wheelPrevAngle - angle;
        wheelPrevAngle = angle;
        wheelAngle = Math.Clamp(wheelAngle, -maximumSteeringAngle, maximumSteeringAngle);
    }

    public void ReleaseEvent(PointerEvent release)
    {
        DragEvent(release);
        wheelBeingHeld = false;
    }

    protected override void OnCreate()
    {
        wheel.Pointer.Cursor = Cursor.Hand;
        wheel.Pointer.Down += PressEvent;
        wheel.Pointer.Dragged += DragEvent;
        wheel.Pointer.Up += ReleaseEvent;
    }

    protected override void OnFrame()
    {
        if (!wheelBeingHeld && !StaysTurned)
            wheelAngle = MathF.CopySign(MathF.Max(MathF.Abs(wheelAngle) - WheelReleasedSpeed * Clock.Delta, 0), wheelAngle);
    }

    // After the frame's work, so that an angle which a car wrote in this frame is the one shown.
    protected override void OnLateFrame()
    {
        wheel.Rotation = wheelAngle;
        bands.Show(wheelAngle);
    }

    /// <summary>From 0 straight above the centre to 180 straight below it, on either side.</summary>
    private static float AngleFromTop(Vector2 reach) =>
        reach == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(reach.X), -reach.Y));

    private Vector2 FromCentre(PointerEvent pointer) => pointer.Position - wheel.Centre;
}
