/*
 * Lofts a stone rim over four shorelines and fills the innermost with a fan of water triangles.
 */
namespace Chenglan.Content;

/// <summary>A pond with a winding shore, in a stone rim.</summary>
internal sealed class Pond(PlanPose pose, float width, float length) : Prop(pose, new(width, 0.25f, length))
{
    private const int Sides = 30;

    private protected override void Model(MeshBuilder mesh)
    {
        var waterline = Shore(0.92f, 0.1f);
        mesh.Loft(Palette.Paving, [Shore(1, 0), Shore(0.99f, Size.Y), Shore(0.93f, Size.Y), waterline], smooth: false);
        // The remainder joins the last point to the first, closing the fan.
        for (var i = 0; i < Sides; i++)
            mesh.Polygon(Palette.Water, new(0, waterline[i].Y, 0), waterline[(i + 1) % Sides], waterline[i]);
    }

    /// <summary>
    /// The cosine runs through three waves, scaling the shore between 0.8 and 1. Height is added
    /// after scaling, in metres.
    /// </summary>
    private Vector3[] Shore(float scale, float height) =>
    [
        .. Skin.Circle(scale / 2, 0, Sides).Select((point, i) =>
            point * Size * (0.9f + 0.1f * float.CosPi(6f * i / Sides)) + height * Vector3.UnitY),
    ];
}
