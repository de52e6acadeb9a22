namespace Chenglan.Demo;

/// <summary>The ways in which a test can make the school misbehave.</summary>
public sealed class Faults
{
    /// <summary>It keeps its connections open, but hears and says nothing, heartbeats included.</summary>
    public bool IsSilent { get; set; }

    public bool RefusesConnections { get; set; }

    /// <summary>The error with which it answers every request for a login code.</summary>
    public int? CodeRefusal { get; set; }

    /// <summary>It cuts the connection after sending so many more frames.</summary>
    public long? FramesUntilCut { get; set; }

    /// <summary>Picks, by their paths, the files whose transfer breaks off half way.</summary>
    public Predicate<string> CutsShort { get; set; } = _ => false;
}
