using System.Text.Json.Nodes;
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
        written.Alpha = material.Color.Alpha < byte.MaxValue ? AlphaMode.BLEND
            : material.Texture is null ? AlphaMode.OPAQUE : AlphaMode.MASK;
        if (material.Grain != 0 || material.Decal != 0)
            written.Extras = new JsonObject { ["grain"] = material.Grain, ["decal"] = material.Decal };

        if (written.FindChannel("BaseColor") is { } color)
        {
            color.Color = Linear(material.Color);
            if (material.Texture is { } texture)
                color.SetTexture(0, model.UseImage(texture.ToPng()));
        }

        if (written.FindChannel("Emissive") is { } emission)
            emission.Color = Linear(material.Emission);
        if (written.FindChannel("MetallicRoughness") is { } finish)
        {
            finish.SetFactor("MetallicFactor", 0);
            finish.SetFactor("RoughnessFactor", 1 - material.Gloss);
        }

        return written;
    }

    /// <summary>glTF keeps colours as amounts of light, the engine as sRGB.</summary>
    public static Vector4 Linear(SKColor color) => new(Linear(color.Red), Linear(color.Green), Linear(color.Blue), color.Alpha / 255f);

    private static float Linear(byte channel) =>
        channel <= 10 ? channel / 255f / 12.92f : Math.Min(1, MathF.Pow((channel / 255f + 0.055f) / 1.055f, 2.4f));
}
