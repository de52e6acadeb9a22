namespace Chenglan.Content;

/// <summary>The soft dark patch where a vehicle hides the sky from the road; without it the wheels seem to float.</summary>
internal static class ContactShadow
{
    private const float Height = 0.03f, Blur = 0.3f;

    private static readonly Material Shade = new("Shade") { Color = new(0x90_080A14), Unlit = true };

    public static Template Under(Vector3 size)
    {
        var core = new Vector3(Math.Max(0, size.X / 2 - 0.17f), 0, size.Z / 2 - 0.32f);
        Vector3[] Ring(float radius) =>
            Array.ConvertAll(Skin.Circle(radius, Height, sides: 12), at => at + Vector3.CopySign(core, at));

        var (rim, inner) = (Ring(Blur), Ring(0.01f));
        var patch = new MeshBuilder();
        patch.Loft(SKColors.White, [rim, inner]);
        patch.Add(Face.Flat(SKColors.White, inner).Flipped());

        var mesh = patch.Build();
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex = rim.Contains(vertex.Position) ? vertex with { Color = SKColors.Transparent } : vertex;
        return new("Shade") { Extras = new() { NoShadow = true }, Surfaces = { (mesh, Shade) } };
    }
}
