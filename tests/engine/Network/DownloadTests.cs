/*
 * Downloads from a loopback server and checks what is delivered, what is refused and what counts
 * as failed. Each test starts a download and then plays the server by hand: Answer sends the
 * status, the headers and the start of a body, and Write or Dispose decides whether the rest ever
 * comes. Downloads go on in the background, so results are read only after Await has seen IsDone.
 */
using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Chenglan.Engine.Tests;

/// <summary>HTTP downloads over real connections.</summary>
public sealed class DownloadTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly SystemNetwork network = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_download_follows_a_redirect_and_waits_for_the_whole_body()
    {
        using var download = network.Get(server.Url("http"));
        // The redirect closes its connection, so the download returns on a new one for the second
        // Answer to serve.
        server.Answer("302 Found", "Location: /moved\r\nConnection: close").Dispose();
        // One of the four promised bytes has been sent, so the download must not be done yet.
        using var answer = server.Answer("200 OK", "Content-Length: 4", "a");
        Assert.False(download.IsDone);

        answer.Write("bcd"u8);
        Await(() => download.IsDone);

        Assert.True(download.Succeeded);
        Assert.Equal("abcd"u8.ToArray(), download.Bytes);
    }

    /// <summary>
    /// The first two bodies break off early, at 4 of 10 bytes and without the closing chunk. The
    /// last two are complete, but come with an error status.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "Content-Length: 10", "half")]
    [InlineData("200 OK", "Transfer-Encoding: chunked", "4\r\nhalf\r\n")]
    [InlineData("500 Broken", "Content-Length: 4", "page")]
    [InlineData("404 Not Found", "Content-Length: 4", "page")]
    public void A_cut_body_or_an_error_page_is_never_delivered(string status, string header, string body)
    {
        using var download = network.Get(server.Url("http"));
        server.Answer(status, header, body).Dispose();

        AssertFails(download, "");
    }

    [Theory]
    [InlineData("http://school.example/file")]
    [InlineData("file:///etc/hostname")]
    public void An_unsafe_address_is_refused_even_at_the_end_of_a_redirect(string url)
    {
        AssertFails(network.Get(url), "not an https address");

        // The server's own http address is accepted, so the refusal must come from checking the
        // address that the redirect names.
        var redirected = network.Get(server.Url("http"));
        server.Answer("302 Found", $"Location: {url}").Dispose();
        AssertFails(redirected, "not an https address");
    }

    [Fact]
    public async Task A_certificate_that_nobody_vouches_for_is_refused()
    {
        // The certificate is within its dates but signed by its own key, so no authority stands
        // behind it.
        var request = new CertificateRequest($"CN={IPAddress.Loopback}", ECDsa.Create(), HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        using var download = network.Get(server.Url("https"));

        await using var secured = new SslStream(server.Accept());
        // The client breaks off the handshake, which can make the server's side throw. That error
        // is caught and ignored, as the download's own result is what counts.
        await Record.ExceptionAsync(() => secured.AuthenticateAsServerAsync(certificate));

        AssertFails(download, "SSL");
    }

    [Fact]
    public void Abandoning_a_download_ends_it()
    {
        var download = network.Get(server.Url("http"));
        using var answer = server.Answer("200 OK", "Content-Length: 4", "a");

        // Disposed with one of four bytes received, the download must still become done, as a
        // failure without bytes, and not stay pending.
        download.Dispose();

        AssertFails(download, "");
    }

    /// <summary>
    /// Waits first, since the outcome is settled only once the download is done. Bytes must be
    /// empty even if part of a body arrived.
    /// </summary>
    private static void AssertFails(Download download, string reason)
    {
        Await(() => download.IsDone);
        Assert.False(download.Succeeded);
        Assert.Contains(reason, download.Error);
        Assert.Empty(download.Bytes);
    }

    /// <summary>
    /// Returns as soon as the condition holds; the 20 seconds are only the limit after which the
    /// test fails instead of hanging.
    /// </summary>
    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20)));
}
