/*
 * Plays the server's end of one HTTP or websocket exchange at a time, over a real connection on
 * this machine. Accept waits for a client; Answer reads its request and writes a reply that may be
 * worked out from it; AcceptSocket wraps the answered stream as a websocket. The caller owns the
 * stream or socket it is handed and must dispose of it.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Chenglan.Engine.Tests;

/// <summary>A bare TCP listener, so that a test can answer as badly as it likes.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private const string KeyHeader = "Sec-WebSocket-Key: ";
    private const string HandshakeSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads back once the constructor has
    /// started the listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => listener.Start();

    public string Url(string scheme) => $"{scheme}://{listener.LocalEndpoint}/file";

    public Stream Accept()
    {
        Assert.True(SpinWait.SpinUntil(listener.Pending, TimeSpan.FromSeconds(20)), "Nobody connected.");
        return new NetworkStream(listener.AcceptSocket(), ownsSocket: true);
    }

    /// <summary>Takes one request and starts its answer; disposing of the stream hangs up.</summary>
    public Stream Answer(string status, string header, string body = "") => Answer(status, _ => header, body);

    public WebSocket AcceptSocket() => WebSocket.CreateFromStream(
        Answer("101 Switching Protocols", Upgrade, ""), new WebSocketCreationOptions { IsServer = true });

    public void Dispose() => listener.Dispose();

    private Stream Answer(string status, Func<List<string>, string> headers, string body)
    {
        var stream = Accept();
        var reader = new StreamReader(stream);
        List<string> request = [];
        // Stops at the blank line that ends the headers, or at null when the client hangs up.
        while (reader.ReadLine() is { Length: > 0 } line)
            request.Add(line);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{headers(request)}\r\n\r\n{body}"));
        return stream;
    }

    private static string Upgrade(List<string> request)
    {
        var key = request.Single(line => line.StartsWith(KeyHeader))[KeyHeader.Length..];
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + HandshakeSalt)));
        return $"Connection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Accept: {proof}";
    }
}
