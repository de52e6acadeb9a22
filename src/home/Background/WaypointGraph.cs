namespace Chenglan.Home;

/// <summary>The ways across a ground that are clear of scenery.</summary>
public sealed class WaypointGraph
{
    private readonly Dictionary<Vector3, Vector3[]> links = [];

    /// <param name="waypoints">Holds the waypoints, whose children are named after the waypoints they lead to.</param>
    public WaypointGraph(Node waypoints)
    {
        foreach (var waypoint in waypoints.Children)
        {
            var neighbours = waypoint.Children.Select(link => waypoints.Child(link.Name)).OfType<Node>();
            links[waypoint.Transform.Position] = [.. neighbours.Select(neighbour => neighbour.Transform.Position)];
        }
    }

    /// <summary>The waypoints of the shortest way between those nearest to two places; none if they are not joined.</summary>
    public IReadOnlyList<Vector3> Route(Vector3 from, Vector3 to)
    {
        if (links.Count == 0)
            return [];
        var goal = Nearest(to);
        HashSet<Vector3> reached = [];
        PriorityQueue<Vector3[], float> ways = new();
        ways.Enqueue([Nearest(from)], 0);
        while (ways.TryDequeue(out var way, out var length))
        {
            if (way[^1] == goal)
                return way;
            if (!reached.Add(way[^1]))
                continue;
            foreach (var next in links[way[^1]])
                ways.Enqueue([.. way, next], length + Vector3.Distance(way[^1], next));
        }
        return [];
    }

    private Vector3 Nearest(Vector3 place) => links.Keys.MinBy(waypoint => Vector3.DistanceSquared(waypoint, place));
}
