using static Chenglan.Content.CarDesign;

namespace Chenglan.Content;

/// <summary>The inside of a car. Its light is painted on, so it stays calm as the car turns and is cheap to draw.</summary>
internal static class Interior
{
    public const float DashFront = 0.82f, SeatsBack = -1.3f, HalfCabin = HalfWidth - 0.075f;

    public static readonly SKColor Slate = new(0xFF_4B5163), Sand = new(0xFF_D9D2C5), Cloth = new(0xFF_8A90A2);
    public static readonly Material Material = new("Cabin") { Unlit = true };

    public static void Furnish(MeshBuilder mesh, CarDesign design)
    {
        Tub(mesh, design);
        Dashboard.Fit(mesh, design);
        using (mesh.At(new(0, design.Belt, 0)))
            Seats(mesh, design.Eyes.X);
    }

    /// <summary>Builds a mesh that is brightest where it faces a light or the sky, and fades to dusk below a height.</summary>
    public static Mesh Lit(MeshBuilder shape, Vector3 light, float duskBelow = float.MinValue)
    {
        const float Ambient = 0.82f, FromLight = 0.17f, FromSky = 0.07f, Dusk = 0.55f, FadePerMetre = 1.3f;
        return shape.Build().Recoloured(vertex =>
        {
            var facing = Vector3.Dot(vertex.Normal, Face.Unit(light - vertex.Position));
            var depth = Math.Clamp(1 - FadePerMetre * Math.Max(0, duskBelow - vertex.Position.Y), Dusk, 1);
            return vertex.Color.Dimmed(depth * (Ambient + FromLight * facing + FromSky * vertex.Normal.Y));
        });
    }

    /// <summary>The inside of a box (floor, bulkhead and the wall behind the seats), with the console and its lever.</summary>
    private static void Tub(MeshBuilder mesh, CarDesign design)
    {
        var floor = design.Floor + 0.06f;
        Vector3[] Profile(float x) =>
        [
            new(x, design.Belt, DashFront + 0.06f), new(x, floor, DashFront + 0.06f), new(x, floor, -0.88f),
            new(x, design.Belt - 0.15f, -0.95f), new(x, design.Shoulder(SeatsBack), SeatsBack),
            new(0.7f * x, design.Shoulder(SeatsBack) + 0.05f, SeatsBack),
        ];
        mesh.Loft(Finish.Plastic, [Profile(-HalfCabin), Profile(HalfCabin)], closed: false, smooth: false);
        mesh.Box(Slate, new(0, floor + 0.15f, 0.2f), new(0.22f, 0.3f, 1));
        mesh.Cylinder(Finish.Black, new(0, floor + 0.3f, 0.3f), new(0, floor + 0.46f, 0.27f), 0.022f, sides: 5);
    }

    private static void Seats(MeshBuilder mesh, float x)
    {
        mesh.BothSides(() =>
        {
            mesh.Box(Cloth, new(x, -0.5f, -0.02f), new(0.48f, 0.14f, 0.52f));
            using (mesh.At(new(x, -0.46f, -0.27f), pitch: -14))
            {
                mesh.RoundedBox(Cloth, new(0, 0.29f, 0), new(0.48f, 0.6f, 0.13f), 0.05f);
                mesh.RoundedBox(Cloth, new(0, 0.69f, 0), new(0.24f, 0.17f, 0.1f), 0.04f);
            }
        });
        mesh.Box(Cloth, new(0, -0.47f, -0.68f), new(1.36f, 0.16f, 0.38f));
        using (mesh.At(new(0, -0.42f, -0.83f), pitch: -24))
            mesh.RoundedBox(Cloth, new(0, 0.3f, 0), new(1.36f, 0.62f, 0.14f), 0.05f);
    }
}
