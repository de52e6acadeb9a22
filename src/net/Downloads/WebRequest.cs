using System.Text;

namespace Chenglan.Net;

/// <summary>
/// Downloads sounds, pictures and files into the <see cref="CacheFiles"/>. Each download is a task that the caller runs on
/// its own component, having looked for the file first. The callbacks are one-shot and shared by all callers.
/// </summary>
public sealed class WebRequest : Component
{
    private const string ManifestExtension = ".manifest";
    private const string SavedProfile = "UserDto";

    /// <summary>Receives the image, the picture's name and its address.</summary>
    public Action<Picture, string, string>? loadDone;

    public Action? musicLoadDone;

    /// <summary>Receives the audio id.</summary>
    public Action<string>? musicLoadDoneJudgeInfo;

    public static WebRequest webRequest => Scene.Require<WebRequest>();

    private static ReadOnlySpan<byte> PngStart => [0x89, (byte)'P'];

    public IEnumerable<Wait> loadMusic(string url, string audioId, string directoryName) => Fetch.Bytes(url, bytes =>
    {
        if (!SoundClip.TryDecode(bytes, out var clip) || !Save(audioId, clip, directoryName))
        {
            Log.Info($"Cannot keep the sound at {url}");
            return;
        }
        OneShot.Run(ref musicLoadDone);
        OneShot.Run(ref musicLoadDoneJudgeInfo, audioId);
    });

    /// <summary>The image is only handed on to <see cref="loadDone"/>.</summary>
    public IEnumerable<Wait> loadTexture(string url, string picName, Picture image, string directoryName) =>
        Fetch.ToFile(url, CacheFiles.Picture(directoryName, picName), AsPng,
            () => OneShot.Take(ref loadDone)?.Invoke(image, picName, url));

    public IEnumerable<Wait> LoadMapTexture(string url, string picName, string directoryName) =>
        Fetch.ToFile(url, CacheFiles.MapPicture(directoryName, picName), AsPng);

    public IEnumerable<Wait> loadAssetBundle(string url, string fileName)
    {
        var hasManifest = false;
        var manifest = CacheFiles.Package(fileName + ManifestExtension);
        foreach (var wait in Fetch.ToFile(url + ManifestExtension, manifest, () => hasManifest = true))
            yield return wait;
        if (!hasManifest)
            yield break;

        var start = Clock.RealTime;
        void LogTime() => Log.Info($"Downloaded {fileName} in {Clock.RealTime - start:F1} s");
        foreach (var wait in Fetch.ToFile(url, CacheFiles.Package(fileName), LogTime))
            yield return wait;
    }

    public IEnumerable<Wait> loadFile(string url) => Fetch.Bytes(url, bytes => Log.Info(Encoding.UTF8.GetString(bytes)));

    /// <summary>Stores a clip as 16-bit WAV, and tells whether it could.</summary>
    public static bool Save(string fileName, SoundClip clip, string directoryName) =>
        CacheFiles.Sound(directoryName, fileName) is { } path && AtomicFile.TryReplace(path, clip.ToWav());

    /// <summary>Reads the profile saved in the data folder, if there is one.</summary>
    public static void ControllerStart()
    {
        var path = Path.Combine(Platform.DataFolder, SavedProfile);
        if (File.Exists(path))
            Socket.instance.userDto = MessageJson.Read<UserDto>(File.ReadAllBytes(path));
    }

    // Encoding a large picture takes several frames, so one that is a PNG already is kept as it came.
    private static byte[]? AsPng(byte[] file)
    {
        if (Bitmap.Decode(file) is not { } picture)
            return null;
        return file.AsSpan().StartsWith(PngStart) ? file : picture.ToPng();
    }
}
