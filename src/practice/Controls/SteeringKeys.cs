namespace Chenglan.Practice;

/// <summary>
/// Turns the on-screen wheel by keys: briskly at parking pace and gently at speed. The hands stay on the wheel for a moment
/// after a key comes up, so that tapping holds an angle.
/// </summary>
public sealed class SteeringKeys(SteeringWheel2D wheel) : DrivingControl
{
    // At a stand: the share of full lock turned in a second, and the seconds for which the hands stay.
    private const float LocksPerSecond = 0.75f, Linger = 0.6f;

    // Kilometres an hour at which both are halved.
    private const float HalvingSpeed = 25;

    private bool left, right;
    private float holding; // seconds left

    protected override void OnCreate()
    {
        Node.Attach(new KeyBinding(wheel.UI_Element, Key.A, Key.Left)).Changed += isDown => left = isDown;
        Node.Attach(new KeyBinding(wheel.UI_Element, Key.D, Key.Right)).Changed += isDown => right = isDown;
        wheel.UI_Element.Pointer.Down += _ => holding = 0;
    }

    // After the keys have been read, and ahead of the next frame's return to the centre.
    protected override void OnLateFrame()
    {
        if (left || right)
            Turn((right ? 1 : 0) - (left ? 1 : 0));
        else if (holding > 0)
            wheel.wheelBeingHeld = (holding -= Clock.Delta) > 0;
    }

    private void Turn(int side)
    {
        var (ease, limit) = (HalvingSpeed / (HalvingSpeed + drivingKernel.speed), wheel.maximumSteeringAngle);
        wheel.wheelAngle = Math.Clamp(wheel.wheelAngle + side * limit * LocksPerSecond * ease * Clock.Delta, -limit, limit);
        (wheel.wheelBeingHeld, holding) = (true, Linger * ease * ease);
    }
}
