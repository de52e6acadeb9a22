namespace Chenglan.Engine;

/// <summary>Tells a refusal of the file system, which the program outlives, from a bug.</summary>
public static class FileError
{
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;
}
