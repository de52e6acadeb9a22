namespace Chenglan.Live;

/// <summary>What sets the kinds of <see cref="SmoothedCar"/> apart. The defaults are those of a replay.</summary>
public sealed record SmoothingOptions
{
    /// <summary>The share of the way to a sample that the car covers before the next is due.</summary>
    public float Pace { get; init; } = 1;

    public bool RoundsAngle { get; init; } = true;

    /// <summary>How far above its first sample the car begins to look for ground, in metres.</summary>
    public float FirstLift { get; init; }

    /// <summary>How far a car on the default plane is lifted toward the real ground at each sample, in metres.</summary>
    public float Lift { get; init; } = 4;

    /// <summary>Whether the vehicle's own <see cref="LightControl"/>s work its lamps, doors and horn.</summary>
    public bool MirrorsSignals { get; init; }
}
