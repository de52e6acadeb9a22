/*
 * Run admits a visitor whose frames are only queued, so the school can send while it holds the
 * host's lock. Send drains that queue to the socket, while Receive hands whole messages to the
 * visitor under the same lock. When one direction ends, the queue's completion or the socket's
 * abort ends the other.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Chenglan.Demo;

/// <summary>Carries one client's frames between a websocket and the school, which never waits for the wire.</summary>
internal static class SocketSession
{
    private const int ReadBytes = 16 << 10;

    public static async Task Run(SchoolHost host, WebSocket socket)
    {
        var outgoing = Channel.CreateUnbounded<byte[]>();
        var visitor = host.Use(school =>
            school.Admit(frame => outgoing.Writer.TryWrite(frame), () => outgoing.Writer.TryComplete()));
        var sending = UntilBroken(Send(socket, outgoing.Reader));
        await UntilBroken(Receive(socket, frame => host.Use(_ => visitor.Receive(frame))));
        host.Use(school => school.Leave(visitor));
        // Send's loop ends only when the queue is completed, so without this the await below could
        // hang. A second completion does nothing.
        outgoing.Writer.TryComplete();
        await sending;
    }

    private static async Task Send(WebSocket socket, ChannelReader<byte[]> frames)
    {
        await foreach (var frame in frames.ReadAllAsync())
            await socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);

        // Answers a client that asked to close. Otherwise the abort breaks the pending receive,
        // which is how a visitor cut off by the school gets out of Receive.
        if (socket.State == WebSocketState.CloseReceived)
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        else
            socket.Abort();
    }

    private static async Task Receive(WebSocket socket, Action<byte[]> received)
    {
        var message = new ArrayBufferWriter<byte>();
        // An unfinished message that has passed the limit ends the loop, and the session with it.
        while (message.WrittenCount <= SocketClient.MaxMessageBytes)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(ReadBytes), CancellationToken.None);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            message.Advance(part.Count);
            if (part.EndOfMessage)
            {
                // Copied because the buffer is reused for the next message.
                received(message.WrittenSpan.ToArray());
                message.ResetWrittenCount();
            }
        }
    }

    private static async Task UntilBroken(Task traffic)
    {
        try
        {
            await traffic;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            Log.Info($"The school lost a client: {error.Message}");
        }
    }
}
