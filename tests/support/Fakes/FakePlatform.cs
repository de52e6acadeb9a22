namespace Chenglan.TestSupport;

/// <summary>Everything outside the process, scripted by a test. It may outlive one app, to stand for a restart.</summary>
public sealed class FakePlatform : IDisposable
{
    public TempFolder DataFolder { get; } = new();

    public FakeTokenStore Tokens { get; } = new();

    public FakeNetwork Network { get; } = new();

    public FakeSpeaker Speaker { get; } = new();

    public FakeMicrophone Microphone { get; } = new();

    public FakeCamera Camera { get; } = new();

    public FakeGallery Gallery { get; } = new();

    public FakeOpener Opener { get; } = new();

    public FakePermissions Permissions { get; } = new();

    public FakeDevice Device { get; } = new();

    /// <summary>The platform for one run of the app; swap a part with <c>with { Network = … }</c>.</summary>
    public Platform Create() => new()
    {
        DataFolder = DataFolder.Path,
        Store = KeyValueStore.In(DataFolder.Path),
        Tokens = Tokens,
        Network = Network,
        Speaker = Speaker,
        Microphone = Microphone,
        Camera = Camera,
        Gallery = Gallery,
        Opener = Opener,
        Permissions = Permissions,
        Device = Device,
    };

    public void Dispose() => DataFolder.Dispose();
}
