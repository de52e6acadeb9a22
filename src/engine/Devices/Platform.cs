namespace Chenglan.Engine;

/// <summary>All that lies outside the process.</summary>
public sealed record Platform
{
    /// <summary>The folder whose files outlast a run.</summary>
    public required string DataFolder { get; init; }
}
