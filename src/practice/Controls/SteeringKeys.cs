namespace Chenglan.Practice;

/// <summary>
/// Turns the on-screen wheel by keys. A tap turns it a little and a held key briskly. At parking pace it stays where it is
/// left; on the road it turns gently and straightens by itself.
/// </summary>
public sealed class SteeringKeys(SteeringWheel2D wheel) : DrivingControl
{
    private const float FirstRate = 0.25f; // of full lock a second, as a key goes down
    private const float FullRate = 1; // of full lock a second, once the ramp is over
    private const float RampSeconds = 0.4f;

    // Turning back, the wheel catches at the centre for long enough to let the key go.
    private const float CatchSeconds = 0.35f;

    private const float ParkingSpeed = 10; // km/h: the fastest parking pace
    private const float HalvingSpeed = 20; // km/h above parking pace at which the rates are halved

    // Shares of full lock a second, for each kilometre an hour above parking pace.
    private const float Straightening = 0.025f;

    private bool left, right;
    private float turning; // seconds for which the key has turned the wheel; negative while it is caught

    protected override void OnCreate()
    {
        Bind(isDown => left = isDown, Key.A, Key.Left);
        Bind(isDown => right = isDown, Key.D, Key.Right);
        wheel.UI_Element.Pointer.Down += _ => wheel.StaysTurned = false;
    }

    // After the keys have been read, and ahead of the next frame's spring back.
    protected override void OnLateFrame()
    {
        var roadSpeed = MathF.Max(drivingKernel.speed - ParkingSpeed, 0);
        var fullLock = wheel.maximumSteeringAngle;
        if (left || right)
            wheel.StaysTurned = true;
        if (left != right)
            Turn(right ? fullLock : -fullLock, ease: HalvingSpeed / (HalvingSpeed + roadSpeed));
        else if (wheel.StaysTurned)
            wheel.wheelAngle = Motion.Toward(wheel.wheelAngle, 0, fullLock * Straightening * roadSpeed * Clock.Delta);
    }

    private void Bind(Action<bool> note, params Key[] keys)
    {
        var binding = Node.Attach(new KeyBinding(wheel.UI_Element, keys));
        binding.Changed += note;
        binding.Changed += _ => turning = 0;
    }

    private void Turn(float end, float ease)
    {
        turning += Clock.Delta;
        if (turning < 0)
            return;

        var rate = float.Lerp(FirstRate, FullRate, MathF.Min((turning - Clock.Delta / 2) / RampSeconds, 1));
        var isTurningBack = wheel.wheelAngle * end < 0;
        wheel.wheelAngle = Motion.Toward(wheel.wheelAngle, isTurningBack ? 0 : end, MathF.Abs(end) * rate * ease * Clock.Delta);
        if (isTurningBack && wheel.wheelAngle == 0)
            turning = -CatchSeconds * ease * ease;
    }
}
