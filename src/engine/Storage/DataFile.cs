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

    /// <summary>
    /// The files directly in a folder, none when nothing stands at its path; null, with a line in the log, when it cannot be
    /// listed, as when it is out of reach or something other than a folder stands there.
    /// </summary>
    public static string[]? TryList(string folder)
    {
        if (!Path.Exists(folder))
            return [];
        try
        {
            return Directory.GetFiles(folder);
        }
        catch (Exception error) when (FileError.Is(error))
        {
            Log.Info($"Cannot list {folder}: {error.Message}");
            return null;
        }
    }
}
