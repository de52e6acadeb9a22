/*
 * Writes one template with PackageWriter, reads the bytes back with Package, and compares
 * transform, extras, materials and mesh, so that writer and reader stay in step.
 */
namespace Chenglan.Content.Tests;

public sealed class PackageWriterTests
{
    [Fact]
    public void The_engine_reads_back_what_was_written()
    {
        Vector3[] corners = [new(1, 0, 0), new(0, 0, 0), new(0, 0, 2)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, new(3, 120, 250)))], [0, 1, 2]);
        // The two materials set different properties, so between them they cover colour, emission,
        // gloss, sidedness, grain, decal and unlit.
        Material[] materials =
        [
            new("Glass") { Color = new(20, 40, 60, 128), Emission = new(255, 90, 0), Gloss = 0.75f, DoubleSided = true },
            new("Paint") { Grain = 0.05f, Decal = 2, Unlit = true },
        ];
        // The rotation has length 1 (four squares of 0.25), so normalising it would not change it.
        var written = new Template("Piece")
        {
            Position = new(1, 2, 3),
            Rotation = new(0.5f, 0.5f, -0.5f, 0.5f),
            Extras = new() { Tag = "Tree", Layer = Layers.Plane, Collider = new(1, 2, 3, Trigger: true) },
            Surfaces = { (mesh, materials[0]), (mesh, materials[1]) },
        };

        var read = Assert.Single(Package.Read(PackageWriter.Write(written)).Templates);

        Assert.Equal((written.Position, written.Rotation, written.Extras), (read.Position, read.Rotation, read.Extras));
        Assert.Equal(materials, read.Surfaces.Select(surface => surface.Material));
        Assert.Equal(mesh.Vertices, read.Surfaces[0].Mesh.Vertices);
        Assert.Equal(mesh.Indices, read.Surfaces[0].Mesh.Indices);
    }
}
