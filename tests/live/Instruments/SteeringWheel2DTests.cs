/*
 * Turns a steering wheel with simulated pointer events and checks its angle, its rotation and the
 * image band shown. Turn presses at the top of the rim and moves round in steps, clockwise for
 * positive degrees, without letting go.
 */
namespace Chenglan.Live.Tests;

public sealed class SteeringWheel2DTests : ScreenTest
{
    private readonly SteeringWheel2D wheel;

    public SteeringWheel2DTests() => wheel = Show(SteeringWheel2D.Create(200, isInput: true)).GetInTree<SteeringWheel2D>()!;

    /// <summary>
    /// Three full turns stop at the 520 degree lock, and a finger only 15 from the centre does not
    /// turn the wheel.
    /// </summary>
    [Theory]
    [InlineData(60, 80, 60, 3)]
    [InlineData(-120, 80, -120, 2)]
    [InlineData(1080, 80, 520, 6)]
    [InlineData(120, 15, 0, 3)]
    public void The_wheel_follows_a_finger_round_its_rim_up_to_full_lock(int turn, float radius, float angle, int band)
    {
        Turn(turn, radius);

        Assert.Equal(angle, wheel.wheelAngle, tolerance: 0.1);
        Assert.Equal((wheel.wheelAngle, band), (wheel.UI_Element.Rotation, wheel.wheelAngleImage.Index));
    }

    [Fact]
    public void A_released_wheel_returns_to_the_centre()
    {
        // Turn runs first, as an argument, so the press and moves come before the release.
        User.Send(new PointerReleased(Input.MouseFinger, Turn(-170, 80)));
        App.Run(0.1);
        Assert.InRange(wheel.wheelAngle, -101, -70);

        App.Run(0.2);
        Assert.Equal(0, wheel.wheelAngle);
    }

    private Vector2 Turn(int degrees, float radius)
    {
        var centre = wheel.UI_Element.Centre;
        Vector2 At(float angle) => centre + radius * new Vector2(float.SinPi(angle / 180), -float.CosPi(angle / 180));
        User.Send(new PointerPressed(Input.MouseFinger, At(0)));
        // A single jump to 1080 degrees would end where it began, so the finger has to pass the
        // points between.
        for (var step = 10; step <= Math.Abs(degrees); step += 10)
            User.Send(new PointerMoved(Input.MouseFinger, At(step * Math.Sign(degrees))));
        return At(degrees);
    }
}
