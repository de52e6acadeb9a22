namespace Chenglan.Content;

/// <summary>The bicycle model: the rear axle rolls along a path, and the front wheels turn as its curvature demands.</summary>
internal sealed class Bicycle
{
    private const float StepLength = 0.1f;
    private const float Acceleration = 1.2f; // metres a second squared, as the next two
    private const float Braking = 1.6f;
    private const float Cornering = 2;
    private const int SteeringSteps = 7; // the wheel is wound on over this many steps either side of a bend's start

    private readonly List<Step> steps;
    private readonly float[] speeds; // at the start of each step, and at the very end
    private readonly List<float> startTimes = [0];

    public Bicycle(PlanPath path)
    {
        steps = [.. path.Legs.SelectMany(Divide)];
        speeds = [0, .. steps.Select(step => step.Halt == Halt.None ? TopSpeed(step.Leg) : 0)];
        for (var i = 0; i < steps.Count; i++)
            speeds[i + 1] = Math.Min(speeds[i + 1], SpeedAfter(speeds[i], Acceleration, steps[i].Length));
        for (var i = steps.Count - 1; i >= 0; i--)
            speeds[i] = Math.Min(speeds[i], SpeedAfter(speeds[i + 1], Braking, steps[i].Length));
        for (var i = 0; i < steps.Count; i++)
            startTimes.Add(startTimes[i] + RollingTime(i) + Seconds(steps[i].Halt));
    }

    /// <summary>Seconds from moving off to the end of the last stop.</summary>
    public float Duration => startTimes[^1];

    public Moment At(float time)
    {
        var found = startTimes.BinarySearch(time);
        var index = Math.Min(found < 0 ? ~found - 1 : found, steps.Count - 1);
        var step = steps[index];
        var elapsed = time - startTimes[index];
        var rolling = RollingTime(index);
        if (elapsed > rolling && step.Halt != Halt.None)
            return Standing(index, (elapsed - rolling) / Seconds(step.Halt));

        var acceleration = (speeds[index + 1] - speeds[index]) / rolling;
        var speed = speeds[index] + acceleration * elapsed;
        var covered = (speeds[index] + speed) / 2 * elapsed / step.Length;
        var rearAxle = step.Leg.At((step.Index + covered) / step.Count);
        return new(TrainingCar.OriginOver(rearAxle), Math.Max(speed, 0), acceleration, Steering(index), step.Leg);
    }

    private Moment Standing(int index, float waited)
    {
        var step = steps[index];
        var next = (index + 1) % steps.Count;
        var leg = waited < 0.5f ? step.Leg : steps[next].Leg;
        var steering = float.Lerp(Steering(index), Steering(next), waited);
        return new(TrainingCar.OriginOver(step.Leg.End), 0, 0, steering, leg, step.Halt, waited);
    }

    private float Steering(int index) => Enumerable.Range(index - SteeringSteps, 2 * SteeringSteps + 1)
        .Average(i => TrainingCar.SteeringFor(steps[Math.Clamp(i, 0, steps.Count - 1)].Leg.Curvature));

    private float RollingTime(int index) => 2 * steps[index].Length / (speeds[index] + speeds[index + 1]);

    private static float SpeedAfter(float speed, float acceleration, float distance) =>
        MathF.Sqrt(speed * speed + 2 * acceleration * distance);

    private static float TopSpeed(PathLeg leg) => Math.Min(leg.Speed / 3.6f, MathF.Sqrt(Cornering / MathF.Abs(leg.Curvature)));

    private static float Seconds(Halt halt) => halt switch
    {
        Halt.Brief => 2.6f,
        Halt.Held => 4.5f,
        Halt.Parked => 8,
        _ => 0,
    };

    private static IEnumerable<Step> Divide(PathLeg leg)
    {
        var count = (int)MathF.Ceiling(MathF.Abs(leg.Length) / StepLength);
        return Enumerable.Range(0, count).Select(index => new Step(leg, index, count));
    }

    /// <summary>One of the equal parts of a leg.</summary>
    private readonly record struct Step(PathLeg Leg, int Index, int Count)
    {
        public float Length => MathF.Abs(Leg.Length) / Count;

        public Halt Halt => Index == Count - 1 ? Leg.Halt : Halt.None;
    }
}
