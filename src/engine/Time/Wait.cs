namespace Chenglan.Engine;

/// <summary>What a step-wise task yields: when to go on. It never goes on within the same frame.</summary>
public readonly struct Wait
{
    private Wait(double delay, bool inRealTime, Func<bool>? condition)
    {
        Delay = delay;
        InRealTime = inRealTime;
        Condition = condition;
    }

    public static Wait Frame => default;

    internal double Delay { get; }

    internal bool InRealTime { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(double seconds) => new(seconds, false, null);

    /// <summary>A delay that ignores the time scale.</summary>
    public static Wait RealSeconds(double seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
