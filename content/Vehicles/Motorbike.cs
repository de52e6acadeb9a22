/*
 * Models a motorcycle and its rider as a tree of templates. Build first collects all that is fixed
 * in one body mesh, through Frame, Rider.Seat, Lights and Signs.Plate; these must run before
 * body.Build() is called for the tree. What steers, namely the front wheel and Fork with its
 * Dials, hangs from the handlebar node at Headstock. Points are given in the motorcycle's own
 * coordinates, with the ground at zero height, and paired parts are made on the right and
 * mirrored.
 */
using static Chenglan.Messages.VehicleParts;

namespace Chenglan.Content;

/// <summary>A light road motorcycle with its rider.</summary>
internal static class Motorbike
{
    private const float Axle = 0.68f;

    private static readonly Wheel Wheel = new(Radius: 0.3f, Width: 0.11f, Spokes: 5) { TwoFaced = true };
    private static readonly SKColor Red = new(0xFF_D8352F);

    /// <summary>
    /// Reads Wheel.Radius, and static fields are set in the order in which they stand, so this must
    /// stay below Wheel.
    /// </summary>
    private static readonly Vector3 FrontHub = new(0, Wheel.Radius, Axle);

    /// <summary>Where the handlebar turns.</summary>
    private static readonly Vector3 Headstock = new(0, 0.92f, 0.42f);

    public static Template Build(string name)
    {
        var body = new MeshBuilder();
        var lamps = new Lamps();
        Frame(body);
        Rider.Seat(body);
        Lights(body, lamps);
        var plate = Signs.Plate(body, new(0, 0.64f, -1.03f), width: 0.26f);

        var wheel = Wheel.Model(side: 1, Detail.Full).Build();

        // The client steers and spins four wheels; here the right one of each pair is empty.
        Template[] Pair(int left, Vector3 centre) =>
        [
            new(Wheels[left]) { Position = centre, Surfaces = { (wheel, Finish.Matte) } },
            new(Wheels[left + 1]) { Position = centre },
        ];

        // A child is placed relative to its parent, so Headstock is taken off here and given back
        // by handlebar.Position: (0, -0.62, 0.26) plus (0, 0.92, 0.42) is the hub at (0, 0.3,
        // 0.68).
        var handlebar = new Template(Handlebar) { Pair(0, FrontHub - Headstock), { Fork(), Finish.Paint } };
        handlebar.Position = Headstock;
        // So narrow a shadow limits its own fade to 0.15 + 0.2 = 0.35 instead of 0.75, which
        // leaves a core of no width: the patch is about 0.7 wide and 1.9 long.
        var motorcycle = new Template(name)
        {
            Rig.Hull(new(0.6f, 1.2f, 2)), Rig.Chassis(new(0.15f, Wheel.Radius, Axle)), Rig.Markers(),
            Rig.Cameras(Rider.Eyes, mirror: new(0.36f, 1.2f, 0.3f), orbit: 5),
            handlebar, Pair(2, FrontHub with { Z = -Axle }), lamps.Group, plate, ContactShadow.Under(new(0.3f, 0, 1.7f)),
            { body.Build(), Finish.Paint },
        };
        // Rig fixes the product of mass and wheel radius, so a larger wheel means a smaller mass;
        // a radius of 0.3 gives MassTimesRadius / 0.6, rounded.
        motorcycle.Extras = new() { Mass = MathF.Round(Rig.MassTimesRadius / Wheel.Radius / 2) };
        return motorcycle;
    }

