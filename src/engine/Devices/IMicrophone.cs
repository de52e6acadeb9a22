namespace Chenglan.Engine;

/// <summary>The default microphone.</summary>
public interface IMicrophone
{
    /// <summary>Whether the system lists one; it may still refuse to start.</summary>
    bool IsAvailable { get; }

    /// <summary>Ends any recording and starts a new one that keeps the last so many seconds; null if it cannot start.</summary>
    Recording? Start(int seconds);

    void Stop();
}
