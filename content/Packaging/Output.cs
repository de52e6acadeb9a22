using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Chenglan.Content;

/// <summary>The generated files: "assets" ships with the client, the demo school serves "school". Thread-safe.</summary>
internal sealed class Output
{
    private const string Assets = "assets", School = "school";
    private const string CompareList = "/train_model/android/AndroidABCompareInfo.txt";

    private readonly ConcurrentDictionary<string, byte[]> files = [];
    private readonly ConcurrentDictionary<string, string> checksums = [];

    public void BuiltIn(string path, byte[] bytes) => files[$"{Assets}/{path}"] = bytes;

    /// <summary>A built-in template, under an asset name such as "Car/捷达VA3".</summary>
    public void BuiltIn(string name, Template template) => BuiltIn($"{name}.glb", PackageWriter.Write(template));

    /// <summary>A file of the file server, by the path of its address.</summary>
    public void Served(string path, byte[] bytes) => files[School + path] = bytes;

    public void ServedVehicle(Template vehicle) => ServedPackage("/car_model/PC", vehicle.Name, vehicle);

    /// <summary>A piece of a ground; the template is named by the piece's number.</summary>
    public void ServedPiece(long groundId, Template piece) =>
        ServedPackage($"/train_model/PC/{groundId}", $"{groundId}-{piece.Name}", piece);

    /// <summary>Makes the folder's two trees hold just these files. Those that have not changed are not touched.</summary>
    public void WriteTo(string folder)
    {
        var lines = checksums.Select(entry => $"{entry.Key}|{entry.Value}\n").Order(StringComparer.Ordinal);
        Served(CompareList, Encoding.UTF8.GetBytes(string.Concat(lines)));

        var wanted = files.ToDictionary(file => Path.GetFullPath(Path.Combine(folder, file.Key)), file => file.Value);
        foreach (var (path, bytes) in wanted.Where(file => !Holds(file.Key, file.Value)))
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, bytes);
        }

        var present = new[] { Assets, School }
            .Select(tree => Path.GetFullPath(Path.Combine(folder, tree)))
            .SelectMany(tree => Directory.GetFiles(tree, "*", SearchOption.AllDirectories));
        foreach (var stale in present.Except(wanted.Keys))
            File.Delete(stale);
    }

    private static bool Holds(string path, byte[] bytes) => File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(bytes);

    private void ServedPackage(string folder, string name, Template template)
    {
        var package = PackageWriter.Write(template);
        checksums[name] = Convert.ToHexStringLower(MD5.HashData(package));
        Served($"{folder}/{name}", package);
    }
}
