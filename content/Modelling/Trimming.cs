namespace Chenglan.Content;

/// <summary>Decoration made with the help of a <see cref="Sheet"/>.</summary>
public static class Trimming
{
    /// <summary>Adds a shape whose part inside the cutter has another colour.</summary>
    public static void Inlaid(this MeshBuilder mesh, Action<MeshBuilder> draw, SKColor color, Cutter cutter)
    {
        var shape = new MeshBuilder();
        draw(shape);
        var sheet = new Sheet(shape.Faces);
        mesh.Add(sheet.Cut(cutter).Painted(color));
        mesh.Add(sheet);
    }

    /// <summary>A line drawn on the surface, centred on the border: a door's gap, a window's seal.</summary>
    public static void Seam(this MeshBuilder mesh, SKColor color, Sheet sheet, float width, float height = 0.003f)
    {
        foreach (var (from, to) in sheet.Border())
        {
            var along = width / 2 * Vector3.Normalize(to.Position - from.Position);
            Corner At(Corner end, float onward, float aside) =>
                end with { Position = end.Position + onward * along + aside * Vector3.Cross(end.Normal, along) };
            Corner[] corners = [At(from, -0.5f, -1), At(to, 0.5f, -1), At(to, 0.5f, 1), At(from, -0.5f, 1)];
            mesh.Add(new Face(color, corners).Raised(height));
        }
    }

    /// <summary>The side of the hole that a sheet left, running from its edges to a depth.</summary>
    public static IEnumerable<Face> Walls(SKColor color, IEnumerable<(Corner From, Corner To)> edges, Vector3 depth) =>
        from edge in edges
        select Face.Flat(color, edge.From.Position, edge.To.Position, edge.To.Position + depth, edge.From.Position + depth);
}
