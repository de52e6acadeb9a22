namespace Chenglan.Desktop;

/// <summary>Draws parts, each with the cheapest shader that its material allows.</summary>
internal sealed class SurfacePass(GL gl, GpuAssets assets)
{
    // A vehicle takes the light from this far towards the sun: trees shade it, but its own shadow does not crawl over it.
    private const float VehicleShadowLift = 2.6f;
    private const float FaintestGloss = 0.12f;

    private readonly Dictionary<Features, ShaderProgram> programs = [];
    private readonly bool isSoftware = gl.IsSoftware();

    /// <summary>The switches of the surface shader, which knows them by their names in capitals.</summary>
    [Flags]
    private enum Features
    {
        Unlit = 1,
        Shadowed = 2,
        Glossy = 4,
        Grainy = 8,
        Textured = 16,
        Holed = 32,
        Softer = 64,
        Softest = 128,
    }

    public void Draw(ReadOnlySpan<Part> parts, Viewpoint viewpoint, bool shadowed)
    {
        Material? material = null;
        ShaderProgram? program = null;
        foreach (ref readonly var part in parts)
        {
            if (program is null || !ReferenceEquals(material, part.Material))
                (material, program) = (part.Material, Apply(part, shadowed));

            ref readonly var world = ref part.Transform.World;
            var flipped = viewpoint.IsMirrored != world.GetDeterminant() < 0;
            gl.FrontFace(flipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.Set("uModel", viewpoint.FromEye(world));
            program.Set("uShadowLift", part.Model is not null || part.Moves ? VehicleShadowLift : 0);
            assets.Meshes[part.Mesh].Draw(world, viewpoint);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
    }

    private ShaderProgram Apply(in Part part, bool shadowed)
    {
        var material = part.Material;
        var texture = material.Texture is null ? null : assets.Textures[material.Texture];
        texture?.Bind();

        var program = ProgramFor(
            (material.Unlit ? Features.Unlit : shadowed ? Features.Shadowed | Softness(part) : 0)
            | (material.Gloss > FaintestGloss ? Features.Glossy : 0)
            | (material.Grain > 0 ? Features.Grainy : 0)
            | (texture is null ? 0 : Features.Textured)
            | (texture is { HasHoles: true } && !part.IsSeeThrough ? Features.Holed : 0));
        program.Use();
        program.Set("uColor", material.Color.ToVector());
        program.Set("uEmission", material.Emission.ToVector().AsVector3());
        program.Set("uGloss", material.Gloss);
        program.Set("uGrain", material.Grain);

        gl.Switch(EnableCap.CullFace, !material.DoubleSided);
        gl.Switch(EnableCap.PolygonOffsetFill, material.Decal > 0);
        gl.PolygonOffset(-0.5f - 0.25f * material.Decal, -8f * material.Decal);
        assets.Counts.CountSwitch();
        return program;
    }

    // Reading the shadow map is a software driver's dearest work, and only on the ground do a shadow's edges catch the eye.
    private Features Softness(in Part part) => !isSoftware ? Features.Softest : part.IsGround ? Features.Softer : 0;

    private ShaderProgram ProgramFor(Features features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new(gl, "surface", Defines(features));
        return program;
    }

    private static IEnumerable<string> Defines(Features features) =>
        Enum.GetValues<Features>().Where(each => features.HasFlag(each)).Select(each => each.ToString().ToUpperInvariant());
}
