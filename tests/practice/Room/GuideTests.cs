/*
 * Checks the guide laid over a newly joined practice room: how it is stepped through, and to whom
 * it is shown. Both tests join with skipsGuide off, since the room would otherwise be entered with
 * the guide already dismissed.
 */
namespace Chenglan.Practice.Tests;

public sealed class GuideTests : RoomTest
{
    [Fact]
    public void Only_the_lit_control_moves_the_guide_on_and_nothing_stays_pressed_after_it()
    {
        Join(skipsGuide: false);
        var (permeate, wheel) = (App.Scene.Require<EventPermeate>(), App.Scene.Require<SteeringWheel2D>());
        // Neither the accelerator nor the space bar is lit in the first step, so the count must
        // stay at 1.
        User.Hold(App.Scene.Require<Element>("油门").Centre, 0);
        User.Tap(Key.Space);
        Assert.True(User.Sees("1 / 9"));

        User.Tap(Key.A);
        Assert.True(wheel.wheelBeingHeld);
        for (var step = 2; step <= 9; step++)
        {
            Assert.True(User.Sees($"{step} / 9") && !Guide.IsCompleted);
            // The target is read anew in each round because it changes with the step.
            User.Hold(permeate.target!.Centre, 0);
        }

        Assert.True(Guide.IsCompleted && !User.Sees("跳过引导"));
        Assert.False(wheel.wheelBeingHeld || App.Scene.Require<DrivingKernel>().pressButton);
        Assert.DoesNotContain(App.Scene.Roots.Active.Tree().OfType<Control>(), control => control.IsPressed);
        User.Send(new KeyPressed(Key.W));
        Assert.True(App.Scene.Require<DrivingKernel>().pressButton);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_is_shown_once_to_each_user_and_an_automatic_has_its_clutch_only_until_then(bool hasSeenIt)
    {
        // The store keeps the user's id under itself. An entry for someone else must not count as
        // having seen the guide.
        var user = hasSeenIt ? Socket.instance.userIdStr : "someone else";
        App.Game.Platform.Store.Set(user, user);
        ChooseAutomatic();
        Join(skipsGuide: false);

        Assert.Equal((!hasSeenIt, !hasSeenIt), (User.Sees("跳过引导"), User.Sees("离合")));
    }
}
