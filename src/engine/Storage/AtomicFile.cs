namespace Chenglan.Engine;

/// <summary>Writes files under a temporary name and moves them into place, so that no reader ever sees half a file.</summary>
public static class AtomicFile
{
    public static void Write(string path, byte[] content) => Write(path, stream => stream.Write(content));

    public static void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Makes the folder if it is missing. On failure it throws, and what stood at the path is untouched.</summary>
    public static void Write(string path, Action<Stream> fill)
    {
        var folder = Directory.GetParent(path)?.FullName ?? throw new IOException($"{path} is not the path of a file.");
        var aside = Path.Combine(Directory.CreateDirectory(folder).FullName, $".{Guid.NewGuid():N}.tmp");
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
    public static bool TryWrite(string path, byte[] content)
    {
        try
        {
            Write(path, content);
            return true;
        }
        catch (Exception error) when (FileError.Is(error))
        {
            Log.Info($"Cannot write {path}: {error.Message}");
            return false;
        }
    }
}
