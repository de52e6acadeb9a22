namespace Chenglan.Engine;

/// <summary>Timers and tweens, written as step-wise tasks in scaled time.</summary>
internal static class Timers
{
    public static IEnumerable<Wait> After(double delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    /// <summary>Keeps to its beat whatever the frame rate: a long frame makes several calls.</summary>
    public static IEnumerable<Wait> Repeat(Clock clock, double firstDelay, double interval, Action action, Func<bool> isStopped)
    {
        var due = clock.Time + firstDelay;
        while (true)
        {
            yield return Wait.Seconds(due - clock.Time);
            for (; due <= clock.Time && !isStopped(); due += interval)
                Guard.Call(action);
        }
    }

    public static IEnumerable<Wait> Tween(Clock clock, float from, float to, float duration, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += clock.Delta)
        {
            var left = 1 - elapsed / duration;
            apply(float.Lerp(from, to, 1 - left * left));
            yield return Wait.Frame;
        }
        apply(to);
    }
}
