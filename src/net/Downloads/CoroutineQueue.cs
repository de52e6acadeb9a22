namespace Chenglan.Net;

/// <summary>Runs step-wise tasks strictly one after another. One that fails ends like one that completes.</summary>
public sealed class CoroutineQueue : Component
{
    private readonly Queue<IEnumerable<Wait>> _coroutineQueue = new();
    private bool _isProcessingQueue;

    public void EnqueueCoroutine(IEnumerable<Wait> task)
    {
        _coroutineQueue.Enqueue(task);
        if (!_isProcessingQueue)
            Run(ProcessQueue());
    }

    /// <summary>Drops the waiting tasks; the running one goes on.</summary>
    public void ClearQueue() => _coroutineQueue.Clear();

    private IEnumerable<Wait> ProcessQueue()
    {
        _isProcessingQueue = true;
        while (_coroutineQueue.TryDequeue(out var task))
            yield return Wait.For(Run(task));
        _isProcessingQueue = false;
    }
}
