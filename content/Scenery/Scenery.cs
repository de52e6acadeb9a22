namespace Chenglan.Content;

/// <summary>All that stands on and round a ground, by the piece it travels in.</summary>
public sealed class Scenery
{
    private const float Outskirts = 70; // metres of scattered trees beyond the site
    private const float CopseSize = 36;
    private const float Horizon = 135; // metres from the site to the hills
    private const float CameraRoom = 5.5f; // metres beside the road that a camera following a car swings over
    private const int HillCount = 18;
    private const int MostTiledFloors = 4;

    private static readonly TreeKind[] CopseKinds = [TreeKind.Round, TreeKind.Round, TreeKind.Pine];

    /// <summary>Begins with what every ground has: the items' signs and cones, and the hills.</summary>
    internal Scenery(GroundPlan plan)
    {
        Plan = plan;
        Fixtures.AddRange(plan.Items.Select(SignFor));
        Fixtures.AddRange(plan.Items.SelectMany(item => item.Cones).Select(position => new TrafficCone(position)));
        Fixtures.AddRange(Enumerable.Range(0, HillCount).Select(i => HillToward(360f * i / HillCount)));
    }

    public GroundPlan Plan { get; }

    public IEnumerable<Prop> Props => Fixtures.Concat(Buildings).Concat(Greenery);

    /// <summary>What the home screen needs, if this is its ground.</summary>
    public Roaming? Roaming { get; internal init; }

    internal List<Prop> Fixtures { get; } = [];

    internal List<Prop> Buildings { get; } = [];

    internal List<Prop> Greenery { get; } = [];

    private Vector2 SouthWest => Plan.Site.Corners[0];

    private Vector2 NorthEast => Plan.Site.Corners[2];

    /// <summary>Lamp posts along a line, reaching out to its right; none stands on a road or against something else.</summary>
    internal void Light(Segment line, float spacing) => Fixtures.AddRange(line.Every(spacing)
        .Where(spot => IsFree(spot.Position, 0.5f)).Select(spot => new LampPost(spot.Moved(0, 0, 90))).ToList());

    /// <summary>A row of trees, of these kinds in turn, wherever there is room.</summary>
    internal void Plant(Segment row, float spacing, params TreeKind[] kinds)
    {
        foreach (var (i, spot) in row.Every(spacing).Index())
            Plant(new Tree(spot.Position, kinds[i % kinds.Length]));
    }

    /// <summary>Trees here and there between two corners, about this far apart.</summary>
    internal void Scatter(Vector2 southWest, Vector2 northEast, float spacing, params TreeKind[] kinds)
    {
        foreach (var spot in Spots(southWest, northEast, spacing))
            Plant(new Tree(spot, IsNearRoad(spot) ? TreeKind.Bush : Chance.Pick(kinds, spot, draw: 5)));
    }

    /// <summary>Copses of simple trees beyond the site.</summary>
    internal void PlantOutskirts(float spacing)
    {
        foreach (var spot in Spots(SouthWest - new Vector2(Outskirts), NorthEast + new Vector2(Outskirts), spacing))
        {
            var copse = Vector2.Round(spot / CopseSize) * CopseSize;
            if (!Plan.Site.Contains(spot) && !IsNearRoad(spot) && Chance.At(spot, draw: 6) < Chance.At(copse) * 1.2f)
                Plant(new Tree(spot, Chance.Pick(CopseKinds, copse, draw: 1), isDistant: true));
        }
    }

    /// <summary>A row of town blocks that face the line's right.</summary>
    internal void BuildStreet(Segment row, float spacing, int mostFloors)
    {
        foreach (var plot in row.Every(spacing).Where(plot => Plan.Pavement.DistanceTo(plot.Position) > spacing * 0.4f))
        {
            var floors = 2 + (int)(Chance.At(plot.Position) * (mostFloors - 1));
            var wall = Chance.Pick([Palette.Cream, Palette.Brick, Palette.Mist, Palette.White], plot.Position, draw: 1);
            var width = spacing * (0.55f + 0.2f * Chance.At(plot.Position, draw: 2));
            Buildings.Add(new Building(plot.Moved(0, 0, 90), width, 12, floors, wall)
            {
                IsTiled = floors <= MostTiledFloors,
                IsDistant = !Plan.Site.Contains(plot.Position),
            });
        }
    }

    private static IEnumerable<Vector2> Spots(Vector2 southWest, Vector2 northEast, float spacing) =>
        from column in Enumerable.Range(0, (int)((northEast.X - southWest.X) / spacing))
        from row in Enumerable.Range(0, (int)((northEast.Y - southWest.Y) / spacing))
        let corner = southWest + spacing * new Vector2(column, row)
        select corner + spacing * new Vector2(Chance.At(corner, draw: 3), Chance.At(corner, draw: 4));

    private void Plant(Tree tree)
    {
        var spot = tree.Pose.Position;
        var radius = tree.Size.X / 2;
        var hidesSign = Fixtures.OfType<Signboard>().Any(sign => sign.Sightline.DistanceTo(spot) < radius + sign.Size.X / 2);
        if (!hidesSign && IsFree(spot, radius))
            Greenery.Add(tree);
    }

    private bool IsNearRoad(Vector2 spot) => Plan.Pavement.DistanceTo(spot) < CameraRoom;

    private bool IsFree(Vector2 spot, float radius) =>
        Plan.Pavement.DistanceTo(spot) > radius + 0.3f && Props.All(prop => prop.DistanceTo(spot) > radius * 0.8f);

    /// <summary>On the verge to the right of the item's entry, facing the driver.</summary>
    private Signboard SignFor(TrainingItem item) => Enumerable.Range(4, 40)
        .Select(step => new Signboard(item.Entry.Moved(step / 2f, 0, 180), item.Name))
        .First(sign => sign.Footprint.Corners.All(corner => Plan.Pavement.DistanceTo(corner) > 0.5f));

    private Mountain HillToward(float bearing)
    {
        var outward = new PlanPose(Vector2.Zero, bearing).Forward;
        var reach = ((NorthEast - SouthWest) / 2 + new Vector2(Horizon)) * (1 + 0.15f * Chance.At(outward * Horizon));
        var spot = Plan.Site.Centre + outward * reach;
        return new(new(spot, bearing), new(130 + 70 * Chance.At(spot), 20 + 26 * Chance.At(spot, draw: 1), 100));
    }
}
