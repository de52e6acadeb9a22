namespace Chenglan.Engine;

/// <summary>Takes slow work off the main thread.</summary>
public static class Worker
{
    /// <summary>Runs it on the pool, unless the frame loop itself is a task of another scheduler, as in a seeded run.</summary>
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskScheduler.Current);
}
