/*
 * Stacks a four-sided foot and three six-sided bands; the white band shares both its end points
 * with the orange ones, so change those numbers in pairs.
 */
namespace Chenglan.Content;

/// <summary>An orange cone with a white band.</summary>
internal sealed class TrafficCone(Vector2 position) : Prop(new(position, 0), new(0.4f, 0.7f, 0.4f))
{
    private protected override void Model(MeshBuilder mesh)
    {
        mesh.Lathe(Palette.DarkSteel, [(0.28f, 0), (0.16f, 0.05f)], 4, smooth: false);
        mesh.Lathe(Palette.Orange, [(0.16f, 0.03f), (0.105f, 0.3f)], 6);
        mesh.Lathe(Palette.White, [(0.105f, 0.3f), (0.07f, 0.47f)], 6);
        mesh.Lathe(Palette.Orange, [(0.07f, 0.47f), (0.015f, Size.Y)], 6);
    }
}
