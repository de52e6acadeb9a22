using System.Net.NetworkInformation;

namespace Chenglan.Engine;

/// <summary>The real network. Certificates are always checked.</summary>
public sealed class SystemNetwork : INetwork
{
    private readonly HttpFetcher http = new();

    public bool CanReach(Uri server) => server.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public SocketClient CreateSocket(Uri url) => new SystemSocket(url);

    public Download Get(string url)
    {
        var download = new Download();
        Task.Run(() => http.FetchAsync(url, download));
        return download;
    }
}
