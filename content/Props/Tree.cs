/*
 * Models a tree from its position, kind and distance flag, with no other state, so a spot's tree
 * can be rebuilt alike. The constructor settles turn and size; Model then draws inside a box
 * scaled to that size, so its numbers are shares of the tree's width and height. Lathe and Tier
 * make trunks and pines, and Crown makes the rounded heads. Growth and leaf colour use draws 1 and
 * 2 of Chance, apart from the turn's draw.
 */
namespace Chenglan.Content;

/// <summary>The shapes of tree.</summary>
internal enum TreeKind
{
    Round,
    Pine,
    Poplar,
    Blossom,
    Bush,
}

/// <summary>A faceted tree. Its size, turn and shade follow from where it stands; a distant one is bigger and simpler.</summary>
internal sealed class Tree(Vector2 position, TreeKind kind, bool isDistant = false) : Prop(
    new(position, 360 * Chance.At(position)), SizeOf(kind) * GrowthAt(position) * (isDistant ? DistantScale : 1))
{
    private const float DistantScale = 1.35f;

    /// <summary>
    /// Profiles run from the bottom pole to the top one; radius 0 at both ends closes the ball.
    /// </summary>
    private static readonly (float Radius, float Height)[] FineBall = [(0, -1), (0.78f, -0.66f), (1, 0), (0.72f, 0.68f), (0, 1)];
    private static readonly (float Radius, float Height)[] CoarseBall = [(0, -1), (0.95f, -0.45f), (0.88f, 0.48f), (0, 1)];

    private protected override void Model(MeshBuilder mesh)
    {
        var shades = kind switch { TreeKind.Pine => Palette.Needles, TreeKind.Blossom => Palette.Blossoms, _ => Palette.Leaves };
        var leaves = Chance.Pick(shades, Pose.Position, draw: 2);
        // Stays in force to the end of the method, so trunk and crown are both scaled: a near
        // Round tree's trunk ends at 0.42 × 6 = 2.52 when growth is 1.
        using var unitBox = mesh.Under(Matrix4x4.CreateScale(Size));
        if (kind != TreeKind.Bush)
            mesh.Lathe(Palette.Bark, [(0.055f, 0), (0.035f, 0.42f)], isDistant ? 3 : 5);
        switch (kind)
        {
            case TreeKind.Pine when isDistant:
                Tier(mesh, leaves, 0.5f, 0.12f, 1);
                break;
            case TreeKind.Pine:
                Tier(mesh, leaves, 0.5f, 0.16f, 0.62f);
                Tier(mesh, leaves, 0.39f, 0.4f, 0.82f);
                Tier(mesh, leaves, 0.26f, 0.64f, 1);
                break;
            case TreeKind.Poplar:
                Crown(mesh, leaves, new(0, 0.58f, 0), 0.5f, 0.42f, fine: true);
                break;
            case TreeKind.Bush:
                Crown(mesh, leaves, new(0, 0.4f, 0), 0.5f, 0.6f, fine: true);
                break;
            // Only Round and Blossom get here; a distant Poplar or Bush was taken above and keeps
            // its fine crown.
            case var _ when isDistant:
                Crown(mesh, leaves, new(0, 0.6f, 0), 0.5f, 0.4f, fine: false);
                break;
            default:
                // Reaches 0.68 + 0.32 = 1, the top of the box, and its foot at 0.36 hides the
                // trunk's end at 0.42.
                Crown(mesh, leaves, new(0, 0.68f, 0), 0.4f, 0.32f, fine: true);
                Crown(mesh, leaves, new(0.24f, 0.52f, 0.08f), 0.26f, 0.19f, fine: false);
                Crown(mesh, leaves, new(-0.2f, 0.55f, -0.14f), 0.28f, 0.2f, fine: false);
                break;
        }
    }

    private static float GrowthAt(Vector2 position) => 0.8f + 0.4f * Chance.At(position, draw: 1);

    private static Vector3 SizeOf(TreeKind kind) => kind switch
    {
        TreeKind.Round => new(4.8f, 6, 4.8f),
        TreeKind.Pine => new(3.8f, 7.5f, 3.8f),
        TreeKind.Poplar => new(2.6f, 9, 2.6f),
        TreeKind.Blossom => new(3.6f, 4.2f, 3.6f),
        _ => new(1.7f, 1.2f, 1.7f),
    };

    private static void Tier(MeshBuilder mesh, SKColor color, float radius, float bottom, float top) =>
        mesh.Lathe(color, [(0, bottom + 0.03f), (radius, bottom), (0, top)], 6, smooth: false);

    /// <summary>A ball of triangles: each ring is turned half a step against the last.</summary>
    private static void Crown(MeshBuilder mesh, SKColor color, Vector3 middle, float radius, float halfHeight, bool fine)
    {
        var (profile, sides) = fine ? (FineBall, 7) : (CoarseBall, 5);
        Vector3 Point(int ring, int step)
        {
            // One step is 2 / sides half turns, and each ring adds half a step. With 7 sides that
            // is 51.4 and 25.7 degrees; step + 1 may equal sides, as it just completes the turn.
            var (sin, cos) = float.SinCosPi((2f * step + ring) / sides);
            var reach = radius * profile[ring].Radius;
            return middle + new Vector3(reach * cos, halfHeight * profile[ring].Height, reach * sin);
        }

        for (var ring = 1; ring < profile.Length; ring++)
        {
            for (var step = 0; step < sides; step++)
            {
                mesh.Polygon(color, Point(ring - 1, step), Point(ring, step), Point(ring - 1, step + 1));
                mesh.Polygon(color, Point(ring - 1, step + 1), Point(ring, step), Point(ring, step + 1));
            }
        }
    }
}
