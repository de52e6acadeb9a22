namespace Chenglan.Engine;

/// <summary>Where a vehicle's wheels sit, in the space of its body.</summary>
internal sealed class Axles
{
    // In metres. Wheels closer together than this are the two sides of a motorcycle's tyres.
    private const float NarrowestTrack = 0.6f;

    public Axles(Pose body, Wheel[] wheels)
    {
        Mounts = [.. wheels.Select(wheel => (wheel, body.ToLocal(wheel.Transform.Position)))];
        var span = Bounds.Of([.. Mounts.Select(mount => mount.Hub)]);
        Center = span.Center;
        RearCenter = Center with { Z = span.Min.Z };
        Wheelbase = Math.Max(span.Size.Z, OrientedBox.Thinnest);
        IsSingleTrack = span.Size.X < NarrowestTrack;
    }

    public (Wheel Wheel, Vector3 Hub)[] Mounts { get; }

    public Vector3 Center { get; }

    public Vector3 RearCenter { get; }

    public float Wheelbase { get; }

    public bool IsSingleTrack { get; }

    /// <summary>The way a wheel rolls. Steered wheels circle one point on the line of the rear axle, so none scrubs.</summary>
    public Vector3 HeadingOf(Wheel wheel, Vector3 hub)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(wheel.SteerAngle));
        return Vector3.Normalize(new(sin, 0, cos - sin * (hub.X - Center.X) / Wheelbase));
    }
}
