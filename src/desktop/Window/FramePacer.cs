using System.Diagnostics;

namespace Chenglan.Desktop;

/// <summary>Measures the time between frames, and holds them to the display's rate where the driver does not.</summary>
internal sealed class FramePacer
{
    // A little under a whole period, so that a driver that does wait for the display sets the beat and no refresh is missed.
    private const double PeriodShare = 0.99;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the previous one began.</summary>
    public float WaitForFrame(float framesPerSecond)
    {
        var remaining = TimeSpan.FromSeconds(PeriodShare / framesPerSecond) - Stopwatch.GetElapsedTime(frameStart);
        if (remaining > TimeSpan.Zero)
            SDL_DelayNS((ulong)remaining.TotalNanoseconds);

        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
