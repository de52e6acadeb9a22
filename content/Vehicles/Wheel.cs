/*
 * Models a wheel at one of three levels of detail. Model opens a rotated frame in which Full or
 * Plain works with the axle along y and the face toward +y, so profile points are pairs of radius
 * and height along the axle. A two-faced wheel is made of two such halves, and only side 1 returns
 * both.
 */
namespace Chenglan.Content;

/// <summary>A tyre on a spoked rim, centred on the origin with its axle along x.</summary>
internal sealed record Wheel(float Radius, float Width, int Spokes)
{
    private const float RimShare = 0.71f;

    /// <summary>Both sides show, as on a motorcycle.</summary>
    public bool TwoFaced { get; init; }

    private float Rim => RimShare * Radius;

    /// <summary>The wheel with its face toward +x (side 1) or −x (side −1).</summary>
    public MeshBuilder Model(int side, Detail detail)
    {
        var mesh = new MeshBuilder();
        // Rolling by −90° takes +y to +x for side 1; side −1 rolls the other way.
        using (mesh.At(Vector3.Zero, roll: -90 * side))
        {
            if (detail == Detail.Full)
                Full(mesh);
            else
                Plain(mesh, detail == Detail.Middle ? 12 : 7);
        }

        // The inner call has side −1 and so goes no deeper. It comes after the frame has closed,
        // since its faces are already turned.
        if (TwoFaced && side > 0)
            mesh.Add(Model(-side, detail).Faces);
        return mesh;
    }

    private void Full(MeshBuilder mesh)
    {
        const int Sides = 20;
        var face = Width / 2;
        // A two-faced tread stops at the middle, where the other half takes over.
        var tread = (Radius, TwoFaced ? 0 : -face);
        mesh.Lathe(Finish.Rubber, [tread, (Radius, face - 0.035f), (Radius - 0.035f, face), (Rim, face - 0.004f)], Sides);
        mesh.Lathe(Finish.Chrome, [(Rim, face - 0.004f), (Rim - 0.022f, face - 0.012f)], Sides);
        if (TwoFaced)
        {
            mesh.Lathe(Finish.Steel, [(Rim - 0.022f, face - 0.012f), (Rim - 0.022f, 0)], Sides);
        }
        else
        {
            mesh.Polygon(Finish.Black, Skin.Circle(Radius, -face, Sides / 2));
            // Set 0.03 behind the face, this disc closes the rim behind the spokes.
            mesh.Add(Face.Flat(Finish.Black, Skin.Circle(Rim, face - 0.03f, Sides / 2)).Flipped());
        }

        mesh.Lathe(Finish.Chrome, [(0.06f, face - 0.004f), (0.03f, face + 0.008f)], 10);
        mesh.Lathe(Finish.Steel, [(0.03f, face + 0.008f), (0, face + 0.008f)], 10);

        Vector3[] Section(float radius, float width, float height) =>
            [new(-width, height - 0.02f, radius), new(0, height, radius), new(width, height - 0.02f, radius)];
        // Widths are divided by the count, so more spokes are thinner: at the rim, 6 are 0.05 wide
        // and 8 are 0.0375.
        Vector3[][] spoke = [Section(0.03f, 0.13f / Spokes, face + 0.004f), Section(Rim - 0.012f, 0.15f / Spokes, face - 0.008f)];
        for (var i = 0; i < Spokes; i++)
        {
            using (mesh.At(Vector3.Zero, yaw: 360f * i / Spokes))
                mesh.Loft(Finish.Chrome, spoke, closed: false);
        }
    }

    private void Plain(MeshBuilder mesh, int sides)
    {
        mesh.Lathe(Finish.Rubber, [(Radius, -Width / 2), (Radius, Width / 2)], sides);
        mesh.Add(Face.Flat(Finish.Rubber, Skin.Circle(Radius, Width / 2, sides)).Flipped());
        // Stands 0.02 proud of the rubber disc, which would otherwise cover it.
        mesh.Add(Face.Flat(Finish.Steel, Skin.Circle(Rim, Width / 2 + 0.02f, sides)).Flipped());
    }
}
