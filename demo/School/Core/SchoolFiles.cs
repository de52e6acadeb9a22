namespace Chenglan.Demo;

/// <summary>The school's file server: the generated tree beside the program, and what its services publish.</summary>
public sealed class SchoolFiles
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "school");

    private readonly Dictionary<string, Func<byte[]?>> published = [];

    /// <summary>Serves a path, such as "/avatar/1.png", in place of any generated file. Null content withdraws it.</summary>
    public void Publish(string path, Func<byte[]?> content) => published[path] = content;

    /// <summary>The file at an unescaped path; null if there is none.</summary>
    public byte[]? Read(string path)
    {
        if (published.TryGetValue(path, out var content))
            return content();

        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var file = Path.Combine([Root, .. names]);
        return names.All(FileName.IsPlain) && File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
