namespace Chenglan.Demo;

/// <summary>Whether the school announces a newer version of the app.</summary>
public enum AnnouncedUpdate { None, Optional, Forced }

/// <summary>What can be set about the demo school.</summary>
public sealed record DemoOptions
{
    /// <summary>The code that every "text message" carries.</summary>
    public string Code { get; init; } = "1234";

    public int CarCount { get; init; } = 8;

    public AnnouncedUpdate Update { get; init; }

    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>The local date and time at which the school's clock starts.</summary>
    public DateTime OpensAt { get; init; } = DateTime.Now;
}
