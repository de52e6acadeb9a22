namespace Chenglan.Desktop;

/// <summary>Builds the platform of a desktop, and closes its devices when disposed of.</summary>
public sealed class DesktopPlatform : IDisposable
{
    private readonly SdlSubsystem audio = new(SDL_InitFlags.SDL_INIT_AUDIO);
    private readonly SdlSubsystem cameras = new(SDL_InitFlags.SDL_INIT_CAMERA);
    private readonly SystemNetwork network = new();
    private readonly DesktopSpeaker speaker;
    private readonly DesktopCamera camera;

    /// <param name="dataFolder">Where the files that outlast a run are kept.</param>
    /// <param name="cameraPicture">A picture file that stands in for the camera.</param>
    public DesktopPlatform(string dataFolder, string? cameraPicture = null)
    {
        Alsa.Silence();
        speaker = new DesktopSpeaker(audio);
        Platform = new Platform
        {
            DataFolder = dataFolder,
            Store = KeyValueStore.In(dataFolder),
            Tokens = new ProtectedTokenStore(Path.Combine(dataFolder, "Credentials")),
            Network = network,
            Speaker = speaker,
            Microphone = new DesktopMicrophone(audio),
            Camera = camera = new DesktopCamera(cameras) { Picture = cameraPicture },
            Gallery = Gallery,
            Opener = new DesktopOpener(),
            Permissions = new DesktopPermissions(),
            Device = new DesktopDevice(),
        };
    }

    public Platform Platform { get; }

    public DesktopGallery Gallery { get; } = new();

    /// <summary>Has the camera see a picture file from the next time that it is opened.</summary>
    public void ShowCamera(string picture) => camera.Picture = picture;

    public void Dispose()
    {
        network.Dispose();
        Platform.Microphone.Stop();
        speaker.Dispose();
        audio.Dispose();
        cameras.Dispose();
    }
}
