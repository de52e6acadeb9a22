namespace Chenglan.Demo;

/// <summary>The school's clock, and the work that falls due on it.</summary>
public sealed class Timetable
{
    private readonly PriorityQueue<Action, (double Due, long Order)> work = new();
    private long booked;

    /// <summary>Seconds since the school opened.</summary>
    public double Time { get; private set; }

    public void After(double seconds, Action action) => work.Enqueue(action, (Time + seconds, booked++));

    public void Every(double seconds, Action action) => After(seconds, () =>
    {
        Every(seconds, action);
        action();
    });

    /// <summary>Each piece of work sees the time at which it was due, however long the step.</summary>
    internal void Advance(double seconds)
    {
        var end = Time + seconds;
        while (work.TryPeek(out _, out var next) && next.Due <= end)
        {
            Time = next.Due;
            Guard.Call(work.Dequeue());
        }
        Time = end;
    }
}
