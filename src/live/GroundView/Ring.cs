namespace Chenglan.Live;

/// <summary>Builds flat rings.</summary>
public static class Ring
{
    /// <summary>Makes a visual's mesh a ring that faces up. A mesh of the right size is reshaped in place.</summary>
    public static void DrawRing(Visual visual, Vector3 center, int segments, float innerRadius, float thickness)
    {
        Vertex[] vertices =
        [
            .. GetVerticesFromCenter(center, segments, innerRadius + thickness)
                .Concat(GetVerticesFromCenter(center, segments, innerRadius))
                .Select(point => new Vertex(point, Vector3.UnitY, Theme.White)),
        ];
        if (visual.Mesh.Vertices.Length != vertices.Length)
        {
            visual.Mesh = new Mesh(vertices, [.. Enumerable.Range(0, segments).SelectMany(i => Triangles(i, segments))]);
            return;
        }

        vertices.CopyTo(visual.Mesh.Vertices, 0);
        visual.Mesh.Refresh();
    }

    /// <summary>The points of a level circle, clockwise from above and beginning towards +z.</summary>
    public static IEnumerable<Vector3> GetVerticesFromCenter(Vector3 center, int segments, float radius)
    {
        for (var i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
            yield return center + new Vector3(sin, 0, cos) * radius;
        }
    }

    private static int[] Triangles(int i, int segments)
    {
        var next = (i + 1) % segments;
        return [i, next, segments + next, i, segments + next, segments + i];
    }
}
