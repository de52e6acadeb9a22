using System.Net.NetworkInformation;

namespace Chenglan.Engine;

/// <summary>The real network. Certificates are always checked.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    private static readonly TimeSpan PartingPatience = TimeSpan.FromSeconds(1);

    private readonly HttpFetcher http = new();
    private readonly List<SystemSocket> sockets = [];

    public bool CanReach(Uri server) => server.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public SocketClient CreateSocket(Uri url)
    {
        var socket = new SystemSocket(url);
        sockets.Add(socket);
        return socket;
    }

    public Download Get(string url)
    {
        var download = new Download();
        Task.Run(() => http.FetchAsync(url, download));
        return download;
    }

    /// <summary>Closes the sockets and waits a moment, so that their last messages leave before the process ends.</summary>
    public void Dispose()
    {
        sockets.ForEach(socket => socket.Close());
        Task.WaitAll([.. sockets.Select(socket => socket.Ended)], PartingPatience);
    }
}
