namespace Chenglan.Engine;

/// <summary>Diagnostics. Faults go to the standard error stream; other lines are for whoever listens, as a test may.</summary>
public static class Log
{
    /// <summary>Raised for each line.</summary>
    public static event Action<string>? Noted;

    /// <summary>Raised for each exception that ended a call, so that a test can fail on it.</summary>
    public static event Action<Exception>? Faulted;

    public static void Info(string line) => Noted?.Invoke(line);

    public static void Fault(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Faulted?.Invoke(exception);
    }
}
