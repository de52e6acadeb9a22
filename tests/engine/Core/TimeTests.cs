/*
 * Runs headless games for a set length of game time and checks the fixed steps, timers, tweens and
 * routines of a component. StepCounter counts its steps and serves as the owner of the tasks.
 */
namespace Chenglan.Engine.Tests;

public sealed class TimeTests
{
    /// <summary>
    /// Two seconds hold 100 steps of 0.02 s and 200 ticks of 0.01 s. A scale of 2 doubles both, and
    /// a scale of 0 stops both.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 100, 200)]
    [InlineData(144, 1, 100, 200)]
    [InlineData(60, 2, 200, 400)]
    [InlineData(60, 0, 0, 0)]
    public void Steps_and_timers_follow_scaled_time_at_any_frame_rate(int framesPerSecond, float scale, int steps, int ticks)
    {
        using var host = new HeadlessGame { FrameLength = 1.0 / framesPerSecond, Game = { Clock = { Scale = scale } } };
        var counter = host.Scene.Add(new Node()).Attach(new StepCounter());
        var ticked = 0;
        // Starting at 0.005 puts the last tick at 1.995 s, clear of the end of the run, so
        // rounding cannot add or lose one.
        counter.Repeat(0.005, 0.01, () => ticked++);

        host.Run(2);

        Assert.Equal((steps, ticks), (counter.Steps, ticked));
    }

    [Fact]
    public void Tasks_end_when_stopped_or_with_their_owner()
    {
        using var host = new HeadlessGame();
        var owner = host.Scene.Add(new Node()).Attach(new StepCounter());
        var (ticks, lastValue, released) = (0, 0f, false);
        // Declared before it is assigned because the callback uses it to stop its own timer at the
        // third tick.
        Routine? timer = null;
        timer = owner.Repeat(0, 0.001, () =>
        {
            if (++ticks == 3)
                timer!.Stop();
        });
        owner.Tween(0, 10, 0.5f, value => lastValue = value);
        // Due at 2 s, but the owner is destroyed after 1 s and the game then runs to 3 s, so a
        // timer that survived would fail the test.
        owner.After(2, () => Assert.Fail("The timer outlived its owner."));
        owner.Run(Forever());

        host.Run(1);
        owner.Node.Destroy();
        host.Run(2);

        Assert.Equal((3, 10f, true), (ticks, lastValue, released));

        // Waits for something that never happens, so its finally block can only run when the
        // routine is ended from outside, here by the owner's destruction.
        IEnumerable<Wait> Forever()
        {
            try
            {
                yield return Wait.Until(() => false);
            }
            finally
            {
                released = true;
            }
        }
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnStep() => Steps++;
    }
}
