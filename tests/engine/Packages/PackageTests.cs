/*
 * Checks how a glTF file becomes templates, and that a bad one ends as an error on the package
 * instead of an exception. Each test starts from the same JSON, which Binary joins to the bytes of
 * one triangle; the damage tests then swap a piece of text or cut the bytes short. The last test
 * goes through Assets, where a missing file does throw.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Chenglan.Engine.Tests;

public sealed class PackageTests
{
    // As an editor exports it: a matrix, two primitives, no normals, no indices. The triangle faces up.
    private const string Exported = """
        {
          "asset": { "version": "2.0" },
          "extras": { "dependencies": { "car": ["paint", "glass"] } },
          "scenes": [{ "nodes": [0] }],
          "nodes": [
            { "name": "Jetta", "children": [1], "extras": { "mass": 1400, "editor": "unknown" } },
            {
              "name": "Floor", "mesh": 0, "extras": { "layer": "Plane", "collider": {} },
              "matrix": [0, 0, -2, 0, 0, 2, 0, 0, 2, 0, 0, 0, 1, 2, 3, 1]
            }
          ],
          "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0 }, "material": 0 }, { "attributes": { "POSITION": 0 } }] }],
          "materials": [{ "pbrMetallicRoughness": { "baseColorFactor": [1, 0.216, 0, 0.5], "roughnessFactor": 0.25 } }],
          "accessors": [{
            "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3", "min": [0, 0, 0], "max": [1, 0, 1]
          }],
          "bufferViews": [{ "buffer": 0, "byteLength": 36 }],
          "buffers": [{ "byteLength": 36 }]
        }
        """;

    [Fact]
    public void A_file_from_an_editor_is_mirrored_into_the_scene_with_its_faces_still_outward()
    {
        var package = Package.Read(Binary(Exported));

        Assert.Null(package.Error);
        Assert.Equal(["paint", "glass"], package.DependenciesOf("car"));
        var car = package.Find("JETTA")!.Instantiate();
        Assert.Equal(1400, car.Get<Body>()!.Mass);
        var floor = car.Child("Floor")!;
        Assert.Equal(Layers.Plane, floor.Layer);
        Assert.IsType<MeshCollider>(floor.Get<Collider>());
        var visuals = floor.AllInTree<Visual>().ToArray();
        Assert.Equal(2, visuals.Length);
        // Gloss is 1 - roughness = 0.75. The colour goes from linear to sRGB, where 0.216 becomes
        // 0.502, or 128 of 255; the alpha of 0.5 is dropped.
        Assert.Equal((new SKColor(255, 128, 0), 0.75f), (visuals[0].Material.Color, visuals[0].Material.Gloss));
        // The file has no normals, so they come from the winding, which mirroring turns inside out
        // unless the reader makes up for it.
        Assert.All(visuals[0].Mesh.Vertices, vertex => Assert.Equal(Vector3.UnitY, vertex.Normal));
        // The matrix, stored by columns, takes the corners to (1, 2, 3), (3, 2, 3) and (1, 2, 1);
        // negating X for the mirror puts the lowest bounds at (-3, 2, 1).
        Assert.InRange(Vector3.Distance(new(-3, 2, 1), visuals[0].WorldBounds.Min), 0, 1e-5);
    }

    /// <summary>
    /// In turn: a node that is its own child, a count that needs far more than the 36 bytes
    /// present, a mass that is no number, and a buffer kept in another file.
    /// </summary>
    [Theory]
    [InlineData("\"children\": [1]", "\"children\": [0]")]
    [InlineData("\"count\": 3", "\"count\": 3000")]
    [InlineData("\"mass\": 1400", "\"mass\": \"heavy\"")]
    [InlineData("\"buffers\": [{", "\"buffers\": [{ \"uri\": \"OUTSIDE\",")]
    public async Task A_damaged_file_or_one_that_points_outside_itself_gives_an_error(string sound, string damaged)
    {
        using var folder = new TempFolder();
        // Exists with the right length, so the last case does not fail merely because nothing was
        // found there.
        File.WriteAllBytes(folder["OUTSIDE"], new byte[36]);
        File.WriteAllBytes(folder["package"], Binary(Exported.Replace(sound, damaged)));

        var package = await Package.LoadAsync(folder["package"]);

        Assert.NotNull(package.Error);
        Assert.Empty(package.Templates);
    }

    [Fact]
    public void A_file_that_is_missing_or_cut_short_gives_an_error()
    {
        var whole = Binary(Exported);

        Assert.NotNull(Package.Load("no such file").Error);
        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.NotNull(Package.Read(whole[..length]).Error));
    }

    [Fact]
    public void Built_in_assets_are_read_once_and_a_missing_one_is_named()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["Jetta.glb"], Binary(Exported));
        var assets = new Assets(folder.Path);

        Assert.Same(assets.Template("Jetta"), assets.Template("Jetta"));
        Assert.Contains("Jetta", Assert.Throws<FileNotFoundException>(() => assets.Sound("Jetta")).Message);
    }

    private static byte[] Binary(string json) => Glb.Of(json, MemoryMarshal.AsBytes<float>([0, 0, 0, 0, 0, 1, 1, 0, 0]));
}