    /// <summary>
    /// Pod needs its ovals from back to front: it tips a flat ring upright by a quarter turn that
    /// makes up into forward, and the reverse order would turn the faces inwards. Wide and Tall are
    /// half sizes, so the tank's first oval is 0.2 wide and reaches from 0.70 to 0.82.
    /// </summary>
    private static void Frame(MeshBuilder mesh)
    {
        // The tank, the tail, the saddle and the headlamp's cowl.
        Pod(mesh, Red, (-0.1f, 0.76f, 0.1f, 0.06f), (0.05f, 0.81f, 0.16f, 0.12f), (0.25f, 0.84f, 0.17f, 0.13f),
            (0.39f, 0.84f, 0.07f, 0.07f));
        Pod(mesh, Red, (-0.98f, 0.79f, 0.09f, 0.045f), (-0.55f, 0.72f, 0.15f, 0.07f), (-0.25f, 0.62f, 0.15f, 0.14f),
            (-0.05f, 0.63f, 0.11f, 0.12f));
        Pod(mesh, Finish.Black, (-0.82f, 0.83f, 0.09f, 0.03f), (-0.6f, 0.81f, 0.14f, 0.05f), (-0.3f, 0.77f, 0.15f, 0.05f),
            (-0.05f, 0.8f, 0.09f, 0.04f));
        Pod(mesh, Red, (0.47f, 0.9f, 0.1f, 0.08f), (0.55f, 0.88f, 0.13f, 0.11f), (0.64f, 0.86f, 0.115f, 0.095f));
        mesh.Box(Finish.Black, new(0, 0.69f, -0.98f), new(0.12f, 0.16f, 0.07f));

        mesh.RoundedBox(Finish.Steel, new(0, 0.34f, 0.02f), new(0.3f, 0.22f, 0.42f), 0.06f);
        for (var fin = 0; fin < 6; fin++)
        {
            // The step in height equals a fin's thickness, so the six stack without gaps from
            // 0.4525 to 0.6625.
            var centre = new Vector3(0, 0.47f + 0.035f * fin, 0.12f + 0.008f * fin);
            mesh.Box(fin % 2 == 0 ? Finish.Plastic : Finish.Steel, centre, new(0.2f, 0.035f, 0.18f));
        }

        mesh.Cylinder(Finish.Black, Headstock, new(0, 0.28f, 0.28f), 0.025f);
        // The exhaust is on the right alone, so it stays out of BothSides. Its sections overlap by
        // 0.02 in z, which closes the joints.
        mesh.Cylinder(Finish.Chrome, new(0.1f, 0.55f, 0.24f), new(0.16f, 0.22f, 0.24f), 0.022f);
        mesh.Cylinder(Finish.Chrome, new(0.16f, 0.22f, 0.26f), new(0.18f, 0.26f, -0.3f), 0.022f);
        mesh.Cone(Finish.Chrome, new(0.18f, 0.26f, -0.28f), new(0.19f, 0.38f, -0.9f), 0.035f, 0.055f);
        mesh.BothSides(() =>
        {
            mesh.Cylinder(Finish.Black, new(0.1f, 0.34f, -0.15f), new(0.1f, Wheel.Radius, -Axle), 0.022f);
            mesh.Cylinder(Finish.Yellow, new(0.11f, 0.32f, -0.62f), new(0.11f, 0.7f, -0.5f), 0.026f);
        });
    }

    /// <summary>A shape lofted through upright ovals, from back to front.</summary>
    private static void Pod(MeshBuilder mesh, SKColor color, params (float Z, float Y, float Wide, float Tall)[] ovals) =>
        mesh.Solid(color, Array.ConvertAll(ovals, oval =>
            Array.ConvertAll(Skin.Circle(1, 0, 10), at => new Vector3(oval.Wide * at.X, oval.Y - oval.Tall * at.Z, oval.Z))));

