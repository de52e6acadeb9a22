/*
 * Checks two ways of moving a camera in a headless game: panning with the right mouse button
 * inside CameraBounds, and the move that InputHandler derives from the direction keys. Events go
 * straight to the host's user, and the results are read from the node's position or from the
 * returned vector.
 */
namespace Chenglan.Live.Tests;

public sealed class CameraBoundsTests : IDisposable
{
    private readonly HeadlessGame host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_right_button_pans_at_one_speed_for_as_long_as_the_target_stays_in_view()
    {
        var (target, camera) = (host.Scene.Add(new Node()), new Camera { OrthographicSize = 0.9f });
        var place = host.Scene.Add(new Node { camera, new CameraBounds(target.Transform) }).Transform;
        place.Position = new(0, 30, 0);
        var pointer = Vector2.Zero;
        MoveMouse(new(100, 0), frames: 1);
        Assert.Equal(new(0, 30, 0), place.Position);

        host.User.Send(new RightButtonChanged(true));
        MoveMouse(new(100, 0), frames: 1);
        // A jump of 100 pixels moves the camera by one frame at 5 units a second, so the mouse
        // gives the direction but not the speed.
        Assert.Equal(5 * host.FrameLength, place.Position.X, 0.001);

        MoveMouse(new(3, -3), frames: 60);
        // The target sits at the origin, so the camera stops where the edge of its view reaches
        // it: 0.9 in depth and 0.9 times the aspect across.
        Assert.Equal(new(0.9f * camera.Aspect, 30, 0.9f), place.Position);

        void MoveMouse(Vector2 by, int frames)
        {
            for (var i = 0; i < frames; i++)
                host.User.Send(new PointerMoved(Input.MouseFinger, pointer += by));
        }
    }

    /// <summary>
    /// Two keys give a direction of length 1.414. Speed 50 shortens it to 0.5, which is 0.3536 on
    /// each axis, while 500 allows 5 and leaves it unshortened.
    /// </summary>
    [Theory]
    [InlineData(50, 0.3536f)]
    [InlineData(500, 1)]
    public void The_direction_keys_give_a_move_no_longer_than_the_speed_allows(int speed, float each)
    {
        Assert.Equal(Vector3.Zero, InputHandler.GetMoveInput(speed));
        host.User.Send(new KeyPressed(Key.A));
        host.User.Send(new KeyPressed(Key.Up));

        Assert.InRange(Vector3.Distance(new(-each, 0, each), InputHandler.GetMoveInput(speed)), 0, 0.001f);
    }
}
