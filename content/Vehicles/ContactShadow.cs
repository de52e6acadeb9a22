namespace Chenglan.Content;

/// <summary>The soft dark patch where a vehicle hides the sky from the road. It plants the wheels, also with shadows off.</summary>
internal static class ContactShadow
{
    private const float Height = 0.03f, Blur = 0.28f;

    private static readonly Material Shade = new("Shade") { Color = new(0x90_080A14), Unlit = true };

    public static Template Under(Vector3 size)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        IEnumerable<Vertex> Ring(float margin, byte alpha) => corners.Select(corner =>
            new Vertex(corner * (size / 2 + new Vector3(margin)) + Height * Vector3.UnitY, Vector3.UnitY, SKColors.White.WithAlpha(alpha)));

        var fringe = Enumerable.Range(0, 4).SelectMany(i => new[] { i, 4 + i, 4 + (i + 1) % 4, i, 4 + (i + 1) % 4, (i + 1) % 4 });
        var mesh = new Mesh([.. Ring(-Blur / 2, byte.MaxValue), .. Ring(Blur / 2, 0)], [0, 1, 2, 0, 2, 3, .. fringe]);
        return new("Shade") { Extras = new() { NoShadow = true }, Surfaces = { (mesh, Shade) } };
    }
}
