/*
 * Builds the hill as one template in the frame of its entry pose, with X across the deck, Y up and
 * Z the distance ahead. Build takes the breaks of the slope in pairs, and each pair gives one flat
 * piece of deck and the solid boxes under and beside it. Walls and pole share a second mesh, as
 * their material differs from the deck's. Heights come from the hill by way of Top, which keeps
 * deck, walls and colliders in step.
 */
namespace Chenglan.Content;

/// <summary>The body of the hill: its deck, its striped side walls and the pole at the stop line.</summary>
internal static class Ramp
{
    private const float WallThickness = 0.3f;
    private const float WallHeight = 0.45f;
    private const float WallMiddle = HillStart.HalfDeck + WallThickness / 2;
    private const float StripeLength = 2;
    private const float DeckThickness = 0.5f;

    public static Template Build(HillStart hill)
    {
        MeshBuilder deck = new(), walls = new();
        var breaks = HillStart.Breaks.Select(ahead => Top(hill, ahead)).ToList();
        var half = HillStart.HalfDeck * Vector3.UnitX;
        var ramp = Nodes.At("Hill", hill.Entry);
        foreach (var (from, to) in breaks.Zip(breaks.Skip(1)))
        {
            deck.Polygon(Palette.Asphalt, from - half, to - half, to + half, from + half);
            ramp.Add(Colliders(from, to));
        }
        walls.BothSides(() => Wall(walls, hill));
        // Called once and outside BothSides, so the pole stands on the wall at positive X alone,
        // with its foot on the coping.
        Pole(walls, Top(hill, hill.Entry.Locate(hill.StopLine.Position).Y) + new Vector3(WallMiddle, WallHeight, 0));
        ramp.Add(deck.Build(), Palette.Road);
        ramp.Add(walls.Build(), Palette.Plain);
        return ramp;
    }

    /// <summary>
    /// Asks for the height in plan coordinates, but answers in the hill's own frame.
    /// </summary>
    private static Vector3 Top(HillStart hill, float ahead) => new(0, hill.HeightAt(hill.Entry.At(0, ahead)), ahead);

    private static void Wall(MeshBuilder mesh, HillStart hill)
    {
        const float Inner = HillStart.HalfDeck, Outer = Inner + WallThickness;
        Vector3[] Section(float ahead, float bottom, float top) =>
            [new(Inner, top, ahead), new(Outer, top, ahead), new(Outer, bottom, ahead), new(Inner, bottom, ahead)];
        // The foot is sunk 0.1 m, so that the wall keeps some height where the deck comes down to
        // the ground.
        Vector3[] Base(float ahead) => Section(ahead, -0.1f, Top(hill, ahead).Y);
        Vector3[] Coping(float ahead) => Section(ahead, Top(hill, ahead).Y, Top(hill, ahead).Y + WallHeight);

        mesh.Loft(Palette.Concrete, [.. HillStart.Breaks.Select(Base)], smooth: false);
        // Each stripe runs straight between the heights at its two ends, so it follows a break in
        // the slope exactly where that falls on a multiple of StripeLength.
        for (var i = 0; i < HillStart.Length / StripeLength; i++)
        {
            var stripe = i % 2 == 0 ? Palette.YellowPaint : Palette.DarkSteel;
            mesh.Solid(stripe, [Coping(i * StripeLength), Coping((i + 1) * StripeLength)], smooth: false);
        }
    }

    private static void Pole(MeshBuilder mesh, Vector3 foot)
    {
        // Five bands of 0.35 m make 1.75 m, red at both ends.
        var band = new Vector3(0, 0.35f, 0);
        for (var i = 0; i < 5; i++)
            mesh.Cylinder(i % 2 == 0 ? Palette.Red : Palette.White, foot + band * i, foot + band * (i + 1), 0.05f, 5);
    }

    private static IEnumerable<Template> Colliders(Vector3 from, Vector3 to)
    {
        const float Depth = HillStart.Height + WallHeight;
        // The boxes lean with the slope, so their length is measured along it, and Slab turns its
        // offsets likewise.
        var tilt = Rotations.Facing(to - from);
        var length = Vector3.Distance(from, to);
        Template Slab(string name, Vector3 offset, Vector3 size, Layers? layer = null)
        {
            var slab = Nodes.Box(name, (from + to) / 2 + Vector3.Transform(offset, tilt), size, layer);
            slab.Rotation = tilt;
            return slab;
        }

        var deck = new Vector3(2 * HillStart.HalfDeck, DeckThickness, length);
        // Sunk by half its thickness, so that the upper face lies on the line between the breaks.
        yield return Slab("Deck", new(0, -DeckThickness / 2, 0), deck, Layers.Plane);
        // The top is level with the coping, and the foot reaches HillStart.Height below the deck.
        foreach (var side in new[] { -1, 1 })
            yield return Slab("Parapet", new(side * WallMiddle, WallHeight - Depth / 2, 0), new(WallThickness, Depth, length));
    }
}
