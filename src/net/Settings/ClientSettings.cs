namespace Chenglan.Net;

/// <summary>What differs from one school to the next: its servers, web addresses, ids and keys.</summary>
public sealed record ClientSettings
{
    public const int DefaultServerPort = 19326;
    public const int DefaultVoicePort = 8443;

    /// <summary>Stands for the server until a school names its own.</summary>
    public static readonly Uri UnnamedServer = new($"ws://school.example:{DefaultServerPort}");

    /// <summary>The settings of the running app.</summary>
    public static ClientSettings Current { get; set; } = new();

    /// <summary>The training server: scheme, host and port.</summary>
    public Uri Server { get; init; } = UnnamedServer;

    /// <summary>Serves packages, ground pictures and the light drill's sounds.</summary>
    public Uri FileHost { get; init; } = new("https://localhost");

    /// <summary>Serves the judge's voice prompts.</summary>
    public Uri VoiceHost { get; init; } = new($"https://localhost:{DefaultVoicePort}");

    /// <summary>Serves a replay's voice prompts, unless the device has chosen the main server.</summary>
    public Uri SecondVoiceHost { get; init; } = new($"https://localhost:{DefaultVoicePort}");

    /// <summary>Serves the version list and the files it names.</summary>
    public Uri VersionHost { get; init; } = new("https://localhost");

    /// <summary>The school's web site, which holds the agreement pages.</summary>
    public Uri WebSite { get; init; } = new("https://school.example");

    public Uri MakerSite { get; init; } = new("https://maker.example");

    /// <summary>Where the app's ICP filing can be looked up.</summary>
    public Uri FilingSite { get; init; } = new("https://beian.miit.gov.cn");

    /// <summary>Where a newer version is to be had: the app's store page, or a download page.</summary>
    public Uri StorePage { get; init; } = new("market://details?id=com.velmora.tarnwick");

    /// <summary>The account id of the mini program in which new users register.</summary>
    public string MiniProgramId { get; init; } = "";

    /// <summary>The AES key of encrypted packages: 16 bytes, or none where a school encrypts nothing.</summary>
    public byte[] PackageKey { get; init; } = [];

    public byte[] PackageIV { get; init; } = [];

    /// <summary>A picture file that serves as the camera's frames, in place of a real camera.</summary>
    public string? CameraPicture { get; init; }

    /// <summary>The folder that holds the gallery's albums, in place of the user's Pictures.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>The Base64 body of the code that stands in for a scanned one while the camera is not used.</summary>
    public string SampleScanBody { get; init; } = Convert.ToBase64String(new byte[96]);

    /// <summary>These settings with one host serving every file.</summary>
    public ClientSettings WithFilesAt(Uri host) =>
        this with { FileHost = host, VoiceHost = host, SecondVoiceHost = host, VersionHost = host };

    /// <summary>The address of a path, such as "/train_pic/60.png", on the file host.</summary>
    public string FileUrl(string path) => Join(FileHost, path);

    public string WebPage(string path) => Join(WebSite, path);

    /// <summary>A path on a host, keeping any folder that the host's address names.</summary>
    public static string Join(Uri host, string path) => host.AbsoluteUri.TrimEnd('/') + path;
}
