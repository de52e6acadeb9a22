namespace Chenglan.Engine;

/// <summary>Diagnostics on the standard error stream. Faults are always written; other lines only when enabled.</summary>
public static class Log
{
    /// <summary>Raised for each line, written or not.</summary>
    public static event Action<string>? Noted;

    /// <summary>Raised for each exception that ended a call, so that a test can fail on it.</summary>
    public static event Action<Exception>? Faulted;

    public static bool Enabled { get; set; }

    public static void Info(string line)
    {
        Noted?.Invoke(line);
        if (Enabled)
            Console.Error.WriteLine(line);
    }

    public static void Fault(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Faulted?.Invoke(exception);
    }
}
