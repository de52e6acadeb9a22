namespace Chenglan.Content;

/// <summary>What the home screen adds to its ground: the camera's ways and sights, and the parked cars.</summary>
/// <param name="Walks">Chains of waypoints that are clear of scenery; chains are joined where they share a point.</param>
/// <param name="Targets">The waypoints to visit, in order.</param>
/// <param name="Sights">Each is looked at from anywhere within its reach along both axes.</param>
/// <param name="ParkedCars">The poses of their origins.</param>
public sealed record Roaming(Vector2[][] Walks, Vector2[] Targets, (Vector2 Middle, float Reach)[] Sights, PlanPose[] ParkedCars)
{
    private const float SightHeight = 30;

    public IEnumerable<Segment> Links => Walks.SelectMany(Segment.Chain);

    internal IEnumerable<Template> Build() =>
    [
        new(GroundParts.TargetPoints) { Targets.Select((target, i) => Nodes.At($"Target{i}", new(target, 0))) },
        new(GroundParts.StaticCarPoints) { ParkedCars.Select(car => Nodes.At($"{car.Yaw}", car)) },
        new(GroundParts.LookPoints) { Sights.Select(sight => Sight(sight.Middle, 2 * sight.Reach)) },
        new(GroundParts.Waypoints) { Waypoints() },
    ];

    private static Template Sight(Vector2 middle, float side) =>
        Nodes.Trigger("Sight", new(middle, 0), new(side, SightHeight, side));

    private IEnumerable<Template> Waypoints()
    {
        var points = Walks.SelectMany(walk => walk).Distinct().ToList();
        string NameOf(Vector2 point) => $"Waypoint{points.IndexOf(point)}";
        foreach (var point in points)
        {
            var waypoint = Nodes.At(NameOf(point), new(point, 0));
            waypoint.Add(Links.Where(link => link.From == point || link.To == point)
                .Select(link => new Template(NameOf(link.From == point ? link.To : link.From))));
            yield return waypoint;
        }
    }
}
