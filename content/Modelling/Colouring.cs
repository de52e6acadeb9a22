namespace Chenglan.Content;

/// <summary>Shading that is painted into a mesh.</summary>
public static class Colouring
{
    public static Mesh Recoloured(this Mesh mesh, Func<Vertex, SKColor> color) =>
        new(Array.ConvertAll(mesh.Vertices, vertex => vertex with { Color = color(vertex) }), mesh.Indices);

    /// <summary>The colour under a share of full light.</summary>
    public static SKColor Dimmed(this SKColor color, float share)
    {
        byte Dim(byte channel) => byte.CreateSaturating(channel * share);
        return new(Dim(color.Red), Dim(color.Green), Dim(color.Blue));
    }
}
