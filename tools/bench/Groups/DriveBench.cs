/*
 * Measures one student's app in a practice room, seen from the driver's view. The figures are
 * yielded lazily from that same app: first the median time of a drawn frame, then the frames a key
 * press needs to reach its control.
 */
using Chenglan.Demo;
using Chenglan.Live;
using Chenglan.Practice;

namespace Chenglan.Bench;

/// <summary>How the simulator answers a driver in a practice room of the demo school.</summary>
internal static class DriveBench
{
    public static IEnumerable<Figure> Figures()
    {
        using var host = new DesktopHost();
        using var app = SchoolApp.LoggedIn(Account.Student);
        app.JoinPracticeRoom();
        app.User.Click("跳过引导");
        app.User.Click(ScreenParts.SwitchView);
        app.User.Tap(Key.D1);
        app.User.Tap(Key.Space);

        var time = Measure.Median(() =>
        {
            // The school's own work stays outside the timed call, so the figure covers only the
            // client's frame.
            app.School.Tick(app.FrameLength);
            return Measure.Milliseconds(() => host.Tick(app.Game, app.FrameLength));
        }, runs: 301);
        yield return new("a frame in the driver's view, with mirrors and top view", time, "ms", Target: 33);

        var (wheel, pedal) = (app.Scene.Require<SteeringWheel2D>().UI_Element, app.Scene.Require<Pedal>("油门"));
        // The slower control counts: 1 frame for the wheel and 2 for the pedal give 2, which
        // misses the target.
        var frames = Math.Max(FramesUntil(app, Key.D, () => wheel.Rotation > 0), FramesUntil(app, Key.W, () => pedal.IsOn));
        yield return new("from a key press until its control has moved", frames, "frames", Target: 1);
    }

    private static long FramesUntil(SchoolApp app, Key key, Func<bool> hasMoved)
    {
        var start = app.Game.Clock.FrameCount;
        app.Game.Input.Send(new KeyPressed(key));
        app.User.WaitUntil(hasMoved);
        return app.Game.Clock.FrameCount - start;
    }
}
