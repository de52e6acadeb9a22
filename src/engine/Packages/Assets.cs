using System.Collections.Concurrent;

namespace Chenglan.Engine;

/// <summary>
/// What ships with the program, each read on first use and kept. A name is a path under the folder, without the extension.
/// A missing or damaged asset is a broken installation, and throws.
/// </summary>
public sealed class Assets(string folder)
{
    private readonly ConcurrentDictionary<(Type Kind, string Name), object> loaded = [];

    /// <summary>The first template in the package of that name.</summary>
    public Template Template(string name) => Get(name, static path => Package.Load(path).Templates.FirstOrDefault(), ".glb");

    /// <summary>Reads templates on a pool thread, so that their first use stalls no frame.</summary>
    public Task PrepareTemplates(params string[] names) => Worker.Run(() => Array.ConvertAll(names, Template));

    public SoundClip Sound(string name) =>
        Get(name, static path => SoundClip.TryLoad(path, out var clip) ? clip : null, ".wav", ".mp3");

    public Bitmap Picture(string name) => Get(name, static path => Bitmap.Decode(File.ReadAllBytes(path)), ".png", ".jpg");

    /// <summary>Where a folder of assets lies, for files that are read as needed rather than kept.</summary>
    public string FolderOf(string name) => Path.Combine(folder, name);

    private T Get<T>(string name, Func<string, T?> read, params ReadOnlySpan<string> extensions) where T : class
    {
        if (loaded.TryGetValue((typeof(T), name), out var known))
            return (T)known;
        var path = Locate(name, extensions);
        var asset = read(path) ?? throw new InvalidDataException($"The built-in asset {path} is damaged.");
        loaded[(typeof(T), name)] = asset;
        return asset;
    }

    private string Locate(string name, ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions)
        {
            var path = Path.Combine(folder, name + extension);
            if (File.Exists(path))
                return path;
        }
        throw new FileNotFoundException($"The built-in asset \"{name}\" is missing from {folder}.");
    }
}
