/*
 * Runs the demo school behind a real WebSocket and HTTP port and talks to it with the platform's
 * own clients. Each test gets its own host and a connected socket from `InitializeAsync`. Requests
 * go through `Exchange`, while `host.Use` reaches into the running school to read its state or set
 * faults.
 */
using System.Net.WebSockets;
using Google.Protobuf;

namespace Chenglan.Net.Tests;

/// <summary>The demo school over a real port.</summary>
public sealed class SchoolHostTests : IAsyncLifetime, IDisposable
{
    private readonly ClientWebSocket socket = new();
    /// <summary>
    /// One limit of 30 seconds covers all socket calls of a test, so a missing answer ends in a
    /// cancellation instead of a hang.
    /// </summary>
    private readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(30));
    /// <summary>
    /// Filled by `InitializeAsync`, which xUnit awaits before it runs the test.
    /// </summary>
    private SchoolHost host = null!;

    public async Task InitializeAsync()
    {
        host = await SchoolHost.Start(new());
        await socket.ConnectAsync(new Uri(host.Server, "/websocket/PC"), patience.Token);
    }

    public async Task DisposeAsync() => await host.DisposeAsync();

    public void Dispose()
    {
        socket.Dispose();
        patience.Dispose();
    }

    [Fact]
    public async Task A_token_opens_the_school_only_with_the_challenge_just_given()
    {
        var (phone, token) = (Account.Coach.Phone, host.Use(school => school.Service<LoginService>().TokenOf(Account.Coach)));
        async Task<string> Ask(Route<DeviceLogin, StringValue> route, params string?[] values)
        {
            var reply = await Exchange(Envelope.For(route, new DeviceLogin { Code = Encryption.Wrap(values) }));
            return route.ReplyParser.ParseFrom(reply.DataContent).Value;
        }

        // Asked before any login, so the school must refuse it with a status other than zero.
        Assert.NotEqual(0, (await Exchange(Envelope.For(Routes.GetProfile))).ResponseStatus);
        var challenge = Encryption.Unwrap(await Ask(Routes.GetTokenChallenge, phone));
        Assert.Equal("150000001", await Ask(Routes.LogInWithToken, token, challenge, phone));
        // Repeats the same three values. The first login used the challenge up, so the token alone
        // no longer helps.
        Assert.Equal("-1", await Ask(Routes.LogInWithToken, token, challenge, phone));
    }

    [Fact]
    public async Task It_answers_heartbeats_until_it_cuts_the_link()
    {
        Assert.Equal(new MyExternalMessage(), await Exchange(new()));

        host.Use(school => school.Visitors[0].Cut());
        // An orderly close would make `ReceiveAsync` return a close message. The exception shows
        // that the link broke without a closing handshake.
        await Assert.ThrowsAsync<WebSocketException>(() => socket.ReceiveAsync(new byte[1], patience.Token));
    }

    [Fact]
    public async Task It_serves_its_own_files_only_and_can_cut_one_short()
    {
        using var http = new HttpClient { BaseAddress = host.Files };

        Assert.NotEmpty(await http.GetByteArrayAsync("/light_audio/error.wma"));
        // Asks the school directly, because `HttpClient` would remove the "/../" from the address
        // before sending it.
        Assert.Null(host.Use(school => school.Files.Read("/../Chenglan.School.dll")));
        host.Use(school => school.Faults.CutsShort = _ => true);
        // The same file loaded in full above, so the failure comes from the fault: the body ends
        // before its announced length.
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetByteArrayAsync("/light_audio/error.wma"));
    }

    /// <summary>
    /// Sends one message and takes the next one received as its answer. It reads once into 1024
    /// bytes, so it suits only short replies and moments when the school sends nothing unasked.
    /// </summary>
    private async Task<MyExternalMessage> Exchange(MyExternalMessage request)
    {
        var reply = new byte[1024];
        await socket.SendAsync(request.ToByteArray(), WebSocketMessageType.Binary, endOfMessage: true, patience.Token);
        return MyExternalMessage.Parser.ParseFrom(reply, 0, (await socket.ReceiveAsync(reply, patience.Token)).Count);
    }
}
