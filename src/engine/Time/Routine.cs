/*
 * Runs an iterator one step at a time: Advance moves it on once the current Wait is over, then
 * stores the next Wait with its due time and the frame. An exception in a step is logged and ends
 * the routine.
 */
namespace Chenglan.Engine;

/// <summary>A running step-wise task, timer or tween. It ends by itself, when stopped, or with its owner.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    /// <summary>
    /// Lies below the first frame count, 0, so that a new routine can take a step at once.
    /// </summary>
    private long yieldedInFrame = -1;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsDone => ended || owner.IsDestroyed;

    public void Stop() => ended = true;

    internal void Advance(Clock clock)
    {
        try
        {
            if (IsDone || !IsDue(clock))
                return;
            if (!steps.MoveNext())
                ended = true;
            wait = steps.Current;
            // Comes after wait is replaced, because the new wait picks the clock: a delay of 0.5
            // at time 2 is due at 2.5.
            due = Now(clock) + wait.Delay;
            yieldedInFrame = clock.FrameCount;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(exception);
        }
    }

    /// <summary>Runs the task's pending <c>finally</c> blocks.</summary>
    internal void Release() => steps.Dispose();

    private bool IsDue(Clock clock) =>
        clock.FrameCount > yieldedInFrame && Now(clock) >= due && (wait.Condition?.Invoke() ?? true);

    private double Now(Clock clock) => wait.InRealTime ? clock.RealTime : clock.Time;
}
