namespace Chenglan.Engine;

/// <summary>Rotations in degrees. Angles are (pitch, yaw, roll); roll is applied first and yaw last.</summary>
public static class Rotations
{
    private const float SameRotation = 0.999999f;
    private const float RoundingNoise = 1e-3f;

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromYaw(float yaw) => FromAngles(0, yaw, 0);

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(m.M31, m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll turn about the same axis: call it all yaw.
        var (yaw, roll) = level > RoundingNoise
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Positive(pitch), Positive(yaw), Positive(roll));
    }

    /// <summary>The rotation without roll whose forward axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    public static float Between(Quaternion a, Quaternion b)
    {
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > SameRotation ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }

    /// <summary>Turns along the great arc toward a target, by at most so many degrees.</summary>
    public static Quaternion Toward(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Between(from, to);
        return angle <= degrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, degrees / angle));
    }

    /// <summary>The same angle from −180 to 180.</summary>
    public static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);

    // Noise just below zero must not read as 360.
    private static float Positive(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -RoundingNoise ? degrees + 360 : Math.Max(degrees, 0);
    }
}
