namespace Chenglan.Engine;

/// <summary>A corner of a mesh. Its colour is sRGB and multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, SKColor Color, Vector2 Uv = default);
