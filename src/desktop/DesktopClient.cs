using Chenglan.Engine.UI;

namespace Chenglan.Desktop;

/// <summary>The client in a window, on this machine's devices.</summary>
public sealed class DesktopClient : IDisposable
{
    private const int CannotStart = 1;

    private readonly Launch launch;

    public DesktopClient(Launch launch, int width = 1280, int height = 720)
    {
        this.launch = launch;
        Precompiler.Start();
        Host = new DesktopHost(width, height);
        (Devices, Game) = Start();
    }

    public DesktopHost Host { get; }

    public DesktopPlatform Devices { get; private set; }

    public Game Game { get; private set; }

    /// <summary>Runs the client until the user quits.</summary>
    public static int Run(Launch launch) => Attempt(() =>
    {
        using var client = new DesktopClient(launch);
        using var signals = new QuitSignals(client.Devices.Platform.Device.Quit);
        client.Host.Run(client.Game);
        return 0;
    });

    /// <summary>Runs a program that opens a window. If this machine lacks something for that, it says what in a line.</summary>
    public static int Attempt(Func<int> program)
    {
        try
        {
            Fonts.Typeface(bold: false);
            return program();
        }
        catch (Exception lack) when (lack is DisplayException or MissingFontException)
        {
            Terminal.Complain(lack.Message);
            return CannotStart;
        }
    }

    /// <summary>Quits and starts anew in the same window; only what is on disk carries over.</summary>
    public void Restart()
    {
        Stop();
        (Devices, Game) = Start();
    }

    public void Dispose()
    {
        Stop();
        Host.Dispose();
    }

    private (DesktopPlatform, Game) Start()
    {
        var devices = new DesktopPlatform(launch.DataFolder, launch.Settings.CameraPicture);
        devices.Gallery.Folder = launch.Settings.PicturesFolder;
        return (devices, Client.Start(devices.Platform, launch.Settings, Random.Shared.Next()));
    }

    private void Stop()
    {
        Game.Dispose();
        Devices.Dispose();
    }
}
