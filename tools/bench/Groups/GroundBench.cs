namespace Chenglan.Bench;

/// <summary>How the ground view's frames grow with the number of cars on the ground.</summary>
internal static class GroundBench
{
    // A fifth of a second, so that each sample holds one push.
    private const int FramesPerSample = 12;
    private const int Rounds = 3;

    public static IEnumerable<Figure> Figures()
    {
        var (hundred, twoHundred) = Best(WorkTime, 100, 200);
        yield return new("a frame's work with 100 cars, without drawing", hundred, "ms", Target: 5);
        yield return new("the same with 200 cars, against 100", twoHundred / hundred, "times", Target: 2.3);
        var (few, many) = Best(DrawTime, 10, 100);
        yield return new("a drawn frame with 100 cars, against one with 10", many / few, "times", Target: 2);
    }

    // Only one app runs at a time, so the two take turns by whole rounds, and the least disturbed round of each counts.
    private static (double, double) Best(Func<int, double> time, int fewerCars, int moreCars)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Fewer: time(fewerCars), More: time(moreCars))).ToList();
        return (rounds.Min(round => round.Fewer), rounds.Min(round => round.More));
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
        return FrameTime(app, () => host.Tick(app.Game, app.FrameLength), runs: 5);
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
