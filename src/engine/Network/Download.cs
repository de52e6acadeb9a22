namespace Chenglan.Engine;

/// <summary>One HTTP GET under way. A task waits for it with <c>yield return download.Done</c>; disposing abandons it.</summary>
public sealed class Download : IDisposable
{
    private readonly CancellationTokenSource abandoned = new();

    // Written last and read first, which hands the outcome from the transport's thread to the main thread.
    private volatile bool done;

    public bool IsDone => done;

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The server answered with success and the whole body has arrived.</summary>
    public bool Succeeded => done && Error is null;

    /// <summary>The body; empty unless the download succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string? Error { get; private set; }

    public CancellationToken Abandoned => abandoned.Token;

    public void Complete(byte[] bytes)
    {
        Bytes = bytes;
        done = true;
    }

    public void Fail(string error)
    {
        Error = error;
        done = true;
    }

    public void Dispose() => abandoned.Cancel();
}
