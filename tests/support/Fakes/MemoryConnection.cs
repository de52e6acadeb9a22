namespace Chenglan.TestSupport;

/// <summary>The server's end of a websocket on a <see cref="FakeNetwork"/>. What it sends arrives in the next frame.</summary>
public sealed class MemoryConnection(Action<byte[]> deliver, Action<string?> end)
{
    /// <summary>Raised inside the client's call to send.</summary>
    public event Action<byte[]>? Received;

    public event Action? Closed;

    public bool IsOpen { get; private set; } = true;

    public void Send(byte[] message)
    {
        if (IsOpen)
            deliver(message);
    }

    public void Close() => End(null);

    /// <summary>Cuts the line, which the client sees as an error and then a close.</summary>
    public void Break() => End("Connection reset");

    internal void Receive(byte[] message)
    {
        if (IsOpen)
            Received?.Invoke(message);
    }

    private void End(string? error)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        end(error);
        Closed?.Invoke();
    }
}
