namespace Chenglan.Home;

/// <summary>The camera's carrier: it walks from target to target for ever, facing the points of interest it passes.</summary>
public sealed class MoveDestination : Component
{
    private const float rotationSpeed = 2;

    public readonly List<Node> targets = [];

    private WaypointAgent? agent;
    private int nextTargetIndex;

    /// <summary>The point of interest whose trigger volume it is in.</summary>
    public Node? currentTarget { get; private set; }

    /// <summary>Puts it on a random target and sets it off. Without targets it stays where it is.</summary>
    public void Navigate(WaypointGraph graph)
    {
        if (targets.Count == 0)
            return;
        var firstPointIndex = (Game.Random.Next(targets.Count) + 1) % targets.Count;
        nextTargetIndex = (firstPointIndex + 1) % targets.Count;
        Transform.Position = targets[firstPointIndex].Transform.Position;
        agent = new(Transform, graph);
        GotoNextTarget();
        agent.FaceAhead();
    }

    public void GotoNextTarget()
    {
        if (agent is null)
            return;
        agent.SetDestination(targets[nextTargetIndex].Transform.Position);
        nextTargetIndex = (nextTargetIndex + 1) % targets.Count;
    }

    protected override void OnCreate()
    {
        Node.Add(new Body { Kinematic = true });
        var sensor = Node.Attach(new BoxCollider(Vector3.One));
        sensor.TriggerEntered += volume =>
        {
            if (volume.Parent?.Name == GroundParts.LookPoints)
                currentTarget = volume;
        };
        sensor.TriggerExited += volume =>
        {
            if (volume == currentTarget)
                currentTarget = null;
        };
    }

    protected override void OnStep()
    {
        if (agent is null)
            return;
        agent.Step(turns: currentTarget is null);
        if (currentTarget is not null)
            TurnToward(currentTarget.Transform.Position - Transform.Position);
        if (agent.HasArrived)
            GotoNextTarget();
    }

    private void TurnToward(Vector3 direction)
    {
        if (direction == Vector3.Zero)
            return;
        var turned = Quaternion.Slerp(Transform.Rotation, Rotations.Facing(direction), Clock.Step * rotationSpeed);
        Transform.Rotation = Rotations.FromYaw(Rotations.ToAngles(turned).Y);
    }
}
