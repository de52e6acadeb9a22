namespace Chenglan.Content;

/// <summary>A drone's endless figure of eight over a ground, clear of its trees and lamp posts.</summary>
public sealed class DroneFlight(GroundPlan ground)
{
    /// <summary>Samples in one lap.</summary>
    public const int Length = 480;

    private const float Altitude = 16;
    private const float Swell = 3;

    private static readonly Vector2 Reach = new(48, 20);

    /// <summary>A new telemetry sample for an index of any lap, which is also its counter.</summary>
    public MoveUpload Sample(long index)
    {
        var (here, next) = (Position(index), Position(index + 1));
        var yaw = PlanPose.Facing(new(here.X, here.Z), new(next.X, next.Z)).Yaw;
        return Telemetry.Locate(here, yaw, Vector3.Distance(here, next) / Drive.Interval, index);
    }

    private Vector3 Position(long index)
    {
        var halfTurns = 2f * (index % Length) / Length;
        var point = ground.Site.Centre + Reach * new Vector2(float.SinPi(halfTurns), float.SinPi(2 * halfTurns));
        return new(point.X, ground.Level + Altitude - Swell * float.CosPi(halfTurns), point.Y);
    }
}
