namespace Chenglan.Content;

/// <summary>What a training ground consists of. Its packages, picture, drives and judge all follow from this.</summary>
public sealed class GroundPlan
{
    /// <summary>The client lays a ground this far below the first height that it hears of.</summary>
    public const float SampleLift = 2;

    private const int LineIdsPerGround = 1000;

    public required long Id { get; init; }

    public required string Name { get; init; }

    /// <summary>One of <see cref="Messages.Subject"/>.</summary>
    public required int Subject { get; init; }

    /// <summary>The scene height of the flat ground.</summary>
    public float Level { get; init; }

    /// <summary>The ground's own land, square to the axes.</summary>
    public required Polygon Site { get; init; }

    public required IReadOnlyList<TrainingRoute> Routes { get; init; }

    /// <summary>Where idle cars stand, clear of every route.</summary>
    public IReadOnlyList<PlanPose> Parking { get; init; } = [];

    public IReadOnlyList<TrainingItem> Items => field ??= [.. Routes.SelectMany(route => route.Items).Distinct()];

    public IReadOnlyList<JudgedLine> Lines => field ??=
    [
        .. Items.SelectMany(item => item.Lines.Select(line => (item, line)))
            .Select((entry, i) => new JudgedLine(Id * LineIdsPerGround + i + 1, entry.line.Type, entry.line.Points, entry.item)),
    ];

    /// <summary>Everything that is asphalt.</summary>
    public PlanArea Pavement =>
        field ??= PlanArea.Union(Roads.Concat(Items.SelectMany(item => item.Aprons))).WithRoundedCorners();

    internal IReadOnlyList<Polygon> Roads { get; init; } = [];

    internal IReadOnlyList<Marking> RoadMarkings { get; init; } = [];

    internal IEnumerable<Marking> Markings => RoadMarkings.Concat(Items.SelectMany(item => item.Markings));

    /// <summary>The road's height above <see cref="Level"/>.</summary>
    public float HeightAt(Vector2 point) => Items.Max(item => item.HeightAt(point));

    /// <summary>The position that a sample or a room's start pose gives for a car standing at a point.</summary>
    public Vector3 Reported(Vector2 point) => new(point.X, Level + HeightAt(point) + SampleLift, point.Y);

    public TrainingItem? ItemAt(Vector2 point) => Items.FirstOrDefault(item => item.Zone.Contains(point));

    /// <summary>The lines under the outline of a car whose origin has this pose.</summary>
    public IEnumerable<JudgedLine> LinesTouchedBy(PlanPose car)
    {
        var outline = TrainingCar.Outline(car);
        return Lines.Where(line =>
            line.Segments.Any(segment => segment.DistanceTo(car.Position) < TrainingCar.Length && outline.Touches(segment)));
    }
}
