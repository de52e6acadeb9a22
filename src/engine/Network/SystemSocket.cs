using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Chenglan.Engine;

/// <summary>A websocket over the real network, with one background task for each connection.</summary>
internal sealed class SystemSocket(Uri url) : SocketClient
{
    private const int ReadBytes = 16 << 10;
    private static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(2);

    private Link? link;

    /// <summary>Completes when the latest connection is over.</summary>
    public Task Ended { get; private set; } = Task.CompletedTask;

    protected override void BeginConnect()
    {
        var started = link = new Link(Channel.CreateUnbounded<byte[]>(), new CancellationTokenSource());
        Ended = Task.Run(async () => ReportEnd(await RunAsync(started)));
    }

    protected override void Transmit(byte[] message) => link?.Outbox.Writer.TryWrite(message);

    protected override void BeginClose() => link?.HangUp();

    /// <summary>Lives through one connection and returns what broke it, or null after an orderly close.</summary>
    private async Task<string?> RunAsync(Link link)
    {
        using var socket = new ClientWebSocket();
        // The app has a heartbeat of its own.
        socket.Options.KeepAliveInterval = TimeSpan.Zero;
        if (url.IsLoopback)
            socket.Options.Proxy = null;
        try
        {
            await socket.ConnectAsync(url, link.Abort.Token).WaitAsync(ConnectPatience);
            ReportOpen();
            var sending = SendAsync(socket, link);
            await ReceiveAsync(socket, link.Abort.Token);
            link.HangUp();
            await sending;
            return null;
        }
        catch (Exception error)
        {
            return error.Message;
        }
        finally
        {
            link.Abort.Cancel();
        }
    }

    private static async Task SendAsync(WebSocket socket, Link link)
    {
        var abort = link.Abort.Token;
        try
        {
            await foreach (var message in link.Outbox.Reader.ReadAllAsync(abort))
                await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, abort);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The receiving side sees the same broken link and reports it.
            socket.Abort();
        }
    }

    private async Task ReceiveAsync(WebSocket socket, CancellationToken abort)
    {
        var message = new ArrayBufferWriter<byte>();
        while (await socket.ReceiveAsync(message.GetMemory(ReadBytes), abort)
               is { MessageType: not WebSocketMessageType.Close } piece)
        {
            message.Advance(piece.Count);
            if (message.WrittenCount > MaxMessageBytes)
                throw new InvalidDataException($"The server sent a message of more than {MaxMessageBytes} bytes.");
            if (!piece.EndOfMessage)
                continue;
            ReportMessage(message.WrittenSpan.ToArray());
            message.ResetWrittenCount();
        }
    }

    /// <summary>What the main thread holds of one connection.</summary>
    private sealed record Link(Channel<byte[]> Outbox, CancellationTokenSource Abort)
    {
        /// <summary>Says goodbye after the queued messages, and cuts the line if the server does not answer.</summary>
        public void HangUp()
        {
            if (Outbox.Writer.TryComplete())
                Abort.CancelAfter(ClosePatience);
        }
    }
}
