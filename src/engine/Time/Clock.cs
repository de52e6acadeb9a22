namespace Chenglan.Engine;

/// <summary>The app's time, in seconds. The host advances it, so a test can run faster than real time.</summary>
public sealed class Clock
{
    /// <summary>The length of one physics step.</summary>
    public const float Step = 0.02f;

    // A longer stall is cut short rather than caught up with.
    private const double LongestFrame = 1 / 3.0;

    private double unstepped;

    /// <summary>How fast scaled time runs; 0 pauses it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Scaled time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>The scaled length of this frame.</summary>
    public float Delta { get; private set; }

    public double RealTime { get; private set; }

    public float RealDelta { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How far this frame lies beyond the last physics step, from 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(unstepped / Step, 0, 1);

    internal void Advance(double seconds)
    {
        seconds = Math.Min(seconds, LongestFrame);
        FrameCount++;
        RealTime += seconds;
        RealDelta = (float)seconds;
        Time += seconds * Scale;
        Delta = (float)(seconds * Scale);
        unstepped += seconds * Scale;
    }

    internal bool TakeStep()
    {
        if (unstepped < Step)
            return false;
        unstepped -= Step;
        return true;
    }
}
