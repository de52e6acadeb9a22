/*
 * Turns glTF materials into the engine's own. Read looks a material up and converts it only on a
 * miss, and Convert fetches its picture the same way, so primitives that name one material share
 * one object. The dictionaries take no lock, so one reader must not serve two threads at once.
 */
using Gltf = SharpGLTF.Schema2;

namespace Chenglan.Engine;

/// <summary>Reads the materials of one package, each material and each picture once.</summary>
internal sealed class MaterialReader
{
    /// <summary>
    /// One instance serves all readers, so changing it would alter each mesh that has no material.
    /// </summary>
    private static readonly Material Plain = new("Plain");

    private readonly Dictionary<Gltf.Material, Material> materials = [];
    private readonly Dictionary<Gltf.Image, Bitmap> pictures = [];

    public Material Read(Gltf.Material? source) =>
        source is null ? Plain : materials.GetValueOrDefault(source) ?? (materials[source] = Convert(source));

    private static Bitmap Decode(Gltf.Image image) =>
        Bitmap.Decode(image.Content.Content.Span) ?? throw new InvalidDataException("A texture is damaged.");

    private Material Convert(Gltf.Material source)
    {
        var extras = PackageReader.ExtrasOf<MaterialExtras>(source) ?? new();
        var surface = source.FindChannel("BaseColor") ?? source.FindChannel("Diffuse");
        var color = Srgb.FromLinear(surface?.Color ?? Vector4.One);
        // Without a gloss in the extras, roughness 0.3 gives 0.7, and a missing channel counts as
        // roughness 1, hence gloss 0.
        return new(source.Name ?? "")
        {
            Color = source.Alpha == Gltf.AlphaMode.BLEND ? color : color.WithAlpha(byte.MaxValue),
            Texture = surface?.Texture?.PrimaryImage is { } image ? Read(image) : null,
            Emission = Srgb.FromLinear(source.FindChannel("Emissive")?.Color ?? default).WithAlpha(byte.MaxValue),
            Gloss = extras.Gloss ?? 1 - (source.FindChannel("MetallicRoughness")?.GetFactor("RoughnessFactor") ?? 1),
            Grain = extras.Grain,
            Decal = extras.Decal,
            Unlit = source.Unlit,
            DoubleSided = source.DoubleSided,
        };
    }

    private Bitmap Read(Gltf.Image image) => pictures.GetValueOrDefault(image) ?? (pictures[image] = Decode(image));
}
