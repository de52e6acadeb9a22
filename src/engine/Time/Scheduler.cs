/*
 * Start lists a routine and runs its first step at once; Tick then advances the list, releases
 * finished routines and closes the gaps without changing the order.
 */
namespace Chenglan.Engine;

/// <summary>Advances the step-wise tasks once a frame, oldest first.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(clock);
        return routine;
    }

    public void Tick()
    {
        var kept = 0;
        // Count is read afresh, so routines started during a step are visited too; their frame
        // check prevents a second step.
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            routine.Advance(clock);
            if (routine.IsDone)
                Guard.Call(static routine => routine.Release(), routine);
            else
                routines[kept++] = routine;
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }
}
