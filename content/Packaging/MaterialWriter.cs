/*
 * Turns one engine material into a glTF material inside the given model. The kind of shading is
 * set up first, because the channels looked up afterwards depend on it; a channel that the
 * material lacks is skipped.
 */
using System.Text.Json;
using SharpGLTF.Schema2;
using Gltf = SharpGLTF.Schema2;

namespace Chenglan.Content;

/// <summary>Says in glTF's terms how one of the engine's materials looks.</summary>
internal static class MaterialWriter
{
    public static Gltf.Material Write(ModelRoot model, Engine.Material material)
    {
        var written = model.CreateMaterial(material.Name);
        if (material.Unlit)
            written.InitializeUnlit();
        else
            written.InitializePBRMetallicRoughness();

        written.DoubleSided = material.DoubleSided;
        // The colour's alpha is tested first, so a translucent material blends even if it has a
        // texture; an opaque colour with a texture is masked.
        written.Alpha = material.Color.Alpha < byte.MaxValue ? AlphaMode.BLEND
            : material.Texture is null ? AlphaMode.OPAQUE : AlphaMode.MASK;
        var extras = new MaterialExtras(Grain: material.Grain, Decal: material.Decal);
        if (extras != new MaterialExtras())
            written.Extras = JsonSerializer.SerializeToNode(extras, NodeExtras.Json);

        if (written.FindChannel("BaseColor") is { } color)
        {
            color.Color = Srgb.ToLinear(material.Color);
            if (material.Texture is { } texture)
                color.SetTexture(0, model.UseImage(texture.ToPng()));
        }

        if (written.FindChannel("Emissive") is { } emission)
            emission.Color = Srgb.ToLinear(material.Emission);
        if (written.FindChannel("MetallicRoughness") is { } finish)
        {
            finish.SetFactor("MetallicFactor", 0);
            // Gloss is the reverse of roughness: 0.25 gives 0.75.
            finish.SetFactor("RoughnessFactor", 1 - material.Gloss);
        }

        return written;
    }
}
