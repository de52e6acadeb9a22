namespace Chenglan.Engine;

/// <summary>
/// The templates of one glTF binary, read into memory. A file that cannot be used gives an empty package with an
/// <see cref="Error"/>.
/// </summary>
public sealed class Package
{
    private readonly PackageExtras extras;

    internal Package(IReadOnlyList<Template> templates, PackageExtras extras) => (Templates, this.extras) = (templates, extras);

    /// <summary>The file's root nodes.</summary>
    public IReadOnlyList<Template> Templates { get; }

    /// <summary>Why the file could not be read; null if it could.</summary>
    public string? Error { get; private init; }

    public static Package Load(string path) => Attempt(() => File.ReadAllBytes(path));

    /// <summary>Loads on a pool thread. The task never fails.</summary>
    public static Task<Package> LoadAsync(string path) => Worker.Run(() => Load(path));

    public static Package Read(byte[] file) => Attempt(() => file);

    /// <summary>The template of a name, in either case: model names travel in upper case.</summary>
    public Template? Find(string name) =>
        Templates.FirstOrDefault(template => template.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The packages that this one, as a manifest, says another needs.</summary>
    public IReadOnlyList<string> DependenciesOf(string packageName) => extras.Dependencies?.GetValueOrDefault(packageName) ?? [];

    private static Package Attempt(Func<byte[]> read)
    {
        try
        {
            return PackageReader.Read(read());
        }
        catch (Exception error)
        {
            // The glTF library meets damage with exceptions of almost every type.
            return new([], new()) { Error = error.Message };
        }
    }
}
