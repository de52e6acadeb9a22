using System.Diagnostics;

namespace Chenglan.Bench;

/// <summary>Times work after a warm-up and takes medians, which a busy machine disturbs least.</summary>
internal static class Measure
{
    // Long enough for the runtime to recompile hot code with full optimisation.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <summary>How many times as long the work takes as its baseline. They take turns, so both meet the same noise.</summary>
    public static double Ratio(Action work, Action baseline, int runs = 301) =>
        Median(() => Milliseconds(work) / Milliseconds(baseline), runs);

    /// <summary>The median of a sample taken over and over, such as <c>() => Milliseconds(work)</c>.</summary>
    public static double Median(Func<double> sample, int runs)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            sample();

        return Enumerable.Range(0, runs).Select(_ => sample()).Order().ToList()[runs / 2];
    }

    /// <summary>What a single run allocates.</summary>
    public static double Bytes(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The time of a single run.</summary>
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
