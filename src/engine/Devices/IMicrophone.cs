namespace Chenglan.Engine;

/// <summary>The default microphone.</summary>
public interface IMicrophone
{
    bool IsAvailable { get; }

    /// <summary>Ends any recording and starts a new one that keeps the last so many seconds; null without a device.</summary>
    Recording? Start(int seconds);

    void Stop();
}
