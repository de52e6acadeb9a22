/*
 * Pins worked values for the conversions between the raw numbers in messages and the steering
 * steps, angles, positions and status groups used in the client. The tests call the helpers
 * directly and share no state.
 */
namespace Chenglan.Messages.Tests;

/// <summary>The encodings that client and server agree on beyond the schemas.</summary>
public sealed class ConventionTests
{
    /// <summary>
    /// A step is 5.2 degrees and a right turn adds 1000 to the word. So 13 degrees, 2.5 steps,
    /// becomes 2 and travels as 1002, while -520 travels as a bare 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-2.6f, 0, 0)]
    [InlineData(2.6f, 1000, 0)]
    [InlineData(13, 1002, 2)]
    [InlineData(-520, 100, -100)]
    [InlineData(520, 1100, 100)]
    public void Steering_travels_as_whole_steps_with_right_turns_offset(float degrees, int word, int steps)
    {
        Assert.Equal(word, SteeringWord.Encode(degrees));
        Assert.Equal(steps, SteeringWord.Of(new() { SteeringWheelAngle = word, SensorOBDStatus = 1 << 6 }));
        // With every bit but bit 6 set there is no reading at all, which is null and not zero
        // steps.
        Assert.Null(SteeringWord.Of(new() { SteeringWheelAngle = word, SensorOBDStatus = ~(1 << 6) }));
    }

    /// <summary>
    /// The heading is the yaw less 90, brought into one turn: -300 gives -390 and then 330. Reading
    /// back adds the 90 again and yields 60, the same direction as -300 but not the same number.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 0)]
    [InlineData(90, 0, 90)]
    [InlineData(-300, 330, 60)]
    [InlineData(725, 275, 5)]
    public void A_heading_is_a_quarter_turn_behind_the_yaw(float yaw, float heading, float yawReadBack)
    {
        Assert.Equal(heading, Heading.FromYaw(yaw));
        Assert.Equal(yawReadBack, Heading.ToYaw(heading));
    }

    [Fact]
    public void A_start_pose_carries_its_height_in_z() =>
        Assert.Equal(new(2, 1, 5), new PositionData { X = 2, Y = 5, Z = 1 }.ScenePosition);

    [Fact]
    public void Work_statuses_fall_into_their_groups()
    {
        // Runs from -1 to 7, so numbers on both sides of the groups are shown to belong to none.
        var statuses = Enumerable.Range(-1, 9);

        Assert.Equal([0, 2, 3], statuses.Where(WorkStatus.IsOnline));
        Assert.Equal([4, 5], statuses.Where(WorkStatus.IsTraining));
        Assert.Equal([2, 3, 4, 5], statuses.Where(WorkStatus.IsWatchable));
    }
}
