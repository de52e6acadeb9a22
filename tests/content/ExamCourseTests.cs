/*
 * Checks the exam course model against ExamCourse.Plan, the plan its ideal drives are computed
 * from. Each bay theory shifts a car off its ideal stop, carries that plan point into the local
 * frame of the item's bay marker, and compares the offset with fixed limits. The last test sets
 * the start points against the trigger nodes, and the drives against the plan's lines.
 */
using static Chenglan.Messages.GroundParts;

namespace Chenglan.Content.Tests;

public sealed class ExamCourseTests
{
    /// <summary>
    /// The order must follow ExamCourse.Plan.Items, because the last test pairs the two lists by
    /// position.
    /// </summary>
    internal static readonly string[] Items = [Exam.ReverseBay, Exam.SideBay, Exam.HillStart, Exam.RightAngleTurn, Exam.SCurve];

    private readonly Node course = GroundPackageTests.Load($"assets/{Exam.Course}.glb");

    /// <summary>
    /// The cases bracket the limit: a car pulled out by 0.3 still counts as done, one at 0.45 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0, true), InlineData(0.3f, true)]
    [InlineData(0.45f, false), InlineData(6, false)]
    public void The_reverse_bay_is_done_only_with_the_bumper_inside(float pulledOut, bool done) =>
        Assert.Equal(done, SeenFromBayMarker(Exam.ReverseBay, ExamCourse.ReverseBay.Parked.At(0, pulledOut)).X <= 3.2f);

    [Theory]
    [InlineData(0, true), InlineData(0.35f, true)]
    [InlineData(0.5f, false), InlineData(2.3f, false)]
    public void The_side_bay_is_done_only_with_the_whole_flank_inside(float towardLane, bool done) =>
        Assert.Equal(done, SeenFromBayMarker(Exam.SideBay, ExamCourse.SideBay.Parked.At(-towardLane, 0)).X <= 1.65f);

    [Theory]
    [InlineData(0, 0, true), InlineData(0.25f, 0.13f, true), InlineData(-0.6f, -0.13f, true)]
    [InlineData(0, 0.2f, false), InlineData(0, -0.2f, false), InlineData(-1, 0, false)]
    public void The_hill_is_done_only_with_the_bumper_on_the_line(float right, float ahead, bool done)
    {
        var offset = SeenFromBayMarker(Exam.HillStart, ExamCourse.HillStart.Stopped.At(right, ahead));
        // X and Y count together as a distance whatever their signs, while Z must fall in a window
        // 0.3 wide.
        Assert.Equal(done, float.Hypot(offset.X, offset.Y) is >= 1.7f and <= 2.9f && offset.Z is >= 2.4f and <= 2.7f);
    }

    [Fact]
    public void A_car_on_a_start_point_touches_no_trigger_and_the_ideal_drive_from_there_touches_no_line()
    {
        var triggers = course.Tree()
            .Where(node => node.Name is Exam.StartTrigger or Exam.EndTrigger || node.Name.EndsWith("Win"));
        foreach (var (name, item) in Items.Zip(ExamCourse.Plan.Items))
        {
            var start = course.Child(name)!.Transform.Position;
            Assert.All(triggers, trigger => Assert.True(Vector3.Distance(start, trigger.Transform.Position) > 3, name));
            var poses = new Drive(ExamCourse.Plan, ExamCourse.RouteOf(item)).Moments.Select(moment => moment.Pose).ToList();
            // Plan positions are flat, so the plan's Y is compared with the world's Z.
            Assert.Equal(0, Vector2.Distance(new(start.X, start.Z), poses[0].Position), 0.01f);
            Assert.Empty(poses.SelectMany(ExamCourse.Plan.LinesTouchedBy));
        }
    }

    private Vector3 SeenFromBayMarker(string item, Vector2 car) =>
        course.Child($"{Exam.Group(item)}/{Exam.Points}/{Exam.BayPoint}")!.Transform
            .ToLocal(new(car.X, ExamCourse.Plan.HeightAt(car), car.Y));
}
