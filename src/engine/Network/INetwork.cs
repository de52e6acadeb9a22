namespace Chenglan.Engine;

/// <summary>The way out to servers.</summary>
public interface INetwork
{
    /// <summary>Whether the device has any network on which that server might be; the server itself is not tried.</summary>
    bool CanReach(Uri server);

    /// <summary>A websocket that has not connected yet.</summary>
    SocketClient CreateSocket(Uri url);

    /// <summary>Starts an HTTP GET. It never throws: a bad address is a failed download.</summary>
    Download Get(string url);
}
