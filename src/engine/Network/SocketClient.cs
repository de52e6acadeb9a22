namespace Chenglan.Engine;

/// <summary>A websocket that can connect again and again, and whose state and events belong to the main thread.</summary>
/// <remarks>Every attempt ends in exactly one <see cref="Closed"/>; <see cref="Failed"/> precedes it if the link broke.</remarks>
public abstract class SocketClient
{
    /// <summary>A longer incoming message closes the connection.</summary>
    public const int MaxMessageBytes = 16 << 20;

    private readonly Game game = Game.Current;

    public event Action? Opened;

    public event Action<byte[]>? Received;

    public event Action<string>? Failed;

    public event Action? Closed;

    public SocketState State { get; private set; } = SocketState.Closed;

    /// <summary>Starts connecting; does nothing unless the socket is closed.</summary>
    public void Connect()
    {
        if (State != SocketState.Closed)
            return;
        State = SocketState.Connecting;
        BeginConnect();
    }

    /// <summary>Queues one binary message; it is dropped unless the socket is open.</summary>
    public void Send(byte[] message)
    {
        if (State == SocketState.Open)
            Transmit(message);
    }

    /// <summary>Starts closing, after the queued messages have gone out, or gives up an attempt to connect.</summary>
    public void Close()
    {
        if (State is SocketState.Closing or SocketState.Closed)
            return;
        State = SocketState.Closing;
        BeginClose();
    }

    protected abstract void BeginConnect();

    protected abstract void Transmit(byte[] message);

    protected abstract void BeginClose();

    // A transport may report from any thread.
    protected void ReportOpen() => game.Post(() =>
    {
        if (State != SocketState.Connecting)
            return;
        State = SocketState.Open;
        Guard.Raise(Opened);
    });

    protected void ReportMessage(byte[] message) => game.Post(() => Guard.Raise(Received, message));

    protected void ReportEnd(string? error = null) => game.Post(() =>
    {
        // Whatever goes wrong while we are hanging up is no news to the one who asked for it.
        if (error is not null && State != SocketState.Closing)
        {
            State = SocketState.Closing;
            Guard.Raise(Failed, error);
        }
        State = SocketState.Closed;
        Guard.Raise(Closed);
    });
}
