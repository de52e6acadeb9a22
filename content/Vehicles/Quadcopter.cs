/*
 * Builds the drone as a tree of nodes around two meshes: a painted body and see-through rotor
 * discs. Build passes the body mesh to Fuselage, to Arm for each motor and to Signs.Plate, which
 * all add to it. It is therefore turned into a surface last, once both plates are in.
 */
namespace Chenglan.Content;

/// <summary>A four-rotor drone with its origin under its skids. It has no body: its height comes from the data.</summary>
internal static class Quadcopter
{
    private const float Deck = 0.46f, Reach = 0.56f, RotorRadius = 0.38f, PlateWidth = 0.26f;

    /// <summary>
    /// The alpha of 0x40 is about a quarter opaque, so the blades show through the disc.
    /// </summary>
    private static readonly Material Blur = new("Rotor") { Color = new(0x40_C8CEDA), DoubleSided = true };

    public static Template Build(string name)
    {
        MeshBuilder body = new(), rotors = new();
        Fuselage(body);
        // Motors stand 1.12 apart along each axis and a disc is 0.76 across, so neighbours clear
        // each other by 0.36.
        foreach (var motor in Rig.Corners(new(Reach, Deck + 0.04f, Reach)))
        {
            Arm(body, motor);
            using (rotors.At(motor))
                rotors.Add(Face.Flat(SKColors.White, Skin.Circle(RotorRadius, 0.085f, sides: 28)).Flipped());
        }

        return new(name)
        {
            Rig.Markers(), Rig.Cameras(eyes: new(0, 0.25f, 0.3f), mirror: new(0.3f, Deck - 0.1f, 0.2f), orbit: 4),
            new Template(VehicleParts.LampGroup),
            Signs.Plate(body, new(0, Deck - 0.02f, 0.33f), PlateWidth),
            Signs.Plate(body, new(0, Deck - 0.02f, -0.33f), PlateWidth),
            new Template("Rotors") { Extras = new() { NoShadow = true }, Surfaces = { (rotors.Build(), Blur) } },
            { body.Build(), Finish.Paint },
        };
    }

    private static void Fuselage(MeshBuilder mesh)
    {
        mesh.RoundedBox(Finish.Plastic, new(0, Deck - 0.03f, 0), new(0.36f, 0.14f, 0.65f), 0.045f);
        mesh.Inlaid(
            canopy => canopy.Sphere(Finish.Pearl, new(0, Deck + 0.04f, 0), new(0.21f, 0.12f, 0.32f), sides: 20),
            Finish.Violet, Cutter.All.RightOf(-0.05f).LeftOf(0.05f));

        // The camera on its gimbal.
        mesh.Cylinder(Finish.Steel, new(0, Deck - 0.08f, 0.16f), new(0, 0.27f, 0.16f), 0.025f);
        mesh.Sphere(Finish.Pearl, new(0, 0.25f, 0.16f), new(0.07f), sides: 12);
        mesh.Cylinder(Finish.Black, new(0, 0.25f, 0.18f), new(0, 0.24f, 0.245f), 0.038f, sides: 12);

        mesh.BothSides(() =>
        {
            // The axis lies one radius up, so the skid touches y = 0.
            mesh.Cylinder(Finish.Black, new(0.3f, 0.018f, -0.34f), new(0.3f, 0.018f, 0.34f), 0.018f);
            mesh.Cylinder(Finish.Plastic, new(0.3f, 0.018f, 0.2f), new(0.13f, Deck - 0.06f, 0.13f), 0.014f);
            mesh.Cylinder(Finish.Plastic, new(0.3f, 0.018f, -0.2f), new(0.13f, Deck - 0.06f, -0.13f), 0.014f);
        });
    }

    /// <summary>The front motors are coloured, so that the heading can be told from afar.</summary>
    private static void Arm(MeshBuilder mesh, Vector3 motor)
    {
        // Starts on the centre line at z = ±0.112, inside the fuselage, so the joint is hidden.
        mesh.Cylinder(Finish.Black, new(0, Deck - 0.02f, motor.Z / 5), motor, 0.026f);
        // Gives each motor its own blade angle: 95.2° front right, 28° front left, and the
        // negatives of these diagonally opposite.
        using (mesh.At(motor, yaw: 60 * motor.X + 110 * motor.Z))
        {
            mesh.Cone(motor.Z > 0 ? Finish.Violet : Finish.Pearl, new(0, -0.06f, 0), new(0, 0.03f, 0), 0.04f, 0.062f, sides: 12);
            mesh.Cylinder(Finish.Steel, new(0, 0.03f, 0), new(0, 0.075f, 0), 0.048f, sides: 12);
            // Centred at half the rotor's radius and as long as that to each side, the blade runs
            // from the hub to the disc's edge.
            mesh.Sphere(Finish.Plastic, new(RotorRadius / 2, 0.095f, 0), new(RotorRadius / 2, 0.006f, 0.03f));
            mesh.Sphere(Finish.Plastic, new(-RotorRadius / 2, 0.095f, 0), new(RotorRadius / 2, 0.006f, 0.03f));
        }
    }
}
