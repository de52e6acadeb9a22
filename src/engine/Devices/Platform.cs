/*
 * Gathers the services and the data folder that a Game receives in its constructor and exposes as
 * Game.Platform. The members are required and init-only, so a host supplies them together when it
 * creates the record.
 */
namespace Chenglan.Engine;

/// <summary>All that lies outside the process.</summary>
public sealed record Platform
{
    /// <summary>The folder whose files outlast a run.</summary>
    public required string DataFolder { get; init; }

    public required KeyValueStore Store { get; init; }

    public required ITokenStore Tokens { get; init; }

    public required INetwork Network { get; init; }

    public required ISpeaker Speaker { get; init; }

    public required IMicrophone Microphone { get; init; }

    public required ICameraDevice Camera { get; init; }

    public required IGallery Gallery { get; init; }

    public required Opener Opener { get; init; }

    public required IPermissions Permissions { get; init; }

    public required IDevice Device { get; init; }
}
