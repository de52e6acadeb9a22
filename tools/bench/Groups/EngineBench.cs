/*
 * Measures the engine without any school: launching the client as a separate process, running
 * frames over idle components, and painting lists of very different lengths. Each private method
 * sets up its own fixture and hands a sample to Measure, which warms up and takes the median. The
 * figures are yielded one at a time, so a fixture is gone before the next one is built.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Chenglan.Bench;

/// <summary>Start-up time, the cost of doing nothing, and long lists.</summary>
internal static class EngineBench
{
    public static IEnumerable<Figure> Figures()
    {
        yield return new("from process start to the first frame", Measure.Median(SecondsToFirstFrame, runs: 5), "s", Target: 1.5);
        yield return new("allocated in a frame of 1,000 idle components", IdleAllocation(), "B", Target: 0);
        yield return new("painting a list of 2,000 rows, against one of 20", ListRatio(), "times", Target: 1.5);
    }

    // The tour starts the real client, and here ends after one frame; its way out is timed along with the way in.
    private static double SecondsToFirstFrame()
    {
        using var folder = new TempFolder();
        var tour = Path.Combine(AppContext.BaseDirectory, "Chenglan.Tour.dll");
        var steps = Path.Combine(folder.Path, "first.steps");
        File.WriteAllText(steps, "wait 澄岚通");
        // Each sample launches a new process and waits for its end, so 1,500 ms becomes 1.5 s. A
        // non-zero exit code throws, since a client that fails early would otherwise pass as a
        // fast one.
        return Measure.Milliseconds(() =>
        {
            using var process = Process.Start("dotnet", [tour, steps, "--server", "ws://127.0.0.1:1"]);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException("The client did not start.");
        }) / 1000;
    }

    private static double IdleAllocation()
    {
        using var host = new HeadlessGame();
        for (var i = 0; i < 1000; i++)
            host.Scene.Add(new Node { new Idle() });
        // The target is zero bytes, and the median keeps a few frames that allocate from spoiling
        // it.
        return Measure.Median(() => Measure.Bytes(host.Frame), runs: 301);
    }

    private static double ListRatio()
    {
        using var host = new HeadlessGame();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var (many, few) = (host.Scene.Add(ListOf(2000)), host.Scene.Add(ListOf(20)));
        return Measure.Ratio(() => PaintOnly(many), () => PaintOnly(few));

        void PaintOnly(Canvas list)
        {
            // Both canvases stay in the one scene, so only the list being measured may be enabled;
            // otherwise each paint would include both and the ratio would drift towards 1.
            many.Enabled = list == many;
            few.Enabled = list == few;
            host.Game.Ui.Paint(surface.Canvas);
        }
    }

    private static Canvas ListOf(int count) => new()
    {
        new ListView { Content = Enumerable.Range(0, count).Select(i => new ListRow($"京A{i:0000}学", "捷达VA3 · 教练:王教练")) },
    };

    /// <summary>Has every callback of a frame, and does nothing in them.</summary>
    private sealed class Idle : Component
    {
        protected override void OnStep() { }

        protected override void OnFrame() { }

        protected override void OnLateFrame() { }
    }
}
