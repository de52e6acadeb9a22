namespace Chenglan.TestSupport;

/// <summary>A network inside the process, into which a test plugs its servers.</summary>
public sealed class FakeNetwork : INetwork
{
    /// <summary>While false, connecting and downloading fail; connections already open are left to the test.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Takes each new connection. With none set, connections are refused.</summary>
    public Action<MemoryConnection>? Server { get; set; }

    /// <summary>The file at an address, or null for "not found".</summary>
    public Func<Uri, byte[]?> Files { get; set; } = _ => null;

    public List<(string Url, Download Download)> Requests { get; } = [];

    /// <summary>The connection that was accepted last.</summary>
    public MemoryConnection? Connection { get; internal set; }

    public bool CanReach(Uri server) => IsReachable;

    public SocketClient CreateSocket(Uri url) => new MemorySocket(this);

    public Download Get(string url)
    {
        var download = new Download();
        Requests.Add((url, download));
        if (!IsReachable || !WebAddress.TryParse(url, out var address))
            download.Fail($"Cannot fetch {url}");
        else
            Serve(address, download);
        return download;
    }

    private void Serve(Uri address, Download download)
    {
        if (Files(address) is { } file)
            download.Complete(file);
        else
            download.Fail($"{address} was not found");
    }
}
