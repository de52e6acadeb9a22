namespace Chenglan.Desktop;

/// <summary>A run of a mesh's indices whose triangles lie close together.</summary>
internal readonly record struct MeshPatch(int Start, int End, Bounds Bounds)
{
    private const int FewTriangles = 300;
    private const float SmallSide = 12;

    /// <summary>Reorders a large mesh's indices into patches. A small mesh keeps its order and has none.</summary>
    public static (int[] Indices, MeshPatch[] Patches) Divide(Mesh mesh)
    {
        if (IsSmall(mesh.TriangleCount, mesh.Bounds))
            return (mesh.Indices, []);

        var triangles = new Triangle[mesh.TriangleCount];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new(i * 3, Bounds.Of([Corner(i * 3), Corner(i * 3 + 1), Corner(i * 3 + 2)]));

        List<int> indices = new(mesh.Indices.Length);
        List<MeshPatch> patches = [];
        Halve(triangles);
        return ([.. indices], [.. patches]);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;

        void Halve(Span<Triangle> group)
        {
            var (bounds, centres) = Measure(group);
            if (!IsSmall(group.Length, centres) && Partition(group, centres) is > 0 and var half && half < group.Length)
            {
                Halve(group[..half]);
                Halve(group[half..]);
                return;
            }

            // Back in their first order, neighbours share vertices that the driver has just worked out.
            group.Sort(static (a, b) => a.Start - b.Start);
            patches.Add(new(indices.Count, indices.Count + group.Length * 3, bounds));
            foreach (var triangle in group)
                indices.AddRange(mesh.Indices.AsSpan(triangle.Start, 3));
        }
    }

    private static bool IsSmall(int triangles, Bounds bounds) =>
        triangles <= FewTriangles || Math.Max(bounds.Size.X, bounds.Size.Z) <= SmallSide;

    private static (Bounds All, Bounds Centres) Measure(ReadOnlySpan<Triangle> group)
    {
        var (all, centres) = (group[0].Bounds, Bounds.Of([group[0].Bounds.Center]));
        foreach (var (_, bounds) in group)
            (all, centres) = (all.Including(bounds), centres.Including(new(bounds.Center, bounds.Center)));
        return (all, centres);
    }

    // Moves the triangles before the middle of the longer side to the front, and counts them.
    private static int Partition(Span<Triangle> group, Bounds centres)
    {
        var axis = centres.Size.X > centres.Size.Z ? 0 : 2;
        var count = 0;
        for (var i = 0; i < group.Length; i++)
        {
            if (group[i].Bounds.Center[axis] >= centres.Center[axis])
                continue;
            (group[i], group[count]) = (group[count], group[i]);
            count++;
        }
        return count;
    }

    private readonly record struct Triangle(int Start, Bounds Bounds);
}
