/*
 * Runs the websocket client against a loopback peer and checks which events it raises, in what
 * order and when. The constructor turns each event into a line in a shared list. Connect brings
 * both ends up; Expect runs game frames until the awaited lines are there, compares them and
 * empties the list. A test has to account for its events with one Expect before the next, as
 * leftover lines fail it.
 */
using System.Net.WebSockets;

namespace Chenglan.Engine.Tests;

/// <summary>The websocket client over real connections.</summary>
public sealed class SocketTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly HeadlessGame game = new();
    private readonly SystemNetwork network = new();
    private readonly SocketClient socket;
    private readonly List<string> events = [];

    public SocketTests()
    {
        socket = network.CreateSocket(new Uri(server.Url("ws")));
        socket.Opened += () => events.Add("opened");
        socket.Received += message => events.Add($"{message.Length} bytes");
        socket.Failed += _ => events.Add("failed");
        socket.Closed += () => events.Add("closed");
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public async Task Messages_pass_whole_and_in_order_and_a_closed_socket_connects_again()
    {
        for (var connection = 0; connection < 2; connection++)
        {
            // Sent before there is a connection, so it must be dropped: the first thing the peer
            // receives below is the empty message, not this byte.
            socket.Send([9]);
            using var peer = Connect();
            // An unfinished fragment; the one-byte send after it ends the message, so the client
            // reports 100,000 + 1 bytes once.
            await peer.SendAsync(new byte[100_000], WebSocketMessageType.Binary, endOfMessage: false, default);
            await Send(peer, 1);
            await Send(peer, 0);
            Expect("100001 bytes", "0 bytes");

            socket.Send([]);
            socket.Send([1, 2, 3]);
            socket.Close();

            Assert.Equal(0, (await Receive(peer)).Count);
            Assert.Equal(3, (await Receive(peer)).Count);
            Assert.Equal(WebSocketMessageType.Close, (await Receive(peer)).MessageType);
            await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
            Expect("closed");
        }
    }

    [Fact]
    public async Task A_close_by_the_server_is_no_error_but_a_cut_line_or_a_refusal_is()
    {
        using var peer = Connect();
        await peer.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);
        Expect("closed");

        Connect().Abort();
        Expect("failed", "closed");

        server.Dispose();
        socket.Connect();
        Expect("failed", "closed");
    }

    [Fact]
    public void Closing_does_not_wait_for_ever_on_a_server_that_has_gone_silent()
    {
        using var peer = Connect();

        // The peer neither reads nor answers, so the closed event has to come from the client
        // giving up within the 20 seconds that Expect allows.
        socket.Close();

        Assert.Equal(SocketState.Closing, socket.State);
        Expect("closed");
    }

    [Fact]
    public async Task Shutting_the_network_down_sends_the_last_message_and_a_goodbye()
    {
        using var peer = Connect();
        socket.Send([1, 2, 3]);

        network.Dispose();

        Assert.Equal(SocketState.Closing, socket.State);
        Assert.Equal(3, (await Receive(peer)).Count);
        Assert.Equal(WebSocketMessageType.Close, (await Receive(peer)).MessageType);
    }

    [Fact]
    public async Task A_message_over_the_limit_closes_the_connection()
    {
        using var peer = Connect();
        await Send(peer, SocketClient.MaxMessageBytes);
        Expect($"{SocketClient.MaxMessageBytes} bytes");

        // The client may hang up while the peer is still sending, so an exception is allowed here
        // and ignored.
        await Record.ExceptionAsync(() => Send(peer, SocketClient.MaxMessageBytes + 1));

        Expect("failed", "closed");
    }

    private WebSocket Connect()
    {
        socket.Connect();
        var peer = server.AcceptSocket();
        // The handshake is already answered, yet the state holds at Connecting until a frame runs
        // and raises the event.
        Assert.Equal(SocketState.Connecting, socket.State);
        Expect("opened");
        return peer;
    }

    private void Expect(params string[] expected)
    {
        // Nothing may arrive except during a frame.
        Assert.Empty(events);
        SpinWait.SpinUntil(() =>
        {
            game.Frame();
            return events.Count >= expected.Length;
        }, TimeSpan.FromSeconds(20));
        // The wait ends on the count alone, or on its timeout; this comparison is what catches a
        // missing, surplus or misordered event.
        Assert.Equal(expected, events);
        events.Clear();
    }

    private static Task Send(WebSocket peer, int length) =>
        peer.SendAsync(new byte[length], WebSocketMessageType.Binary, endOfMessage: true, default);

    private static Task<WebSocketReceiveResult> Receive(WebSocket peer) => peer.ReceiveAsync(new byte[16], default);
}
