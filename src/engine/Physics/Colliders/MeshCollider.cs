/*
 * Gives scenery the exact triangles of its meshes, scaled and set about the centre of their common
 * bounds, which is where Collider places the rigid body.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chenglan.Engine;

/// <summary>The triangles of meshes, solid from their front side only.</summary>
public sealed class MeshCollider(params IReadOnlyList<Mesh> meshes) : Collider
{
    /// <summary>
    /// DefaultIfEmpty gives an empty list of meshes default bounds, where Aggregate alone would
    /// throw.
    /// </summary>
    private protected override Bounds LocalBounds { get; } =
        meshes.Select(mesh => mesh.Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Including(next));

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale)
    {
        // Mirroring reverses the winding: a scale of (-1, 1, 1) has the product -1, so two corners
        // are swapped to keep the front side in front.
        var mirrored = scale.X * scale.Y * scale.Z < 0;
        List<JTriangle> triangles = [];
        foreach (var mesh in meshes)
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (Corner(mesh, i), Corner(mesh, i + 1), Corner(mesh, i + 2));
                triangles.Add(mirrored ? new(a, c, b) : new(a, b, c));
            }
        }
        return TriangleShape.CreateAllShapes(new TriangleMesh(triangles, ignoreDegenerated: true));

        Vector3 Corner(Mesh mesh, int index) => (mesh.Vertices[mesh.Indices[index]].Position - LocalBounds.Center) * scale;
    }
}
