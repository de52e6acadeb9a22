/*
 * Turns one CarDesign into a tree of nodes, either driveable or parked. Driveable cuts the doors
 * and a cabin opening out of a fresh Bodywork, then gathers what is left into paint, inside and
 * glass meshes; Parked leaves the shell whole and darkens its windows. Both hang coarser bodies
 * from Simple under the root, and Paint serves them all with one half, which its callers mirror
 * through BothSides. Cutting takes faces out of the sheets, so each body needs its own Bodywork
 * and the steps must keep their order.
 */
using static Chenglan.Content.CarDesign;

namespace Chenglan.Content;

/// <summary>Assembles the template of a car from its design.</summary>
internal sealed class Car(CarDesign design)
{
    private const float PlateWidth = 0.44f;
    private const string ParkedNumber = "澄A·2060学";

    /// <summary>
    /// A level added here also needs a node of that name, which Driveable and Parked both make by
    /// calling Simple.
    /// </summary>
    private static readonly Dictionary<string, float> Levels = new()
    {
        [VehicleParts.MiddleDetail] = 35,
        [VehicleParts.FarDetail] = 110,
    };

    /// <summary>A car that drives: with its interior, doors, lamps, wheels and cameras.</summary>
    public Template Driveable()
    {
        var bodywork = new Bodywork(design, Detail.Full);
        var fascia = new Fascia(design, Detail.Full, bodywork.Body);
        // The front door must come first: it takes all the side glass ahead of DoorsMiddle, and
        // the back door then takes the rest as far as DoorsBack. In the other order the back door
        // would take both panes.
        var doors = Array.ConvertAll(Door.Outlines(design), outline => new Door(design, bodywork, outline));
        Fittings.Mirror(doors[0].Panel, design);

        MeshBuilder paint = new(), inside = new(), glass = new();
        OpenCabin(bodywork, inside);
        Lining.Fit(inside, design, bodywork.Cabin);
        Interior.Furnish(inside, design);
        var cabin = Interior.Lit(inside, light: new(0, design.Belt + 0.22f, 0.3f), duskBelow: design.Belt);
        paint.BothSides(() => Paint(paint, bodywork, fascia, Detail.Full));
        glass.BothSides(() => glass.Add(bodywork.Screens.Concat(bodywork.SideGlass)));

        // The initialiser runs from top to bottom. Plates and RoofSign still add faces to the
        // paint, so its Build has to come after them. Door names go in pairs: 0 and 1 hang
        // doors[0] on the left and the right, 2 and 3 hang doors[1].
        var car = new Template(design.Name)
        {
            Rig.Hull(Size), Rig.Chassis(design.FrontRightWheel), Rig.Markers(),
            Rig.Cameras(design.Eyes, design.RightMirrorView, orbit: 8),
            Wheels(Detail.Full), ContactShadow.Under(Size),
            VehicleParts.Doors.Select((name, i) => doors[i / 2].Hang(name, side: i % 2 == 0 ? -1 : 1)),
            SteeringWheel.Build(design), fascia.Lamps.Group, Plates(paint), Fittings.RoofSign(paint, design),
            Simple(VehicleParts.MiddleDetail, Detail.Middle, turningWheels: true), Simple(VehicleParts.FarDetail, Detail.Far),
            { paint.Build(), Finish.Paint }, { cabin, Interior.Material }, { glass.Build(), Finish.Glass },
        };
        // Dividing by the radius keeps mass times radius the same for every design, but for the
        // rounding.
        car.Extras = new() { Mass = MathF.Round(Rig.MassTimesRadius / design.Wheel.Radius), Levels = Levels };
        return car;
    }

    /// <summary>A car that only stands there: one mesh at each level of detail.</summary>
    public Template Parked()
    {
        var car = Simple(design.Name, Detail.Full);
        car.Add([Rig.Hull(Size), ContactShadow.Under(Size)]);
        car.Add([Simple(VehicleParts.MiddleDetail, Detail.Middle), Simple(VehicleParts.FarDetail, Detail.Far)]);
        car.Extras = new() { Levels = Levels };
        return car;
    }

    /// <summary>
    /// The mirrors are not counted: their centres are 0.875 from the middle, beyond the half width
    /// of 0.85.
    /// </summary>
    private Vector3 Size => new(2 * HalfWidth, design.Height, 2 * HalfLength);

    private IEnumerable<Template> Wheels(Detail detail)
    {
        // Two meshes serve all the wheels, so Rig.Corners has to alternate left and right,
        // starting on the left, in step with VehicleParts.Wheels.
        Mesh[] meshes = [design.Wheel.Model(-1, detail).Build(), design.Wheel.Model(1, detail).Build()];
        return Rig.Corners(design.FrontRightWheel).Select((centre, i) =>
            new Template(VehicleParts.Wheels[i]) { Position = centre, Surfaces = { (meshes[i % 2], Finish.Matte) } });
    }

