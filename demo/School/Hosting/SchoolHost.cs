using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Chenglan.Demo;

/// <summary>Runs a school in real time on one loopback port: its websocket and its files.</summary>
public sealed class SchoolHost : IAsyncDisposable
{
    private const string SocketPath = "/websocket/PC";
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(10);

    // After a longer stall, such as the machine's sleep, the school carries on rather than catching up.
    private const double LongestTick = 1;

    private readonly Lock gate = new();
    private readonly PeriodicTimer ticks = new(TickInterval);
    private readonly WebApplication web;
    private readonly School school;

    private SchoolHost(WebApplication web, DemoOptions options)
    {
        this.web = web;
        school = new School(options, new Uri(web.Urls.Single()));
        _ = KeepTime();

        // The laps are driven while the user logs in: left to the first list of records, they would hold up the school.
        _ = Task.Run(Lap.PrepareAll);
    }

    public Uri Files => school.Address;

    public Uri Server => school.Server;

    /// <summary>What someone needs to know to log in.</summary>
    public string Greeting => string.Join(Environment.NewLine,
    [
        $"Demo school at {Server}. Log in with the code {school.Options.Code} as:",
        .. Account.All.Select(account => $"  {account.Phone}  {account.Role} {account.Name}"),
    ]);

    public static async Task<SchoolHost> Start(DemoOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, options.Port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        var web = builder.Build();

        // The school needs its own address, which is known only once the port is open.
        var host = new TaskCompletionSource<SchoolHost>();
        web.UseWebSockets().Run(async context => await (await host.Task).Serve(context));
        await web.StartAsync();
        host.SetResult(new SchoolHost(web, options));
        return await host.Task;
    }

    /// <summary>Settings that lead a client here.</summary>
    public ClientSettings PointAtSchool(ClientSettings settings) => school.PointHere(settings);

    /// <summary>The only way to the school, which does one thing at a time.</summary>
    public T Use<T>(Func<School, T> work)
    {
        lock (gate)
            return work(school);
    }

    public void Use(Action<School> work)
    {
        lock (gate)
            work(school);
    }

    public async ValueTask DisposeAsync()
    {
        ticks.Dispose();
        await web.StopAsync(new CancellationToken(canceled: true));
        await web.DisposeAsync();
    }

    private async Task KeepTime()
    {
        var last = Stopwatch.GetTimestamp();
        while (await ticks.WaitForNextTickAsync().ConfigureAwait(false))
        {
            var now = Stopwatch.GetTimestamp();
            Use(school => school.Tick(Math.Min(Stopwatch.GetElapsedTime(last, now).TotalSeconds, LongestTick)));
            last = now;
        }
    }

    private async Task Serve(HttpContext context)
    {
        if (context.Request.Path != SocketPath)
            await ServeFile(context, context.Request.Path.Value ?? "");
        else if (context.WebSockets.IsWebSocketRequest && !school.Faults.RefusesConnections)
            await SocketSession.Run(this, await context.WebSockets.AcceptWebSocketAsync());
        else
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
    }

    private async Task ServeFile(HttpContext context, string path)
    {
        if (Use(school => school.Files.Read(path)) is not { } file)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // Ending short of the announced length makes the server drop the connection.
        context.Response.ContentLength = file.Length;
        await context.Response.Body.WriteAsync(file.AsMemory(0, school.Faults.CutsShort(path) ? file.Length / 2 : file.Length));
    }

    /// <summary>Leaves Ctrl+C and other signals to the program that the school runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
