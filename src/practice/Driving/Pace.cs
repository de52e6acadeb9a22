namespace Chenglan.Practice;

/// <summary>The rules that shape a simulated car's velocity each frame, beyond what its wheels do.</summary>
internal static class Pace
{
    private const float maxSpeed = 20; // metres a second: the most that the accelerator gives
    private const float defaultSpeed = 0.5f; // metres a second, at which coasting turns into creeping

    // Metres a second, each second.
    private const float EngineBraking = 2, RollingOut = 1;

    // A car that moves further than 135 degrees from where it points is going backwards.
    private static readonly float BackwardsCosine = MathF.Cos(float.DegreesToRadians(135));

    public static Vector3 Capped(Vector3 velocity) =>
        velocity.Length() is var speed and > maxSpeed ? velocity * (maxSpeed / speed) : velocity;

    /// <summary>Slows a car down to its creep, or to a stand when it is out of gear.</summary>
    public static Vector3 Coasting(Vector3 velocity, Vector3 forward, bool isOutOfGear, float seconds)
    {
        var currentSpeed = velocity.Length();
        var slowing = currentSpeed switch
        {
            > defaultSpeed => EngineBraking,
            > 0 when isOutOfGear => RollingOut,
            _ => 0,
        };
        if (slowing == 0)
            return velocity;
        var way = Vector3.Dot(velocity, forward) < BackwardsCosine * currentSpeed ? -forward : forward;
        return way * (currentSpeed - slowing * seconds);
    }
}
