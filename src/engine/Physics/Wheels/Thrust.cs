namespace Chenglan.Engine;

/// <summary>An impulse at a point and along a direction that, within its limits, brings that point to a wanted speed.</summary>
internal struct Thrust
{
    private Vector3 point;
    private Vector3 direction;
    private float mass;
    private float wantedSpeed;
    private float least;
    private float most;
    private float impulse;

    /// <summary>Starts from the last step's impulse, so that a steady load such as a slope is met in full.</summary>
    public void Begin(Hull hull, Vector3 at, Vector3 along, float leastImpulse, float mostImpulse, float speed = 0)
    {
        point = at;
        direction = along;
        least = leastImpulse;
        most = mostImpulse;
        wantedSpeed = speed;
        mass = hull.MassAt(point, direction);
        impulse = Math.Clamp(impulse, least, most);
        hull.Push(point, direction * impulse);
    }

    public void Refine(Hull hull)
    {
        var shortfall = wantedSpeed - Vector3.Dot(hull.VelocityAt(point), direction);
        var refined = Math.Clamp(impulse + shortfall * mass, least, most);
        hull.Push(point, direction * (refined - impulse));
        impulse = refined;
    }
}
