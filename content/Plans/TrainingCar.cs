namespace Chenglan.Content;

/// <summary>The car that grounds are laid out for, in metres. Its origin lies on the ground midway between the axles.</summary>
public static class TrainingCar
{
    public const float Length = 4.5f;
    public const float Width = 1.7f;
    public const float Wheelbase = 2.6f;

    /// <summary>Degrees of the steering wheel to one degree at the front wheels.</summary>
    public const float SteeringRatio = 13.68f;

    /// <summary>The rear axle's turning radius in manoeuvres: a little short of full lock.</summary>
    public const float TightRadius = 3.5f;

    /// <summary>From the rear axle to the front bumper.</summary>
    public const float Reach = (Wheelbase + Length) / 2;

    public static PlanPose OriginOver(PlanPose rearAxle) => rearAxle.Moved(0, Wheelbase / 2);

    public static PlanPose RearAxleOf(PlanPose origin) => origin.Moved(0, -Wheelbase / 2);

    public static Polygon Outline(PlanPose origin, float margin = 0) =>
        origin.Rectangle(-Width / 2 - margin, -Length / 2 - margin, Width / 2 + margin, Length / 2 + margin);

    /// <summary>The front wheels' angle in degrees that makes the rear axle follow a curvature.</summary>
    public static float SteeringFor(float curvature) => float.RadiansToDegrees(MathF.Atan(Wheelbase * curvature));
}
