/*
 * Turns one glTF primitive into a mesh in the scene's left-handed space. Read checks the counts,
 * gathers the indices and then the vertices, both converted from the package's handedness. A
 * primitive without normals goes on through Faceted, which computes flat ones. Nothing is kept
 * between calls.
 */
using Gltf = SharpGLTF.Schema2;

namespace Chenglan.Engine;

/// <summary>Reads the triangles of a glTF primitive.</summary>
internal static class MeshReader
{
    // An accessor without data can claim any count.
    private const int MostElements = 20_000_000;

    /// <summary>Null for points and lines, which are not drawn.</summary>
    public static Mesh? Read(Gltf.MeshPrimitive primitive)
    {
        if (primitive.GetVertexAccessor("POSITION") is not { } positions)
            return null;
        // This comes before any reading, because the arrays below are sized by these counts.
        if (positions.Count > MostElements || primitive.IndexAccessor?.Count > MostElements)
            throw new InvalidDataException("A mesh is too large.");
        var indices = ReadIndices(primitive);
        if (indices.Length == 0)
            return null;
        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // covers both ends.
        if (indices.Any(index => (uint)index >= positions.Count))
            throw new InvalidDataException("A triangle has a corner that its mesh lacks.");
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var vertices = ReadVertices(primitive, positions.AsVector3Array(), normals);
        return normals is null ? Faceted(vertices, indices) : new(vertices, indices);
    }

    private static int[] ReadIndices(Gltf.MeshPrimitive primitive)
    {
        List<int> indices = [];
        // Mirroring turns each triangle inside out, and swapping two corners turns it back.
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
            indices.AddRange([c, b, a]);
        return [.. indices];
    }

    private static Vertex[] ReadVertices(Gltf.MeshPrimitive primitive, IList<Vector3> positions, IList<Vector3>? normals)
    {
        IList<Vector4>? colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        IList<Vector2>? uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var vertices = new Vertex[positions.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            var color = colors is null ? SKColors.White : Srgb.FromLinear(colors[i]);
            // Missing normals become zero vectors here, which Faceted later overwrites.
            vertices[i] = new(Handedness.Flip(positions[i]), Handedness.Flip(normals?[i] ?? default), color, uvs?[i] ?? default);
        }
        return vertices;
    }

    /// <summary>Gives each triangle corners of its own, with the normal of its face.</summary>
    private static Mesh Faceted(Vertex[] shared, int[] indices)
    {
        // A shared corner needs another normal in each triangle, so it is copied: four vertices
        // with six indices become six vertices.
        var vertices = Array.ConvertAll(indices, index => shared[index]);
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var face = vertices.AsSpan(first, 3);
            // Mirroring negates the cross product and the swapped corners negate it again, so the
            // normal keeps to the face's original side.
            var cross = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            // A triangle without area has no direction, and normalizing its zero vector would give
            // NaN.
            var normal = cross.LengthSquared() > 0 ? Vector3.Normalize(cross) : Vector3.UnitY;
            foreach (ref var corner in face)
                corner = corner with { Normal = normal };
        }
        return new(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }
}
