/*
 * Ties a mesh and material to a node; world bounds are recomputed from the current mesh and
 * transform.
 */
namespace Chenglan.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class Visual(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public bool CastsShadow { get; set; } = true;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.World);
}
