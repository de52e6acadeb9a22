/*
 * Dresses the right half of a car's two ends with coloured pieces cut from copies of the body's
 * own sheet, so that they follow its curves. The constructor does all the work: it copies nose and
 * tail, then runs one method per group of parts, which adds painted pieces to Trim and hands
 * lenses to Lamps. Trim holds the right side alone, while Lamps.Group already has glowing nodes
 * for both sides. Below full detail only bare housings and grille openings are laid.
 */
using static Chenglan.Content.CarDesign;
using static Chenglan.Messages.VehicleParts;

namespace Chenglan.Content;

/// <summary>The right half of a car's face and tail: lamps, grille and vents that follow the body's curves.</summary>
internal sealed class Fascia
{
    private const float Inlay = 0.004f;

    private readonly CarDesign design;
    private readonly Sheet nose, tail;
    private readonly bool fine;

    public Fascia(CarDesign design, Detail detail, Sheet body)
    {
        this.design = design;
        fine = detail == Detail.Full;
        // Cutter.End outlines give x and y but no z, so the half metre at each end is copied out
        // first; cut from the whole body, a headlamp would also mark the tail.
        nose = body.Copy(Cutter.All.Ahead(HalfLength - 0.5f));
        tail = body.Copy(Cutter.All.Behind(0.5f - HalfLength));

        Headlamp();
        Grille();
        TailLamp();
        RearBumper();
        if (fine && !design.IsExamCar)
        {
            var y = design.Belt - 0.17f;
            var z = DoorsFront + 0.08f;
            var repeater = Cutter.Side((z, y), (z + 0.11f, y), (z + 0.09f, y + 0.035f), (z, y + 0.035f));
            Lamps.Pair(Lamps.Turn(LampPlace.Side), Lens.Amber, body.Copy(repeater));
        }

        // Pair gathers the lenses in Lamps.Lenses, so this waits until the last lamp, the side
        // repeater, is fitted.
        Trim.Add(Lamps.Lenses.Faces);
    }

    public MeshBuilder Trim { get; } = new();

    public Lamps Lamps { get; } = new();

    private static Cutter Between(float left, float right) => Cutter.All.RightOf(left).LeftOf(right);

    /// <summary>
    /// Returns the painted piece so that a further layer can be cut from it: a lens on a housing
    /// ends up Inlay plus Lamps.LensHeight, 0.007, off the body.
    /// </summary>
    private Sheet Lay(Sheet end, Cutter outline, SKColor color)
    {
        var piece = end.Copy(outline).Painted(color, Inlay);
        Trim.Add(piece);
        return piece;
    }

    private void Headlamp()
    {
        var top = design.NoseHeight - 0.005f;
        var slant = design.Slant;
        var outline = Cutter.End(
            (0.44f, top - 0.135f), (0.8f, top - 0.135f + 0.025f * slant),
            (0.826f, top + 0.025f * slant), (0.44f - 0.05f * slant, top - 0.01f * slant));
        var housing = Lay(nose, outline, fine ? Finish.Black : Lens.Clear.Dark);
        if (!fine)
            return;

        var lenses = housing.Copy(outline.Shrunk(0.011f));
        // Cut takes its piece out of lenses, so the indicator beyond 0.74 is gone before the rest
        // is shared out. The limits leave black housing showing as frames: 0.012 wide from 0.728
        // to 0.74, and 0.015 from 0.56 to 0.575.
        Lamps.Pair(design.TurnLamps(LampPlace.Front), Lens.Amber, lenses.Cut(Cutter.All.RightOf(0.74f)));
        Lamps.Pair(Lamps.Front(WidthLamps), Lens.Clear with { Dark = Finish.Chrome }, lenses.Cut(Cutter.All.Below(top - 0.095f)));
        lenses = lenses.Copy(Cutter.All.Above(top - 0.086f));
        Lamps.Pair(Lamps.Front(HighBeams), Lens.Clear, lenses.Copy(Cutter.All.LeftOf(0.56f)));
        Lamps.Pair(Lamps.Front(LowBeams), Lens.Clear, lenses.Copy(Between(0.575f, 0.728f)));
    }

    private void Grille()
    {
        var top = design.NoseHeight - 0.02f;
        var floor = design.Floor;
        var slant = design.Slant;
        var upper = Cutter.End(
            (0, top), (0.425f - 0.05f * slant, top), (0.425f, top - 0.12f),
            (0.425f - 0.09f * slant, top - 0.15f), (0, top - 0.15f));
        var lower = Cutter.End(
            (0, floor + 0.075f), (0.52f, floor + 0.075f), (0.52f - 0.09f * slant, floor + 0.23f), (0, floor + 0.23f));
        var grille = Lay(nose, upper, Finish.Black);
        Lay(nose, lower, Finish.Black);
        if (!fine)
            return;

        // The strips are cut from grille, not nose, so they keep to the opening's slanted edges
        // and lie above the black.
        foreach (var y in new[] { top - 0.012f, top - 0.058f, top - 0.104f })
            Lay(grille, Cutter.All.Above(y).Below(y + 0.012f), Finish.Chrome);
        Lay(nose, Cutter.All.Below(floor + 0.05f), Finish.Plastic);

        var vent = Cutter.End(
            (0.6f, floor + 0.11f), (0.77f, floor + 0.11f), (0.78f, floor + 0.215f), (0.6f - 0.04f * slant, floor + 0.2f));
        Lamps.Pair(Lamps.Front(FogLamps), Lens.Fog, Lay(nose, vent, Finish.Black).Copy(vent.Shrunk(0.02f)));
    }

    private void TailLamp()
    {
        var top = design.TailHeight - 0.075f;
        var slant = design.Slant;
        var outline = Cutter.End(
            (0.36f + 0.06f * slant, top - 0.15f + 0.02f * slant), (0.8f, top - 0.15f),
            (0.835f, top - 0.07f), (0.82f, top), (0.36f, top));
        var housing = Lay(tail, outline, Lens.Red.Dark);
        if (!fine)
            return;

        // The tail light is one bar along the top; under it the stop lamp, and the indicator on the corner.
        var lower = housing.Copy(Cutter.All.Below(top - 0.052f));
        Lamps.Pair(Lamps.Back(WidthLamps), Lens.Tail, housing.Copy(Cutter.All.Above(top - 0.052f)));
        // Cut leaves in lower only what lies beyond 0.69, which then goes to the indicator; in the
        // other order amber would cover the stop lamp too.
        Lamps.Pair(Lamps.Back(StopLamps), Lens.Red, lower.Cut(Cutter.All.LeftOf(0.69f)));
        Lamps.Pair(design.TurnLamps(LampPlace.Back), Lens.Amber, lower);
        Lay(tail, Cutter.All.LeftOf(0.36f).Above(top - 0.03f).Below(top - 0.008f), Finish.Chrome);
    }

    private void RearBumper()
    {
        if (!fine)
            return;

        var floor = design.Floor;
        Lay(tail, Cutter.All.Below(floor + 0.18f), Finish.Plastic);
        Lamps.Pair(Lamps.Back(FogLamps), Lens.Red, tail.Copy(Between(0.5f, 0.72f).Above(floor + 0.245f).Below(floor + 0.29f)));
    }
}
