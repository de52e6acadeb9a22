/*
 * Sends raw key, pointer and wheel events to a headless game and checks what its input reports
 * after each frame. Events sent between two frames show their effect once Frame has run.
 */
namespace Chenglan.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_press_shorter_than_a_frame_is_still_seen()
    {
        using var host = new HeadlessGame();
        var input = host.Game.Input;
        input.Send(new KeyPressed(Key.W));
        input.Send(new PointerPressed(1, new(5, 5)));
        input.Send(new KeyReleased(Key.W));
        input.Send(new PointerReleased(1, new(5, 5)));

        // Press and release both arrive before this frame, yet the release only shows in the next
        // one, and the ended touch is gone in the third.
        host.Frame();
        Assert.Equal((true, TouchPhase.Began), (input.IsHeld(Key.W), input.Touches.Single().Phase));
        host.Frame();
        Assert.Equal((false, TouchPhase.Ended), (input.IsHeld(Key.W), input.Touches.Single().Phase));
        host.Frame();
        Assert.Empty(input.Touches);
    }

    [Fact]
    public void Spreading_two_fingers_and_turning_the_wheel_both_pinch()
    {
        using var host = new HeadlessGame();
        var input = host.Game.Input;
        input.Send(new PointerPressed(1, new(100, 0)));
        input.Send(new PointerPressed(2, new(200, 0)));
        host.Frame();
        Assert.Equal(0, input.Pinch);

        input.Send(new PointerMoved(2, new(230, 0)));
        input.Send(new WheelTurned(1));
        host.Frame();
        // The fingers move from 100 to 130 apart, which gives 30, and one turn of the wheel adds
        // the other 100.
        Assert.Equal(130, input.Pinch);
    }
}
