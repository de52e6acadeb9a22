namespace Chenglan.Content;

/// <summary>Things that a driver looks at, facing backward.</summary>
internal static class Instruments
{
    private static readonly SKColor Needle = new(0xFF_FF6A55), Sky = new(0xFF_C4DDF7), Road = new(0xFF_9AA5B5);

    /// <summary>The ring, marks and needle of a dial.</summary>
    public static void Dial(MeshBuilder mesh, Vector3 centre, float radius)
    {
        const int Sweep = 120, Step = 30; // degrees
        using var scale = mesh.Under(Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(centre));
        using (mesh.At(Vector3.Zero, pitch: -90))
            mesh.Lathe(Finish.Chrome, [(1, 0), (0.94f, 0)], sides: 20);
        using (mesh.At(Vector3.Zero, roll: Sweep - Step / 2))
            mesh.Polygon(Needle, new(-0.08f, -0.15f, 0), new(0, 0.75f, 0), new(0.08f, -0.15f, 0));
        for (var mark = -Sweep; mark <= Sweep; mark += Step)
        {
            using (mesh.At(Vector3.Zero, roll: mark))
                mesh.Polygon(Finish.Pearl, new(-0.05f, 0.86f, 0), new(0.05f, 0.86f, 0), new(0, 0.62f, 0));
        }
    }

    /// <summary>A rounded shell ahead of the origin, and in it a glass that shows sky over road.</summary>
    public static void Mirror(MeshBuilder mesh, SKColor shell, Vector3 size)
    {
        const float Bezel = 0.005f, Film = 0.001f;
        Vector3[] Ring(float inset, float z) => Skin.Oval(new(0, 0, z), size.X / 2 - inset, size.Y / 2 - inset, sides: 12);

        mesh.Solid(shell, [Ring(0, 0), Ring(0.04f * size.Y, 0.6f * size.Z), Ring(0.28f * size.Y, size.Z)]);
        mesh.Polygon(Finish.Black, Ring(0, -Film));
        mesh.Inlaid(glass => glass.Polygon(Sky, Ring(Bezel, -2 * Film)), Road, Cutter.All.Below(-0.08f * size.Y));
    }
}
