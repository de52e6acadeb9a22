namespace Chenglan.Bench;

/// <summary>How the ground view's frames grow with the number of cars on the ground.</summary>
internal static class GroundBench
{
    // A fifth of a second, so that each sample holds one push.
    private const int FramesPerSample = 12;
    private const int Rounds = 3;

    // The client lets a car onto the ground every 0.3 s at most, so a crowd would take minutes to gather in frames of the usual
    // length. It gathers in frames a little longer than that instead; the frames timed are of the usual length again.
    private const double GatheringFrame = 0.32;

    public static IEnumerable<Figure> Figures()
    {
        var work = Best(WorkTime, 100, 200, 800);
        yield return new("a frame's work with 100 cars, without drawing", work[0], "ms", Target: 5);
        yield return new("the same with 200 cars, against 100", work[1] / work[0], "times", Target: 2.2);
        yield return new("the same with 800 cars, against 100", work[2] / work[0], "times", Target: 16);
        Dictionary<int, (int Calls, int Switches)> counts = [];
        var drawn = Best(cars => DrawTime(cars, counts), 10, 100);
        yield return new("a drawn frame with 100 cars, against one with 10", drawn[1] / drawn[0], "times", Target: 2);
        var (few, many) = (counts[10], counts[100]);
        yield return new("draw calls for each car more, from 10 to 100", (many.Calls - few.Calls) / 90.0, "calls", Target: 3.5);
        yield return new("changes of material for each car more", (many.Switches - few.Switches) / 90.0, "times", Target: 1);
    }

    // Only one app runs at a time, so the sizes take turns by whole rounds, and the least disturbed round of each counts.
    private static double[] Best(Func<int, double> time, params int[] cars)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => cars.Select(time).ToArray()).ToList();
        return [.. cars.Select((_, size) => rounds.Min(round => round[size]))];
    }

    private static double WorkTime(int cars)
    {
        using var app = Open(cars);
        return FrameTime(app, () => app.Game.Frame(app.FrameLength), runs: 101);
    }

    // Also counts what the last frame asked of the driver, which, unlike its time, no other work on the machine disturbs.
    private static double DrawTime(int cars, Dictionary<int, (int Calls, int Switches)> counts)
    {
        using var host = new DesktopHost();
        using var app = Open(cars);
        var time = FrameTime(app, () => host.Tick(app.Game, app.FrameLength), runs: 5);
        counts[cars] = (host.Drawn.Calls, host.Drawn.Switches);
        return time;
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
        var usualFrame = app.FrameLength;
        app.FrameLength = GatheringFrame;
        BusyGround.WaitFor(app, cars);
        app.FrameLength = usualFrame;
        return app;
    }
}
