/*
 * Fills a car's cabin with simple solids. Furnish adds all that is fixed to the caller's mesh: Tub
 * works in the car's own coordinates, while Dashboard, Binnacle and Seats work in frames set from
 * the belt line. SteeringWheel stands apart and returns its own template, placed in car
 * coordinates with the hub as origin, so that it can turn by itself. Forward is positive z, so of
 * two stacked layers the one with the smaller z is nearer the driver.
 */
using static Chenglan.Content.CarDesign;

namespace Chenglan.Content;

/// <summary>What the driver sees of a car: dashboard, instruments, steering wheel, seats and floor.</summary>
internal static class Interior
{
    public const float DashFront = 0.82f, SeatsBack = -1.3f;

    /// <summary>
    /// Plastic alone means this lighter tone; the dark one shared with other vehicle parts is
    /// Finish.Plastic, and both are used below.
    /// </summary>
    public static readonly SKColor Plastic = new(0xFF_565C6C), Cloth = new(0xFF_767D8E), Headliner = new(0xFF_DADDE6);
    private static readonly SKColor Screen = new(0xFF_35508F);

    private const float HalfCabin = HalfWidth - 0.075f;

    public static void Furnish(MeshBuilder mesh, CarDesign design)
    {
        Tub(mesh, design);
        using (mesh.At(new(0.03f, design.Height - 0.125f, design.RoofFront), yaw: 20))
        {
            Instruments.Mirror(mesh, Vector3.Zero, new(0.17f, 0.055f, 0.02f));
            mesh.Cylinder(Finish.Black, new(0, 0.02f, 0), new(0, 0.055f, -0.05f), 0.008f, sides: 4);
        }

        using (mesh.At(new(0, design.Belt, 0)))
        {
            Dashboard(mesh);
            using (mesh.At(new(design.Eyes.X, 0.015f, 0.55f), pitch: 12))
                Binnacle(mesh);
            Seats(mesh, design.Eyes.X);
        }
    }

    public static Template SteeringWheel(CarDesign design)
    {
        const float Radius = 0.17f, Grip = 0.016f;
        var mesh = new MeshBuilder();
        // Quarter turns give (0.186, 0), (0.17, 0.016), (0.154, 0) and (0.17, -0.016); the fifth
        // point repeats the first to close the section. The pitch of 90 then tips the lathe's
        // upright axis so that the ring faces the driver.
        var grip = Enumerable.Range(0, 5)
            .Select(i => float.SinCosPi(i / 2f))
            .Select(at => (Radius + Grip * at.CosPi, Grip * at.SinPi));
        using (mesh.At(Vector3.Zero, pitch: 90))
            mesh.Lathe(Finish.Black, [.. grip], sides: 24);
        mesh.RoundedBox(Finish.Plastic, new(0, -0.005f, 0.01f), new(0.13f, 0.11f, 0.06f), 0.025f);
        mesh.Box(Finish.Plastic, new(0, 0.005f, 0.01f), new(2 * Radius, 0.04f, 0.016f));
        mesh.Box(Finish.Steel, new(0, -Radius / 2, 0.01f), new(0.045f, Radius, 0.016f));
        return new(VehicleParts.SteeringWheel)
        {
            Position = new(design.Eyes.X, design.Belt - 0.045f, 0.36f),
            Rotation = Rotations.FromAngles(22, 0, 0),
            Surfaces = { (mesh.Build(), Finish.Matte) },
        };
    }

    /// <summary>The inside of a box: floor, bulkhead and the wall behind the seats.</summary>
    private static void Tub(MeshBuilder mesh, CarDesign design)
    {
        var floor = design.Floor + 0.06f;
        Vector3[] Profile(float x) =>
        [
            new(x, design.Belt, DashFront + 0.06f), new(x, floor, DashFront + 0.06f), new(x, floor, -0.88f),
            new(x, design.Belt - 0.15f, -0.95f), new(x, design.TailHeight, SeatsBack),
        ];
        mesh.Loft(Finish.Plastic, [Profile(HalfCabin), Profile(-HalfCabin)], closed: false, smooth: false);
        // This block stands on the floor and is 0.3 tall, so the lever starts at its top; change
        // the two together.
        mesh.Box(Plastic, new(0, floor + 0.15f, 0.2f), new(0.22f, 0.3f, 1));
        mesh.Cylinder(Finish.Black, new(0, floor + 0.3f, 0.3f), new(0, floor + 0.46f, 0.27f), 0.022f, sides: 5);
    }

