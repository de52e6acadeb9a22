namespace Chenglan.Live;

/// <summary>Guesses the steering of a car that reports none, from how far it has drifted off an earlier heading.</summary>
internal sealed class SteeringEstimate
{
    private const int DIRWHEELCOUNT = 4;

    // A smaller drift, in millimetres, is noise.
    private const int DIRWHEELINTERVAL = 15;

    private const int MillimetresPerMetre = 1000;
    private const float RightTurnWeight = 2;

    // Newest first.
    private readonly List<DirWheel> dirWheels = new(DIRWHEELCOUNT);

    /// <summary>Notes the car's heading and its previous target, and returns the steering; positive is to the right.</summary>
    public float Next(Vector3 forward, Vector3 previousTarget, bool isReversing)
    {
        if (dirWheels.Count == DIRWHEELCOUNT)
            dirWheels.RemoveAt(DIRWHEELCOUNT - 1);
        dirWheels.Insert(0, new(forward, previousTarget));
        if (dirWheels.Count < DIRWHEELCOUNT)
            return 0;

        var heading = dirWheels[^1].forward;
        var travel = previousTarget - dirWheels[^1].tarToPos;
        var drift = (heading.Z * travel.X - heading.X * travel.Z) * MillimetresPerMetre;
        var steering = drift switch
        {
            >= DIRWHEELINTERVAL => drift * RightTurnWeight,
            > -DIRWHEELINTERVAL => 0,
            _ => drift,
        };
        return isReversing ? -steering : steering;
    }

    /// <summary>The car's heading and its previous target at one sample.</summary>
    private readonly record struct DirWheel(Vector3 forward, Vector3 tarToPos);
}
