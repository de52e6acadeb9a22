namespace Chenglan.Messages;

/// <summary>Converts between <see cref="MoveUpload.Angle"/> and the scene's yaw, both in degrees from 0 to under 360.</summary>
public static class Heading
{
    public static float ToYaw(float heading) => Wrap(heading + 90);

    public static float FromYaw(float yaw) => Wrap(yaw + 270);

    private static float Wrap(float degrees)
    {
        var remainder = degrees % 360;
        // A tiny negative remainder rounds up to a full turn, hence the second division.
        return remainder < 0 ? (remainder + 360) % 360 : remainder;
    }
}
