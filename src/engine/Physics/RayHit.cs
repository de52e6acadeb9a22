namespace Chenglan.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Node Node, Vector3 Point, Vector3 Normal, float Distance);
