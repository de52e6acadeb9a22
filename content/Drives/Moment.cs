namespace Chenglan.Content;

/// <summary>A car's motion at one sample of a drive.</summary>
/// <param name="Pose">Of the car's origin.</param>
/// <param name="Speed">Metres a second, never negative.</param>
/// <param name="Acceleration">Metres a second squared; negative while slowing.</param>
/// <param name="Steering">Degrees at the front wheels; positive is to the right.</param>
/// <param name="Leg">The leg being driven; at a stop, the one just ended and then the one to come.</param>
/// <param name="Halt">The stop that the car is making.</param>
/// <param name="Waited">How much of that stop has passed, from 0 to 1.</param>
public readonly record struct Moment(
    PlanPose Pose, float Speed, float Acceleration, float Steering, PathLeg Leg, Halt Halt = Halt.None, float Waited = 0);