    private Template[] Plates(MeshBuilder mesh, string number = "") =>
    [
        Signs.Plate(mesh, new(0, design.Floor + 0.285f, HalfLength + 0.004f), PlateWidth, number),
        Signs.Plate(mesh, new(0, design.TailHeight - 0.23f, 0.06f - HalfLength), PlateWidth, number),
    ];

    /// <summary>Takes the deck out from under the cabin; what stays under the glass becomes part of the inside.</summary>
    private void OpenCabin(Bodywork bodywork, MeshBuilder inside)
    {
        // The first piece, between DashFront and SeatsBack, is dropped. That cut comes first so
        // that the plan below, which starts at z = 0, gathers little more than the strip from 0.82
        // to 1.16 under the windscreen.
        var deck = Cutter.All.Above(design.Belt).LeftOf(HalfWidth - 0.069f);
        bodywork.Body.Cut(deck.Behind(Interior.DashFront).Ahead(Interior.SeatsBack));
        var shelf = bodywork.Body.Cut(deck.Behind(Interior.SeatsBack).Ahead(design.CabinBack + 0.16f).LeftOf(0.66f));
        var underWindscreen = Cutter.Plan(
            (0, 0), (0.79f, 0), (0.79f, Cowl - 0.22f), (0.68f, Cowl), (0.36f, Cowl + 0.085f), (0, Cowl + 0.1f));
        var cowl = bodywork.Body.Cut(underWindscreen.Above(design.Belt));
        inside.BothSides(() => inside.Add([.. shelf.Painted(Interior.Slate), .. cowl.Painted(Finish.Plastic)]));
    }

    private void Paint(MeshBuilder mesh, Bodywork bodywork, Fascia? fascia, Detail detail)
    {
        mesh.Add([.. bodywork.Body, .. bodywork.Cabin, .. bodywork.Stripes, .. bodywork.Trim.Faces, .. fascia?.Trim.Faces ?? []]);
        if (detail != Detail.Full)
            return;

        // Blacks out the post on whole side glass. On a driveable car the doors have already taken
        // that stretch, so nothing is left to copy and each door paints its own.
        mesh.Add(bodywork.SideGlass.Copy(Door.Post).Painted(Finish.Black, 0.002f));
        mesh.Seam(Finish.Black, bodywork.Screens, SealWidth);
        mesh.Seam(Finish.Black, bodywork.SideGlass, SealWidth);
        mesh.Seam(design.Gap, bodywork.Bonnet, GapWidth);
        mesh.Seam(design.Gap, bodywork.Boot, GapWidth);
        if (design.RoofRails)
            Fittings.RoofRail(mesh, design);
    }

    /// <summary>A closed body with dark windows.</summary>
    private Template Simple(string name, Detail detail, bool turningWheels = false)
    {
        var bodywork = new Bodywork(design, detail);
        var fascia = detail == Detail.Far ? null : new Fascia(design, detail, bodywork.Body);
        var mesh = new MeshBuilder();
        mesh.BothSides(() =>
        {
            Paint(mesh, bodywork, fascia, detail);
            mesh.Add([.. bodywork.Screens.Painted(Finish.DarkGlass), .. bodywork.SideGlass.Painted(Finish.DarkGlass)]);
            if (detail != Detail.Full)
                return;
            Fittings.Mirror(mesh, design);
            // Copies the opening instead of cutting it, so the doors are only outlines on an
            // unbroken skin.
            foreach (var outline in Door.Outlines(design))
                mesh.Seam(design.Gap, bodywork.Body.Copy(Door.Opening(outline)), GapWidth);
        });

        var model = new Template(name) { turningWheels ? Wheels(detail) : [] };
        // Wheels that do not turn are baked into the body's mesh, so this has to happen before
        // Build.
        foreach (var centre in turningWheels ? [] : Rig.Corners(design.FrontRightWheel))
        {
            using (mesh.At(centre))
                mesh.Add(design.Wheel.Model(Math.Sign(centre.X), detail).Faces);
        }

        if (detail == Detail.Full)
            model.Add([.. Plates(mesh, ParkedNumber), .. Fittings.RoofSign(mesh, design)]);
        else
            mesh.Box(Finish.Yellow, new(0, design.Height + 0.07f, -0.2f), new(0.6f, 0.17f, 0.14f));
        model.Add(mesh.Build(), Finish.Paint);
        return model;
    }
}