    private static void Dashboard(MeshBuilder mesh)
    {
        // Its front edge follows the curve of the windscreen.
        Vector3[] Profile(float x)
        {
            // Abs is needed for the odd power: without it the left end would curve forward.
            // Halfway to the side the edge has drawn back by 0.26 / 8, about 0.033. The fourth
            // power for the top is even and needs no Abs.
            var front = Cowl - 0.26f * MathF.Pow(MathF.Abs(x) / HalfCabin, 3);
            var top = 0.057f - 0.045f * MathF.Pow(x / HalfCabin, 4);
            return
            [
                new(x, -0.33f, 0.66f), new(x, -0.12f, 0.54f), new(x, top - 0.042f, 0.55f), new(x, top, 0.64f), new(x, top, front),
            ];
        }

        float[] stations = [-1, -0.8f, -0.45f, 0, 0.45f, 0.8f, 1];
        mesh.Solid(Plastic, [.. stations.Select(share => Profile(share * (HalfCabin - 0.02f)))]);
        mesh.Box(Finish.Steel, new(0.28f, -0.105f, 0.54f), new(0.86f, 0.012f, 0.02f));
        // Each layer ends a little nearer the driver, or the one behind would hide it: this frame
        // at 0.5225, the screen at 0.52, the road at 0.519 and the arrow at 0.518.
        mesh.Box(Finish.Black, new(0.03f, 0, 0.535f), new(0.23f, 0.13f, 0.025f));
        mesh.Box(Screen, new(0.03f, 0, 0.53f), new(0.21f, 0.11f, 0.02f));

        // A road and a route arrow on the navigation screen.
        mesh.Polygon(
            Cloth, new(-0.02f, -0.055f, 0.519f), new(0.02f, 0.045f, 0.519f),
            new(0.04f, 0.045f, 0.519f), new(0.08f, -0.055f, 0.519f));
        mesh.Polygon(Finish.Pearl, new(0.014f, -0.035f, 0.518f), new(0.03f, 0, 0.518f), new(0.046f, -0.035f, 0.518f));
        foreach (var x in new[] { -0.65f, 0.26f, 0.64f })
            mesh.Box(Finish.Black, new(x, -0.055f, 0.545f), new(0.13f, 0.055f, 0.02f));
    }

    private static void Binnacle(MeshBuilder mesh)
    {
        mesh.RoundedBox(Finish.Plastic, new(0, 0, 0.07f), new(0.38f, 0.165f, 0.18f), 0.04f);
        // The layers step towards the driver here too: the shell ends at -0.02, this face at
        // -0.023 and the screen at -0.025.
        mesh.Box(Finish.Black, new(0, 0, -0.02f), new(0.31f, 0.115f, 0.006f));
        mesh.Box(Screen, new(0, 0, -0.023f), new(0.05f, 0.06f, 0.004f));
        foreach (var x in new[] { -0.09f, 0.09f })
        {
            using (mesh.At(new(x, 0, -0.026f)))
                Instruments.Dial(mesh);
        }
    }

    private static void Seats(MeshBuilder mesh, float x)
    {
        // BothSides repeats the seat mirrored, so the driver's x places the passenger's as well.
        // The rear bench is centred and stays outside, or it would be made twice.
        mesh.BothSides(() =>
        {
            mesh.Box(Cloth, new(x, -0.5f, -0.02f), new(0.48f, 0.14f, 0.52f));
            using (mesh.At(new(x, -0.46f, -0.27f), pitch: -14))
            {
                mesh.RoundedBox(Cloth, new(0, 0.29f, 0), new(0.48f, 0.6f, 0.13f), 0.05f);
                mesh.RoundedBox(Cloth, new(0, 0.69f, 0), new(0.24f, 0.17f, 0.1f), 0.04f);
            }
        });
        mesh.Box(Cloth, new(0, -0.47f, -0.74f), new(1.36f, 0.16f, 0.38f));
        using (mesh.At(new(0, -0.42f, -0.9f), pitch: -24))
            mesh.RoundedBox(Cloth, new(0, 0.3f, 0), new(1.36f, 0.62f, 0.14f), 0.05f);
    }
}
