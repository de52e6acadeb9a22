namespace Chenglan.Live;

/// <summary>The heights that a view gives its cars.</summary>
/// <param name="MapHigh">A car with no ground under it searches toward this height.</param>
/// <param name="SpawnHigh">The height at which that search begins.</param>
/// <param name="HasRealGround">Whether a training ground lies over the default plane.</param>
public readonly record struct GroundLevel(float MapHigh, float SpawnHigh, bool HasRealGround);
