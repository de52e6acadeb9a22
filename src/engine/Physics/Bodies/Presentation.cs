namespace Chenglan.Engine;

/// <summary>The time during which bodies stand at their interpolated poses.</summary>
public readonly struct Presentation : IDisposable
{
    private readonly List<Body> bodies;

    internal Presentation(List<Body> bodies, float stepFraction)
    {
        this.bodies = bodies;
        foreach (var body in bodies)
            body.Trail.Show(stepFraction);
    }

    public void Dispose()
    {
        foreach (var body in bodies)
            body.Trail.Restore();
    }
}
