namespace Chenglan.Engine;

/// <summary>Reading files that may be missing or out of reach, which the program outlives.</summary>
public static class DataFile
{
    /// <summary>The file's bytes; null, with a line in the log, when it cannot be read.</summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (FileError.Is(error))
        {
            Log.Info($"Cannot read {path}: {error.Message}");
            return null;
        }
    }
}
