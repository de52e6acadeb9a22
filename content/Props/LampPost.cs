/*
 * Models a tapering pole with a tilted arm and lamp; its size covers the pole alone, so the
 * overhang does not count in the footprint.
 */
namespace Chenglan.Content;

/// <summary>A street lamp whose arm reaches forward over the road.</summary>
internal sealed class LampPost(PlanPose pose) : Prop(pose, new(0.3f, 7.5f, 0.3f))
{
    private protected override void Model(MeshBuilder mesh)
    {
        mesh.Lathe(Palette.Steel, [(0.16f, 0), (0.1f, 1), (0.06f, Size.Y)], 5);
        using (mesh.At(new(0, Size.Y, 0), pitch: -12))
        {
            mesh.Box(Palette.Steel, new(0, 0, 0.45f), new(0.08f, 0.08f, 1.1f));
            mesh.Box(Palette.White, new(0, 0, 1.3f), new(0.3f, 0.12f, 0.8f));
        }
    }
}
