namespace Chenglan.Messages;

/// <summary>The sign-and-offset form of <see cref="MoveUpload.SteeringWheelAngle"/>. Positive turns are to the right.</summary>
public static class SteeringWord
{
    /// <summary>Degrees of the steering wheel to one step of the word.</summary>
    public const float DegreesPerStep = 5.2f;

    /// <summary>The bit of <see cref="MoveUpload.SensorOBDStatus"/> without which the word means nothing.</summary>
    public const long ValidFlag = 1 << 6;

    private const int RightOffset = 1000;

    public static int Encode(float wheelDegrees)
    {
        var steps = (int)MathF.Round(wheelDegrees / DegreesPerStep, MidpointRounding.ToEven);
        return wheelDegrees > 0 ? steps + RightOffset : -steps;
    }

    /// <summary>The turn in steps.</summary>
    public static int Decode(int word) => word < RightOffset ? -word : word - RightOffset;

    /// <summary>A car's turn in steps, or null when it does not report its steering.</summary>
    public static int? Of(MoveUpload state) => (state.SensorOBDStatus & ValidFlag) != 0 ? Decode(state.SteeringWheelAngle) : null;
}
