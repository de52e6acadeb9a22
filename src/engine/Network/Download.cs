namespace Chenglan.Engine;

/// <summary>One HTTP GET under way. A task waits for it with <c>yield return download.Done</c>; disposing abandons it.</summary>
public sealed class Download : IDisposable
{
    private readonly CancellationTokenSource abandoned = new();

    // Written last and read first, which hands the outcome from the transport's thread to the main thread.
    private volatile bool done;

    public bool IsDone => done;

    public Wait Done => Wait.Until(() => done);

    /// <summary>The server answered with success and the whole body has arrived.</summary>
    public bool Succeeded => done && Error is null;

    /// <summary>From 0 to 1; it stays 0 until the end when the server names no length.</summary>
    public float Progress { get; set; }

    /// <summary>The body; empty unless the download succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string? Error { get; private set; }

    /// <summary>The download failed because the server has no such file.</summary>
    public bool IsNotFound { get; private set; }

    public CancellationToken Abandoned => abandoned.Token;

    public void Complete(byte[] bytes)
    {
        (Bytes, Progress) = (bytes, 1);
        done = true;
    }

    public void Fail(string error, bool notFound = false)
    {
        (Error, IsNotFound) = (error, notFound);
        done = true;
    }

    public void Dispose() => abandoned.Cancel();
}
