namespace Chenglan.Content;

/// <summary>Collects coloured faces, under a stack of transforms, into one mesh. <see cref="Shapes"/> adds solids.</summary>
public sealed class MeshBuilder
{
    private const float SmallestArea = 1e-7f;

    private readonly List<Face> faces = [];
    private Matrix4x4 transform = Matrix4x4.Identity, normalTransform = Matrix4x4.Identity;
    private bool mirrored;

    public IReadOnlyList<Face> Faces => faces;

    /// <summary>Until disposed, what is added is turned (in degrees, as a node is) and moved to a position.</summary>
    public IDisposable At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0) =>
        Under(Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(position));

    /// <summary>Until disposed, what is added passes through a transform, which may scale or mirror.</summary>
    public IDisposable Under(Matrix4x4 local)
    {
        var scope = new Scope(this, transform);
        Use(local * transform);
        return scope;
    }

    /// <summary>Draws once as given and once mirrored across x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (Under(Matrix4x4.CreateScale(-1, 1, 1)))
            draw();
    }

    /// <summary>A flat convex polygon, its points clockwise as seen from the front.</summary>
    public void Polygon(SKColor color, params Vector3[] points) => Add(Face.Flat(color, points));

    public void Add(IEnumerable<Face> more)
    {
        foreach (var face in more)
            Add(face);
    }

    public void Add(Face face)
    {
        var corners = Array.ConvertAll(face.Corners, Place);
        if (mirrored)
            Array.Reverse(corners);
        faces.Add(face with { Corners = corners });
    }

    /// <summary>Splits the faces into triangles, dropping those without area and sharing equal vertices.</summary>
    public Mesh Build()
    {
        var vertices = new OrderedDictionary<(Corner Corner, SKColor Color), int>();
        var indices = new List<int>();
        foreach (var (color, corners) in faces)
        {
            for (var i = 2; i < corners.Length; i++)
            {
                var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
                if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() > SmallestArea)
                    indices.AddRange(IndexOf(a, color), IndexOf(b, color), IndexOf(c, color));
            }
        }

        return new([.. vertices.Keys.Select(at => new Vertex(at.Corner.Position, at.Corner.Normal, at.Color))], [.. indices]);

        int IndexOf(Corner corner, SKColor color) =>
            vertices.TryAdd((corner, color), vertices.Count) ? vertices.Count - 1 : vertices[(corner, color)];
    }

    private Corner Place(Corner corner) =>
        new(Vector3.Transform(corner.Position, transform), Face.Unit(Vector3.TransformNormal(corner.Normal, normalTransform)));

    private void Use(Matrix4x4 matrix)
    {
        transform = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        Matrix4x4.Invert(matrix, out var inverse);
        normalTransform = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Puts the outer transform back.</summary>
    private sealed class Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Use(outer);
    }
}
