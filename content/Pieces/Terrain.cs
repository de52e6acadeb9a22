namespace Chenglan.Content;

/// <summary>The ground itself. Asphalt and grass are cut to fit each other, so that no pixel is drawn twice.</summary>
internal static class Terrain
{
    /// <summary>Metres from the middle to the end of the land, which is farther than any camera sees.</summary>
    public const float Reach = 700;

    private const float MownStripe = 7.3f; // odd sizes keep the cuts off the roads' edges
    private const float Row = 12.7f;
    private const float FieldSize = 40;
    private const float SlabThickness = 1;

    private static readonly (float Out, float Up)[] KerbProfile = [(0.26f, 0), (0.22f, 0.12f), (0.03f, 0.12f), (0, 0)];
    private static readonly float[] FieldEdges = [31, 75, 140, 260, Reach];

    public static Template Build(GroundPlan plan)
    {
        var (asphalt, grass) = Cover(plan);
        return new Template("Land")
        {
            Nodes.Flat("Asphalt", asphalt, Palette.Road),
            Nodes.Flat("Grass", grass, Palette.Grass),
            Nodes.Flat("Kerbs", Kerbs(plan.Pavement), Palette.Plain),
            Nodes.Flat("Paint", Paintwork.Markings(plan), Palette.Paint),
            Slabs(plan),
        }.Tagged(GroundParts.PlaneTag);
    }

    /// <summary>A level collider for cars to stand on, between two corners.</summary>
    public static Template Slab(Vector2 southWest, Vector2 northEast, string name = "Slab")
    {
        var middle = (southWest + northEast) / 2;
        return Nodes.Box(name, middle.Raised(-SlabThickness / 2), (northEast - southWest).Raised(SlabThickness), Layers.Plane);
    }

    private static (MeshBuilder Asphalt, MeshBuilder Grass) Cover(GroundPlan plan)
    {
        MeshBuilder asphalt = new(), grass = new();
        var (southWest, northEast) = (plan.Site.Corners[0], plan.Site.Corners[2]);
        var rows = Cuts(southWest.Y, northEast.Y, Row);
        foreach (var (column, (west, east)) in Cuts(southWest.X, northEast.X, MownStripe).Index())
        {
            var stripe = plan.Pavement.Within(Polygon.Box(west, -2 * Reach, east, 2 * Reach));
            foreach (var cell in rows.Select(row => Polygon.Box(west, row.From, east, row.To)))
            {
                var green = plan.Site.Contains(cell.Centre)
                    ? column % 2 == 0 ? Palette.Lawn : Palette.MownLawn
                    : Chance.Pick(Palette.Fields, Vector2.Round(cell.Centre / FieldSize) * FieldSize);
                foreach (var patch in stripe.Within(cell).Outlines)
                    asphalt.Lay(Palette.Asphalt, patch);
                foreach (var patch in plan.Pavement.MissingFrom(cell).Outlines)
                    grass.Lay(green, patch);
            }
        }
        return (asphalt, grass);
    }

    /// <summary>Even steps across the site, and ever longer ones beyond it.</summary>
    private static List<(float From, float To)> Cuts(float from, float to, float step)
    {
        float[] cuts =
        [
            .. Enumerable.Reverse(FieldEdges).Select(edge => from - edge),
            .. new Segment(from, 0, to, 0).Every(step).Select(cut => cut.Position.X),
            .. FieldEdges.Select(edge => to + edge),
        ];
        return [.. cuts.Zip(cuts.Skip(1))];
    }

    private static MeshBuilder Kerbs(PlanArea pavement)
    {
        var mesh = new MeshBuilder();
        foreach (var outline in pavement.Outlines)
        {
            var sides = outline.Edges.Select(edge => edge.Middle.Right).ToList();
            var outward = sides.Zip(sides.Prepend(sides[^1]), (after, before) => Vector2.Normalize(before + after)).ToList();
            Vector3[] Rim((float Out, float Up) at) =>
                [.. outline.Corners.Select((corner, i) => (corner + at.Out * outward[i]).Raised(at.Up))];
            mesh.Loft(Palette.Kerb, Array.ConvertAll(KerbProfile, Rim), smooth: false);
        }
        return mesh;
    }

    /// <summary>
    /// What cars stand on. There is none under the hill: a car put down inside it finds no ground, and is lifted onto the deck.
    /// </summary>
    private static IEnumerable<Template> Slabs(GroundPlan plan)
    {
        if (plan.Items.OfType<HillStart>().SingleOrDefault() is not { } hill)
            return [Slab(new(-Reach), new(Reach))];
        const float Toe = 1; // the slabs reach under the ends of the ramps, leaving no seam
        var hole = hill.Entry.Rectangle(-HillStart.HalfDeck, Toe, HillStart.HalfDeck, HillStart.Length - Toe).Corners;
        var (low, high) = (hole.Aggregate(Vector2.Min), hole.Aggregate(Vector2.Max));
        return
        [
            Slab(new(-Reach), new(Reach, low.Y)), Slab(new(-Reach, high.Y), new(Reach)),
            Slab(new(-Reach, low.Y), new(low.X, high.Y)), Slab(new(high.X, low.Y), new(Reach, high.Y)),
        ];
    }
}