    /// <summary>All that steers but the wheel, measured from the headstock.</summary>
    private static Mesh Fork()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(-Headstock))
        {
            mesh.BothSides(() =>
            {
                mesh.Cylinder(Finish.Chrome, FrontHub with { X = 0.085f }, new(0.085f, 1, 0.4f), 0.02f);
                mesh.Cylinder(Finish.Black, new(0, 1, 0.4f), Rider.Grip + new Vector3(0.06f, 0, -0.01f), 0.016f);
                mesh.Cylinder(Finish.Black, new(0.2f, 1.02f, 0.36f), new(0.28f, 1.2f, 0.4f), 0.007f, sides: 4);
                using (mesh.At(new(0.3f, 1.22f, 0.38f)))
                    Instruments.Mirror(mesh, Finish.Black, new(0.11f, 0.065f, 0.03f));
            });
            Dials(mesh);

            // The arc runs from 36 degrees above straight ahead, over the top, to 162 degrees. Its
            // edges come down to 0.29, within the tyre's 0.3, but stand at x 0.07, clear of the
            // tyre's half width of 0.055.
            var mudguard = Enumerable.Range(2, 8).Select(i => float.SinCosPi(i / 10f));
            Vector3[] Arc(float x, float gap) =>
                [.. mudguard.Select(at => FrontHub with { X = x } + (Wheel.Radius + gap) * new Vector3(0, at.SinPi, at.CosPi))];
            mesh.Loft(Red, [Arc(0.07f, -0.01f), Arc(0.05f, 0.04f), Arc(-0.05f, 0.04f), Arc(-0.07f, -0.01f)], closed: false);
        }

        return mesh.Build();
    }

    /// <summary>In a cowl above the headlamp, high enough to show over the screen's instrument bar.</summary>
    private static void Dials(MeshBuilder mesh)
    {
        const float Radius = 0.04f;
        Vector3[] Ring(float y, float z, float halfWidth, float halfHeight) => Skin.Oval(new(0, y, z), halfWidth, halfHeight, 16);

        mesh.Cone(Finish.Black, new(0, 0.96f, 0.44f), new(0, 1.13f, 0.53f), 0.06f, 0.04f);
        using (mesh.At(new(0, 1.15f, 0.49f), pitch: 25))
        {
            mesh.Solid(
                Red, [Ring(0, 0.004f, 0.112f, 0.06f), Ring(-0.01f, 0.06f, 0.115f, 0.065f), Ring(-0.09f, 0.17f, 0.07f, 0.04f)]);
            // The layers near the rider in turn: the cowl's rim at 0.004, this face at 0.002 and
            // the dials at 0.
            mesh.Polygon(Finish.Black, Ring(0, 0.002f, 0.104f, 0.053f));
            Instruments.Dial(mesh, new(-0.048f, 0, 0), Radius);
            Instruments.Dial(mesh, new(0.048f, 0, 0), Radius);
        }
    }

    private static void Lights(MeshBuilder body, Lamps lamps)
    {
        // Centres are given for the right; Pair makes the left. A high beam reaches 0.05 from a
        // centre at 0.04, so the two meet in the middle as one lamp, while the front fog lamps,
        // 0.035 about 0.12, stay apart.
        void Bulb((string, string) names, Lens lens, Vector3 centre, Vector3 radii)
        {
            var bulb = new MeshBuilder();
            bulb.Sphere(lens.Dark, centre, radii, sides: 6);
            lamps.Pair(names, lens, bulb.Faces);
        }

        var small = new Vector3(0.022f, 0.016f, 0.016f);
        var indicator = new Vector3(0.045f, 0.025f, 0.028f);
        Bulb(Lamps.Front(HighBeams), Lens.Clear, new(0.04f, 0.9f, 0.64f), new(0.05f, 0.03f, 0.025f));
        Bulb(Lamps.Front(LowBeams), Lens.Clear, new(0.045f, 0.84f, 0.64f), new(0.06f, 0.04f, 0.03f));
        Bulb(Lamps.Front(WidthLamps), Lens.Clear, new(0.04f, 0.79f, 0.64f), small);
        Bulb(Lamps.Front(FogLamps), Lens.Fog, new(0.12f, 0.74f, 0.36f), new(0.035f));
        Bulb(Lamps.Turn(LampPlace.Front), Lens.Amber, new(0.16f, 0.88f, 0.56f), indicator);
        Bulb(Lamps.Turn(LampPlace.Side), Lens.Amber, new(0.165f, 0.82f, 0.26f), small);
        Bulb(Lamps.Turn(LampPlace.Back), Lens.Amber, new(0.13f, 0.77f, -0.95f), indicator);
        Bulb(Lamps.Back(StopLamps), Lens.Red, new(0.035f, 0.805f, -0.98f), new(0.05f, 0.028f, 0.03f));
        Bulb(Lamps.Back(WidthLamps), Lens.Red, new(0.03f, 0.755f, -1.01f), small);
        Bulb(Lamps.Back(FogLamps), Lens.Red, new(0.03f, 0.715f, -1.015f), small);
        // Group already has glows for both sides but Lenses only the right, so the lenses are
        // mirrored here, once the last Bulb has added its own.
        body.BothSides(() => body.Add(lamps.Lenses.Faces));
    }
}
