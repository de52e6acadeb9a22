/*
 * Skins a hedge over three rectangles, with its length along z because the run's middle pose faces
 * along the run.
 */
namespace Chenglan.Content;

/// <summary>A clipped hedge, green or in flower.</summary>
internal sealed class Hedge(Segment run, SKColor color) : Prop(run.Middle, new(1, 0.8f, run.Length))
{
    private protected override void Model(MeshBuilder mesh)
    {
        Vector3[] Section(float inset, float height) => Skin.Rectangle(Size.X / 2 - inset, height, Size.Z / 2 - inset);
        // Widest at 0.6 m, drawn in at foot and top.
        mesh.Solid(color, [Section(0.08f, 0), Section(0, Size.Y - 0.2f), Section(0.2f, Size.Y)], smooth: false);
    }
}
