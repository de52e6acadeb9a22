using System.Collections;

namespace Chenglan.Content;

/// <summary>A curved surface from which doors, windows and lamps are cut. The pieces keep its smooth shading.</summary>
public sealed class Sheet(IEnumerable<Face> source) : IEnumerable<Face>
{
    private const float Tolerance = 1e-4f;

    private List<Face> faces = [.. source];

    /// <summary>Takes out what lies inside the cutter, leaving a hole.</summary>
    public Sheet Cut(Cutter cutter)
    {
        List<Face> taken = [], kept = [];
        foreach (var face in faces)
        {
            var offcuts = new List<Face>();
            if (Clip(face, cutter, offcuts) is { } inside)
            {
                taken.Add(inside);
                kept.AddRange(offcuts);
            }
            else
            {
                kept.Add(face);
            }
        }

        faces = kept;
        return new(taken);
    }

    /// <summary>What lies inside the cutter, leaving the sheet whole.</summary>
    public Sheet Copy(Cutter cutter) => new Sheet(faces).Cut(cutter);

    /// <summary>The sheet in another colour, lifted clear of where it was by a height in metres.</summary>
    public Sheet Painted(SKColor color, float height = 0) =>
        new(faces.Select(face => face.Raised(height) with { Color = color }));

    /// <summary>The edges that no two faces share, but for those on the mirror plane x = 0.</summary>
    public IEnumerable<(Corner From, Corner To)> Border()
    {
        var edges = faces.SelectMany(face => face.Edges).Where(edge => Length(edge) > 10 * Tolerance).ToList();
        return edges.Where(edge =>
        {
            var middle = (edge.From.Position + edge.To.Position) / 2;
            return middle.X > Tolerance && edges.Count(other => Touches(other, middle)) == 1;
        });
    }

    public IEnumerator<Face> GetEnumerator() => faces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static float Length((Corner From, Corner To) edge) => Vector3.Distance(edge.From.Position, edge.To.Position);

    private static bool Touches((Corner From, Corner To) edge, Vector3 point)
    {
        var from = edge.From.Position;
        var along = edge.To.Position - edge.From.Position;
        var nearest = from + along * Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(nearest, point) < Tolerance;
    }

    private static Face? Clip(Face face, Cutter cutter, List<Face> offcuts)
    {
        foreach (var plane in cutter.Planes)
        {
            if (KeepBehind(face, plane) is not { } inside)
                return null;
            if (KeepBehind(face, new Plane(-plane.Normal, -plane.D)) is { } outside)
                offcuts.Add(outside);
            face = inside;
        }

        return face;
    }

    private static Face? KeepBehind(Face face, Plane plane)
    {
        float Height(Corner corner) => Plane.DotCoordinate(plane, corner.Position) is var h && Math.Abs(h) > Tolerance ? h : 0;
        if (!face.Corners.Any(corner => Height(corner) < 0))
            return null;

        var corners = new List<Corner>();
        foreach (var (from, to) in face.Edges)
        {
            var (start, end) = (Height(from), Height(to));
            if (start <= 0)
                corners.Add(from);
            if (start * end < 0)
            {
                var share = start / (start - end);
                var normal = Face.Unit(Vector3.Lerp(from.Normal, to.Normal, share));
                corners.Add(new(Vector3.Lerp(from.Position, to.Position, share), normal));
            }
        }

        return face with { Corners = [.. corners] };
    }
}
