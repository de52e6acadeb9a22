/*
 * An immutable box kept as two corners; growing or moving it returns a new one.
 */
namespace Chenglan.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starts at the first point, since a default box would pull in the origin. No points give
        // a zero box there.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(new(point, point));
        return bounds;
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box around this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var (center, half) = (Vector3.Transform(Center, m), Size / 2);
        // Absolute values add up the half sides' reach: a quarter turn about Z makes half sides
        // (2, 1, 1) into (1, 2, 1).
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(center - reach, center + reach);
    }
}
