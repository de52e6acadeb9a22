namespace Chenglan.Content;

/// <summary>Things that a driver looks at, facing backward.</summary>
internal static class Instruments
{
    private static readonly SKColor Needle = new(0xFF_FF5A4A), Sky = new(0xFF_B5D4F5);

    /// <summary>The ring, marks and needle of a dial 0.1 m across, at the origin.</summary>
    public static void Dial(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, pitch: -90))
            mesh.Lathe(Finish.Chrome, [(0.053f, 0), (0.05f, 0)], sides: 20);
        using (mesh.At(Vector3.Zero, roll: 115))
            mesh.Polygon(Needle, new(-0.004f, -0.008f, 0), new(0, 0.042f, 0), new(0.004f, -0.008f, 0));
        for (var mark = -120; mark <= 120; mark += 30)
        {
            using (mesh.At(Vector3.Zero, roll: mark))
                mesh.Polygon(Finish.Pearl, new(-0.002f, 0.046f, 0), new(0.002f, 0.046f, 0), new(0, 0.035f, 0));
        }
    }

    /// <summary>A black bezel round a glass that shows sky over road.</summary>
    public static void Mirror(MeshBuilder mesh, Vector3 centre, Vector3 size)
    {
        const float Bezel = 0.007f, Corner = 0.01f;
        var (x, y, z) = (size.X / 2 - Bezel, size.Y / 2 - Bezel, -size.Z / 2 - 0.001f);
        Vector3[] upperHalf =
        [
            new(-x, 0, z), new(-x, y - Corner, z), new(Corner - x, y, z),
            new(x - Corner, y, z), new(x, y - Corner, z), new(x, 0, z),
        ];
        using (mesh.At(centre))
        {
            mesh.RoundedBox(Finish.Black, Vector3.Zero, size, Bezel);
            mesh.Polygon(Sky, upperHalf);
            using (mesh.At(Vector3.Zero, roll: 180))
                mesh.Polygon(Finish.Steel, upperHalf);
        }
    }
}
