using Jitter2;

namespace Chenglan.Engine;

/// <summary>Moves the scene's bodies on at each step, tells colliders what they touch, and casts rays.</summary>
public sealed class Physics : IDisposable
{
    /// <summary>In metres a second, each second.</summary>
    public const float Gravity = 9.81f;

    private readonly Clock clock;
    private readonly Encounters encounters = new();
    private readonly Lazy<World> world = new(() => new());
    private readonly RayCaster rays = new();

    // The running colliders that stand on their own, and the running triggers: of all colliders, the only ones that have to be
    // placed before a ray is cast, and looked at for each body at each step.
    private readonly HashSet<Collider> scenery = [];
    private readonly HashSet<Collider> triggers = [];

    internal Physics(Clock clock) => this.clock = clock;

    internal World World => world.Value;

    internal List<Body> Bodies { get; } = [];

    /// <summary>The nearest surface of the scenery along a ray. It passes through bodies and triggers.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float distance, Layers layers = Layers.All)
    {
        PlaceScenery();
        return Probe(origin, Vector3.Normalize(direction), distance, layers);
    }

    /// <summary>
    /// Shows each body between its last two steps, until the result is disposed. Displays do not keep time with the steps, so
    /// whatever draws or follows a body would judder without it.
    /// </summary>
    public Presentation Present() => new(Bodies, clock.StepFraction);

    public void Dispose()
    {
        if (world.IsValueCreated)
            World.Dispose();
    }

    /// <summary>A ray along a unit vector, for use within a step, when the scenery is in place already.</summary>
    internal RayHit? Probe(Vector3 origin, Vector3 direction, float distance, Layers layers) =>
        rays.Cast(World.DynamicTree, origin, direction, distance, layers);

    internal void Step()
    {
        if (Bodies.Count > 0)
        {
            PlaceScenery();
            foreach (var body in Bodies)
                body.BeginStep();
            World.Step(Clock.Step, multiThread: false);
        }
        foreach (var body in Bodies)
        {
            encounters.Collect(body, triggers);
            body.EndStep();
        }
        // Listeners may destroy anything, so they come last.
        encounters.Announce();
    }

    /// <summary>Files a collider anew, after it has started or stopped running or found its body.</summary>
    internal void Sort(Collider collider)
    {
        scenery.Remove(collider);
        triggers.Remove(collider);
        if (collider.IsRunning)
            (collider.IsTrigger ? triggers : collider.Body is null ? scenery : null)?.Add(collider);
    }

    private void PlaceScenery()
    {
        foreach (var collider in scenery)
            collider.FollowNode();
    }
}
