namespace Chenglan.Bench;

/// <summary>How the ground view's frames grow with the number of cars on the ground.</summary>
internal static class GroundBench
{
    // A fifth of a second, so that each sample holds one push.
    private const int FramesPerSample = 12;

    public static IEnumerable<Figure> Figures()
    {
        var (hundred, twoHundred) = (WorkTime(cars: 100), WorkTime(cars: 200));
        yield return new("a frame's work with 100 cars, without drawing", hundred, "ms", Target: 5);
        yield return new("the same with 200 cars, against 100", twoHundred / hundred, "times", Target: 2.3);
        var drawn = DrawTime(cars: 100) / DrawTime(cars: 10);
        yield return new("a drawn frame with 100 cars, against one with 10", drawn, "times", Target: 2);
    }

    private static double WorkTime(int cars)
    {
        using var app = Open(cars);
        return FrameTime(app, () => app.Game.Frame(app.FrameLength), runs: 101);
    }

    private static double DrawTime(int cars)
    {
        using var host = new DesktopHost();
        using var app = Open(cars);
        return FrameTime(app, () => host.Tick(app.Game, app.FrameLength), runs: 15);
    }

    private static double FrameTime(SchoolApp app, Action frame, int runs) => Measure.Median(() =>
        Enumerable.Range(0, FramesPerSample).Average(_ =>
        {
            app.School.Tick(app.FrameLength);
            return Measure.Milliseconds(frame);
        }), runs);

    private static SchoolApp Open(int cars)
    {
        var app = BusyGround.LogIn(cars);
        app.User.Click("vehicleManagementBtn");
        app.User.Click("groundToggle");
        app.User.Click("groundViewBtn");
        BusyGround.WaitFor(app, cars);
        return app;
    }
}
