namespace Chenglan.Engine;

/// <summary>Writes files under a temporary name and moves them into place, so that no reader ever sees half a file.</summary>
public static class AtomicFile
{
    private const string AsideExtension = ".tmp";
    private const int AsideDigits = 32;

    public static void Write(string path, byte[] content) => Write(path, stream => stream.Write(content));

    public static void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Makes the folder if it is missing. On failure it throws, and what stood at the path is untouched. The file is written
    /// first under a name of its own beside the path, or in the folder aside if one is given, so that its own folder never
    /// holds a part of it. Writers may share that folder.
    /// </summary>
    public static void Write(string path, Action<Stream> fill, string? asideFolder = null)
    {
        var folder = Directory.GetParent(path)?.FullName ?? throw new IOException($"{path} is not the path of a file.");
        Directory.CreateDirectory(folder);
        asideFolder = Directory.CreateDirectory(asideFolder ?? folder).FullName;
        var aside = Path.Combine(asideFolder, $".{Guid.NewGuid():N}{AsideExtension}");
        try
        {
            using (var stream = File.Create(aside))
                fill(stream);
            File.Move(aside, path, overwrite: true);
        }
        finally
        {
            File.Delete(aside);
        }
    }

    /// <summary>Like <see cref="Write(string, byte[])"/>, but a refusal of the disk is logged and gives false.</summary>
    public static bool TryWrite(string path, byte[] content) =>
        FileError.Outlive($"Cannot write {path}", () => Write(path, content));

    /// <summary>
    /// Like <see cref="Write(string, byte[])"/>, for a file that only this program keeps: a folder standing in its place,
    /// which would refuse every later write, is deleted first. A link to a folder goes, but not what it leads to.
    /// </summary>
    public static void Replace(string path, byte[] content)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Write(path, content);
    }

    /// <summary>Like <see cref="Replace"/>, but a refusal of the disk is logged and gives false.</summary>
    public static bool TryReplace(string path, byte[] content) =>
        FileError.Outlive($"Cannot write {path}", () => Replace(path, content));

    /// <summary>Deletes what killed processes were writing in a folder and its immediate subfolders.</summary>
    public static void SweepLeftovers(string folder)
    {
        var pattern = $".{new string('?', AsideDigits)}{AsideExtension}";
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MaxRecursionDepth = 1,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        FileError.Outlive($"Cannot sweep {folder}", () =>
        {
            foreach (var path in Directory.GetFiles(folder, pattern, options))
                FileError.Outlive($"Leaving {path}", () => DeleteUnlessOpen(path));
        });
    }

    // Another running client may be writing it.
    private static void DeleteUnlessOpen(string path) =>
        File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose).Dispose();
}
