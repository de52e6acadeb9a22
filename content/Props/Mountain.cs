/*
 * Lofts a hill from rings given as fractions of its size, roughened by place so that it looks the
 * same on each build.
 */
namespace Chenglan.Content;

/// <summary>A green hill on the horizon.</summary>
internal sealed class Mountain(PlanPose pose, Vector3 size) : Prop(pose, size)
{
    private const int Sides = 11;

    private static readonly (float Radius, float Height)[] Profile =
        [(0.5f, -0.02f), (0.36f, 0.3f), (0.23f, 0.7f), (0.1f, 0.95f), (0, 1)];

    private protected override void Model(MeshBuilder mesh) => mesh.Loft(
        Chance.Pick(Palette.Slopes, Pose.Position),
        [.. Profile.Select(ring => Array.ConvertAll(Skin.Circle(ring.Radius, ring.Height, Sides), Roughened))]);

    /// <summary>
    /// Scales by 0.85 to just under 1.1. The factor 90 spreads the unit-sized points, which Chance
    /// would otherwise round together.
    /// </summary>
    private Vector3 Roughened(Vector3 point) =>
        point * Size * (0.85f + 0.25f * Chance.At(Pose.Position + 90 * new Vector2(point.X, point.Z)));
}
