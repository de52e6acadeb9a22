/*
 * Joins the app's socket to the server that a test has plugged into the network, by handing a
 * MemoryConnection this socket's report methods.
 */
namespace Chenglan.TestSupport;

/// <summary>The client's end of a websocket on a <see cref="FakeNetwork"/>.</summary>
internal sealed class MemorySocket(FakeNetwork network) : SocketClient
{
    private MemoryConnection? connection;

    protected override void BeginConnect()
    {
        if (!network.IsReachable || network.Server is not { } accept)
        {
            ReportEnd("Connection refused");
            return;
        }
        connection = new MemoryConnection(ReportMessage, ReportEnd);
        network.Connection = connection;
        // Opening is reported before the server gets the connection, so whatever it sends while
        // accepting follows the opening.
        ReportOpen();
        accept(connection);
    }

    protected override void Transmit(byte[] message) => connection?.Receive(message);

    protected override void BeginClose() => connection?.Close();
}
