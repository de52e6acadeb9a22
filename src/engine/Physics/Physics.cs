using Jitter2;

namespace Chenglan.Engine;

/// <summary>Moves the scene's bodies on at each step, tells colliders what they touch, and casts rays.</summary>
public sealed class Physics : IDisposable
{
    /// <summary>In metres a second, each second.</summary>
    public const float Gravity = 9.81f;

    private readonly Scene scene;
    private readonly Clock clock;
    private readonly Encounters encounters = new();
    private readonly Lazy<World> world = new(() => new());
    private readonly RayCaster rays = new();

    internal Physics(Scene scene, Clock clock)
    {
        this.scene = scene;
        this.clock = clock;
    }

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
            encounters.Collect(body, scene.All<Collider>());
            body.EndStep();
        }
        // Listeners may destroy anything, so they come last.
        encounters.Announce();
    }

    private void PlaceScenery()
    {
        foreach (var collider in scene.All<Collider>())
            collider.FollowNode();
    }
}
