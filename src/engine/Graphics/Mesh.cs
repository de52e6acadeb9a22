namespace Chenglan.Engine;

/// <summary>
/// Triangles. A face's front is the side that (b − a) × (c − a) points to, which shows its corners clockwise.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Refresh();
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with each <see cref="Refresh"/>, so that a renderer knows when to upload it again.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Call after changing vertices in place.</summary>
    public void Refresh()
    {
        var bounds = Vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (ref readonly var vertex in Vertices.AsSpan())
            bounds = bounds.Including(new(vertex.Position, vertex.Position));
        Bounds = bounds;
        Version++;
    }
}
