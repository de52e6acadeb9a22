namespace Chenglan.Engine;

/// <summary>Tells a refusal of the file system, which the program outlives, from a bug.</summary>
public static class FileError
{
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Does some work on the disk. A refusal is logged after the given words, and gives false.</summary>
    public static bool Outlive(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (Is(error))
        {
            Log.Info($"{failure}: {error.Message}");
            return false;
        }
    }
}
