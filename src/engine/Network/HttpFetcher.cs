namespace Chenglan.Engine;

/// <summary>Carries out downloads over the real network.</summary>
internal sealed class HttpFetcher
{
    private const int MaxRedirects = 5;
    private const int MaxBodyBytes = 1 << 30;
    private const int ReadBytes = 64 << 10;

    /// <summary>How long a server may stay silent; a slow download that keeps moving has no limit.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Lazy<HttpClient> remote = new(() => CreateClient(useProxy: true));
    private readonly Lazy<HttpClient> local = new(() => CreateClient(useProxy: false));

    public async Task FetchAsync(string url, Download download)
    {
        using var stalled = CancellationTokenSource.CreateLinkedTokenSource(download.Abandoned);
        stalled.CancelAfter(Patience);
        try
        {
            using var response = await RequestAsync(new Uri(url), stalled.Token);
            download.Complete(await ReadAsync(response.EnsureSuccessStatusCode().Content, stalled));
        }
        catch (Exception error)
        {
            download.Fail(error is OperationCanceledException ? "The server did not answer in time." : error.Message);
        }
    }

    // Redirects are followed by hand so that every hop passes the same check as the first address.
    private async Task<HttpResponseMessage> RequestAsync(Uri url, CancellationToken cancel)
    {
        for (var hop = 0; hop <= MaxRedirects; hop++)
        {
            if (!WebAddress.IsAllowed(url))
                throw new HttpRequestException($"{url} is not an https address.");
            var client = url.IsLoopback ? local : remote;
            var response = await client.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
            if ((int)response.StatusCode / 100 != 3 || response.Headers.Location is not { } next)
                return response;
            response.Dispose();
            url = new Uri(url, next);
        }
        throw new HttpRequestException("The server redirects too often.");
    }

    // A body that ends before its announced length, or before its last chunk, makes the stream throw.
    private static async Task<byte[]> ReadAsync(HttpContent content, CancellationTokenSource stalled)
    {
        await using var stream = await content.ReadAsStreamAsync(stalled.Token);
        var body = new MemoryStream();
        var buffer = new byte[ReadBytes];
        while (await stream.ReadAsync(buffer, stalled.Token) is > 0 and var count)
        {
            if (body.Length + count > MaxBodyBytes)
                throw new InvalidDataException("The file is too large.");
            body.Write(buffer, 0, count);
            stalled.CancelAfter(Patience);
        }
        return body.ToArray();
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = useProxy }) { Timeout = Timeout.InfiniteTimeSpan };
}
