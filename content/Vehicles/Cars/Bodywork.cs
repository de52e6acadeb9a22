using static Chenglan.Content.CarDesign;

namespace Chenglan.Content;

/// <summary>The right half of a car's shell with its arches, windows and livery worked into it.</summary>
internal sealed class Bodywork
{
    private const float ArchGap = 0.05f, WellDepth = 0.3f, Film = 0.002f;

    private readonly CarDesign design;
    private readonly Detail detail;

    public Bodywork(CarDesign design, Detail detail)
    {
        this.design = design;
        this.detail = detail;
        var shell = new CarShell(design, detail);
        Body = shell.Body;
        var bonnet = Cutter.Plan((0, Cowl), (0.745f, Cowl), (0.6f, HalfLength), (0, HalfLength));
        Bonnet = Body.Copy(bonnet.Above(design.NoseHeight + 0.004f));
        Boot = Body.Copy(Cutter.All.LeftOf(0.6f).Behind(design.CabinBack + 0.08f).Above(design.Floor + 0.41f));

        SideGlass = shell.Flank.Cut(SideWindows());
        Screens = new([.. shell.Windscreen, .. shell.RearWindow.Cut(Cutter.All.Above(design.TailHeight + 0.085f))]);
        Cabin = new([.. shell.Roof, .. shell.Flank, .. shell.RearWindow]);
        if (detail == Detail.Far)
            return;

        Arch(Axle);
        Arch(-Axle);
        Underside();
        Livery();
    }

    /// <summary>The painted skin below the shoulder.</summary>
    public Sheet Body { get; }

    /// <summary>Where the bonnet lies on the body; it does not open.</summary>
    public Sheet Bonnet { get; }

    /// <summary>Where the boot's lid lies on the body.</summary>
    public Sheet Boot { get; }

    /// <summary>The painted skin above the shoulder.</summary>
    public Sheet Cabin { get; }

    /// <summary>The windscreen and the rear window.</summary>
    public Sheet Screens { get; }

    public Sheet SideGlass { get; }

    /// <summary>What lies on the skin and is cut with it where a door opens.</summary>
    public Sheet Stripes { get; private set; } = new([]);

    public MeshBuilder Trim { get; } = new();

    private Cutter SideWindows()
    {
        var (foot, head) = (design.CabinBack + 0.44f, design.RoofBack + 0.42f);
        return Cutter.Side((Cowl, 0), (foot, 0), (foot, design.TailHeight), (head, design.Height), (Cowl, design.Height));
    }

    private void Arch(float z)
    {
        var radius = design.Wheel.Radius + ArchGap;
        var steps = detail == Detail.Full ? 10 : 5;
        var centre = new Vector3(0, design.Wheel.Radius, z);
        var arc = Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi((float)i / steps));
        var outline = Cutter.Side(
            [(z + radius, 0), .. arc.Select(at => (z + radius * at.CosPi, centre.Y + radius * at.SinPi)), (z - radius, 0)]);

        // The hole is open below: only its upright sides and its arc get a wall.
        var edges = Body.Cut(outline).Border()
            .Where(edge => Math.Abs(edge.From.Position.Z - edge.To.Position.Z) < 0.02f || edge.From.Position.Y > centre.Y)
            .ToList();
        var lip = 0.016f * Vector3.UnitX;
        Trim.Add(Trimming.Walls(Finish.Black, edges, -WellDepth * Vector3.UnitX));
        if (detail != Detail.Full)
            return;

        Vector3 Outward(Corner corner) =>
            Vector3.Normalize((corner.Position - centre) with { X = 0, Y = Math.Max(0, corner.Position.Y - centre.Y) });
        Corner Lip(Corner corner) => new(corner.Position + lip, Vector3.Normalize(corner.Normal + 0.5f * Outward(corner)));
        Corner Root(Corner corner) => corner with { Position = corner.Position + 0.055f * Outward(corner) };
        Trim.Add(edges.Select(edge =>
            new Face(design.Cladding ?? design.Paint, [Root(edge.From), Root(edge.To), Lip(edge.To), Lip(edge.From)])));
        Trim.Add(Trimming.Walls(Finish.Plastic, edges, lip).Select(face => face.Flipped()));
    }

    /// <summary>The blocks between the wheels that keep daylight out of the arches.</summary>
    private void Underside()
    {
        var inner = HalfWidth - WellDepth;
        Trim.Box(Finish.Black, new(inner / 2, design.Floor + 0.3f, Axle + 0.15f), new(inner, 0.54f, 1.1f));
        Trim.Box(Finish.Black, new(inner / 2, design.Floor + 0.3f, -Axle - 0.15f), new(inner, 0.54f, 1.1f));
    }

    private void Livery()
    {
        var (low, high) = (design.Floor + 0.15f, design.Floor + 0.23f);
        var flank = Cutter.Side((0.86f, low), (-0.8f, low), (-0.88f, high + 0.04f), (0.8f, high));
        var sill = Cutter.All.Below(design.Floor + 0.068f).Behind(Axle).Ahead(-Axle);
        var strip = Cutter.All.Above(design.Floor + 0.3f).Below(design.Floor + 0.35f);
        Stripes = new(
        [
            .. Body.Copy(flank).Painted(design.Stripe, Film),
            .. Body.Copy(sill).Painted(Finish.Plastic, Film),
            .. design.RubbingStrip ? Body.Copy(strip).Painted(Finish.Plastic, Film) : new([]),
        ]);
    }
}
