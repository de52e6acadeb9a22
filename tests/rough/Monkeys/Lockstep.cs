namespace Chenglan.Rough.Tests;

/// <summary>Does the app's background work on the spot, so that a seed plays out alike on any machine.</summary>
internal sealed class Lockstep : TaskScheduler
{
    public static Task Run(Action play) =>
        Task.Factory.StartNew(play, CancellationToken.None, TaskCreationOptions.None, new Lockstep());

    protected override void QueueTask(Task task) => TryExecuteTask(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
