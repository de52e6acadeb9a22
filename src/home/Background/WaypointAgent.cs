namespace Chenglan.Home;

/// <summary>Walks a node along a graph of waypoints at a steady pace, turning it the way it goes.</summary>
internal sealed class WaypointAgent(Transform walker, WaypointGraph graph)
{
    private const float Speed = 2.4f; // metres a second
    private const float AngularSpeed = 45; // degrees a second

    private Queue<Vector3> ahead = new();

    public bool HasArrived => ahead.Count == 0;

    public void SetDestination(Vector3 destination) => ahead = new(graph.Route(walker.Position, destination));

    /// <summary>Turns at once toward the first waypoint that lies elsewhere.</summary>
    public void FaceAhead() =>
        walker.LookAt(ahead.FirstOrDefault(waypoint => waypoint != walker.Position, walker.Position + walker.Forward));

    public void Step(bool turns)
    {
        if (!ahead.TryPeek(out var next))
            return;
        var place = Motion.Toward(walker.Position, next, Speed * Clock.Step);
        if (place == next)
            ahead.Dequeue();
        else if (turns)
            walker.Rotation = Rotations.Toward(walker.Rotation, Rotations.Facing(next - place), AngularSpeed * Clock.Step);
        walker.Position = place;
    }
}
