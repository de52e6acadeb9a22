namespace Chenglan.Content;

/// <summary>The soft dark patch where a vehicle hides the sky from the road; without it the wheels seem to float.</summary>
internal static class ContactShadow
{
    // In metres. The fade is wide and its corners round, or they would stand out as points when seen from low down.
    private const float Height = 0.03f, Overhang = 0.2f, Fade = 0.75f;

    private const int Sides = 20;

    // From the rim inwards: the share of the fade's width that is left, and how dark it is there.
    private static readonly (float Reach, float Shade)[] Profile = [(1, 0), (0.8f, 0.2f), (0.5f, 0.85f), (0.05f, 1)];

    private static readonly Material Shade = new("Shade") { Color = new(0x90_080A14), Unlit = true };

    public static Template Under(Vector3 size)
    {
        var fade = Math.Min(Fade, size.X / 2 + Overhang);
        var core = new Vector3(size.X / 2 + Overhang - fade, 0, size.Z / 2 + Overhang / 2 - fade);
        var rings = Array.ConvertAll(Profile, step =>
            Array.ConvertAll(Skin.Circle(step.Reach * fade, Height, Sides), at => at + Vector3.CopySign(core, at)));
        var patch = new MeshBuilder();
        patch.Loft(SKColors.White, rings);
        patch.Add(Face.Flat(SKColors.White, rings[^1]).Flipped());

        var mesh = patch.Build().Recoloured(vertex =>
        {
            var shade = Profile[Array.FindIndex(rings, ring => ring.Contains(vertex.Position))].Shade;
            return SKColors.White.WithAlpha((byte)(shade * byte.MaxValue));
        });
        return new("Shade") { Extras = new() { NoShadow = true }, Surfaces = { (mesh, Shade) } };
    }
}
