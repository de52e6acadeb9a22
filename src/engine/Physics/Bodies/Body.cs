namespace Chenglan.Engine;

/// <summary>
/// Lets gravity, collisions and the wheels below it move a node. Writing the node's transform puts the body there.
/// </summary>
public sealed class Body : Component
{
    private Chassis? chassis;
    private GroundFollower? follower;
    private bool shaped;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Reshape(ref field, value); } = 1;

    /// <summary>In the node's space.</summary>
    public Vector3 CenterOfMass { get; set => Reshape(ref field, value); }

    /// <summary>Game code alone moves it. It still stands in the way of other bodies, and sets off triggers.</summary>
    public bool Kinematic { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Game code gives it its place and yaw, as for a car that mirrors a real one, and it only falls until its wheels rest on
    /// the layer <see cref="Layers.Plane"/>. It touches nothing else, and costs four rays a step.
    /// </summary>
    public bool Guided { get; set => Reshape(ref field, value); }

    /// <summary>
    /// In metres a second. A vehicle's is that of its rear axle, the one point that moves straight ahead in a bend too, so that
    /// lining it up with the forward axis does not upset the steering.
    /// </summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Whether it stands or rolls on its wheels; not while it falls, nor while it is landing.</summary>
    public bool IsGrounded { get; private set; }

    internal Hull? Hull { get; private set; }

    internal PoseTrail Trail => field ??= new(Transform);

    private Vector3 ReferencePoint => Pose.Of(Transform).ToWorld(chassis?.Axles.RearCenter ?? CenterOfMass);

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    /// <summary>Has the body gather its colliders and wheels again at the next step.</summary>
    internal void Reshape()
    {
        Hull?.Remove();
        Hull = null;
        chassis = null;
        follower = null;
        shaped = false;
    }

    internal void BeginStep()
    {
        if (!shaped)
            Shape();
        if (Hull is not null && Trail.HasBeenMoved)
            Hull.Pose = Pose.Of(Transform);
        if (Kinematic)
            return;
        Velocity -= Vector3.UnitY * (Physics.Gravity * Clock.Step);
        Hull?.SetMotion(ReferencePoint, Velocity, AngularVelocity);
        IsGrounded = follower?.Settle(this) ?? chassis?.Roll() ?? false;
        if (Guided && follower is null)
            Stop();
    }

    internal void EndStep()
    {
        if (Hull is not null && !Kinematic)
        {
            Hull.Pose.ApplyTo(Transform);
            Velocity = Hull.VelocityAt(ReferencePoint);
            AngularVelocity = Hull.Spin;
        }
        Trail.Record();
    }

    protected override void OnEnable()
    {
        Game.Physics.Bodies.Add(this);
        RebindColliders();
    }

    protected override void OnDisable()
    {
        Game.Physics.Bodies.Remove(this);
        Reshape();
    }

    protected override void OnDestroy() => RebindColliders();

    private void Shape()
    {
        shaped = true;
        var wheels = PartsOf<Wheel>();
        var axles = wheels.Length > 0 ? new Axles(Pose.Of(Transform), wheels) : null;
        if (Guided)
        {
            follower = axles is null ? null : new(Game.Physics, axles);
            return;
        }
        Hull = new(Game.Physics.World, this, [.. PartsOf<Collider>().Where(collider => !collider.IsTrigger)]);
        chassis = axles is null ? null : new(Game.Physics, Hull, axles);
    }

    private T[] PartsOf<T>() where T : Component =>
        [.. Node.AllInTree<T>().Where(part => part.IsRunning && part.Node.GetInParents<Body>() == this)];

    private void RebindColliders()
    {
        foreach (var collider in Node.AllInTree<Collider>())
            collider.Rebind();
    }

    private void Reshape<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (!setting.Equals(value))
            Reshape();
        setting = value;
    }
}
