namespace Chenglan.Live;

/// <summary>How the views read a car's telemetry.</summary>
public static class Samples
{
    /// <summary>The seconds between two samples of a car.</summary>
    public const float Interval = 0.2f;

    /// <summary>The bit of a sample's link status that asks those who watch to glide to its position.</summary>
    public const int GlideFlag = 1;

    // No place is this many metres away; squaring much more would overflow.
    private const float Farthest = 1e9f;

    /// <summary>Rounds to a hundredth, with ties to even.</summary>
    public static float Round(float value) => MathF.Round(value * 100) / 100;

    /// <summary>Whether a position and a heading are numbers that a car can be placed by.</summary>
    public static bool IsPose(Vector3 position, float angle) => position.Length() < Farthest && Math.Abs(angle) < Farthest;

    extension(MoveUpload state)
    {
        public Vector3 Position => new(state.X, state.Y, state.Z);

        public Vector3 RoundedPosition => new(Round(state.X), Round(state.Y), Round(state.Z));

        public float RoundedYaw => Heading.ToYaw(Round(state.Angle));

        /// <summary>Whether the car is to glide to this position, rather than jump there.</summary>
        public bool Glides => (state.ConnStatus & GlideFlag) != 0;

        public bool HasPose => IsPose(state.Position, state.Angle);
    }

    extension(DataProtoForGround entry)
    {
        /// <summary>Whether it has a sender and a state with a pose. Any other entry of a push is skipped.</summary>
        public bool IsUsable => entry.DataProto is { StringValue.Value.Length: > 0, MoveUpload: { } state } && state.HasPose;

        public string Sender => entry.DataProto.StringValue.Value;

        public MoveUpload State => entry.DataProto.MoveUpload;
    }
}
