/*
 * Tests the simulator's practice rooms with two logged-in clients, student and coach, in one
 * school. Join enters a room and returns where the car starts, and Report sends a car sample as
 * the client would while driving. A judged practice runs in a fixed order: join, report a first
 * sample, start judging, report the drive, then leave, which brings the result sheet.
 */
namespace Chenglan.Demo.Tests;

public sealed class PracticeTests
{
    /// <summary>
    /// FullRoom turns away even its first caller here, and SmallRoom has a seat for one of the two
    /// clients.
    /// </summary>
    private const long LargeRoom = 6011, SmallRoom = 6012, FullRoom = 6013;

    private static readonly TrainingRoute Route = SchoolGround.Plan.Routes[0];

    private readonly School school = Caller.OpenSchool();
    private readonly Caller student, coach;

    public PracticeTests()
    {
        student = new(school, Account.Student);
        coach = new(school, Account.Coach);
    }

    [Fact]
    public void A_room_takes_clients_while_it_exists_has_a_map_and_has_a_seat()
    {
        var unmapped = school.Service<PracticeService>().Rooms.First(room => !room.Site.HasMap).Id;
        // The joins run in the order of the array. The second one for SmallRoom meets the
        // student's own seat and still succeeds, while the coach is then refused until the student
        // leaves.
        Assert.Equal([RoomJoin.NoSuchRoom, RoomJoin.NoMapData, RoomJoin.RoomFull, RoomJoin.Joined, RoomJoin.Joined],
            new[] { 1, unmapped, FullRoom, SmallRoom, SmallRoom }.Select(room => Join(student, room).Status));
        Assert.Equal(RoomJoin.RoomFull, Join(coach, SmallRoom).Status);

        Assert.Equal("-1", student.Ask(Routes.LeaveRoom, "").Value);
        Assert.Equal(RoomJoin.Joined, Join(coach, SmallRoom).Status);
        // Without a judged drive the restart answers -1; after one it answers 0, even though the
        // room has been left.
        Assert.Equal("-1", student.Ask(Routes.RestartPractice).Value);
    }

    [Fact]
    public void Members_see_each_other_and_a_demo_driver_who_never_runs_into_them()
    {
        // Both clients stand on the first sample of the lap, right where the demo driver would
        // pass.
        var parked = Lap.Of(Route, Manner.Clean).Samples(default).First();
        foreach (var caller in new[] { student, coach })
        {
            Join(caller, LargeRoom);
            Report(caller, parked);
        }
        // One full cycle takes the demo driver along its whole way, so it has to deal with the
        // parked cars.
        school.Tick(Drive.Cycle * Drive.Interval);
        coach.Send(Routes.LeaveRoom);

        // Groups the poses the student was sent by the id of the car they belong to.
        var seen = student.Heard(Routes.RoomCarStates).Select(push => push.DataProtoList[0].DataProto)
            .ToLookup(car => car.StringValue.ToInt64(), car => PlanPose.Of(car.MoveUpload));
        // The coach reported once, so just one pose may have been passed on.
        Assert.Single(seen[Account.Coach.Id]);
        // The demo driver is recognised as the one id that belongs to no account.
        var driver = Assert.Single(seen, car => Account.All.All(account => account.Id != car.Key));
        Assert.True(driver.Distinct().Count() > 500);
        Assert.DoesNotContain(driver, pose => TrainingCar.Outline(pose).Overlaps(TrainingCar.Outline(PlanPose.Of(parked))));
        Assert.Equal(Account.Coach.Id, Assert.Single(student.Heard(Routes.UserLeftRoom)).ToInt64());
    }

    [Fact]
    public void A_newcomer_starts_beside_a_car_that_still_stands_at_the_start()
    {
        var first = Join(student, LargeRoom).ScenePosition;
        Report(student, new() { X = first.X, Z = first.Z, Angle = Heading.FromYaw(Route.Start.Yaw) });

        // At least a car's width keeps the two apart, and at most 3 keeps the newcomer beside the
        // start.
        Assert.InRange(Vector3.Distance(first, Join(coach, LargeRoom).ScenePosition), TrainingCar.Width, 3);
    }

    [Theory]
    [InlineData(Manner.Clean, true)]
    [InlineData(Manner.Faulty, false)]
    public void The_reported_drive_is_judged_and_its_sheet_becomes_a_record(Manner manner, bool isFaultless)
    {
        var samples = Lap.Of(Route, manner).Samples(default).ToList();
        Join(student, LargeRoom);
        Report(student, samples[0]);
        // The first report alone triggers the ready message, and judging starts only after it.
        Assert.Single(student.Payloads(Routes.SimulatedCarReady));
        Assert.Equal("0", student.Ask(Routes.StartJudging).Value);
        samples.ForEach(sample => Report(student, sample));
        Assert.Equal("0", student.Ask(Routes.LeaveRoom, "").Value);

        var sheet = Assert.Single(student.Heard(Routes.PracticeResult));
        Assert.Equal(isFaultless, sheet.Score == 100);
        Assert.Equal(isFaultless, student.JudgeEvents().All(said => said.JudgeInfoStr == ""));
        // The sheet sent on leaving must equal an entry in the student's own list of simulator
        // records.
        Assert.Contains(sheet, student.Records(Subject.Two, RecordSource.Simulator));
        Assert.Equal("0", student.Ask(Routes.RestartPractice).Value);
    }

    [Fact]
    public void Each_exam_item_leads_to_its_start()
    {
        Join(student, LargeRoom);
        var items = student.Ask(Routes.ListExamItems, new ProjectData { RoutId = Route.Id }).ProjectDataList;
        // Sends each listed item back as a request and compares the pose in the answer with the
        // item's start in the plan.
        Assert.Equal(Route.Items.Select(item => (item.Name, item.Start)), items.Select(item =>
        {
            var pose = student.Ask(Routes.GoToExamItem, item);
            return (item.ProjectName, new PlanPose(pose.X, pose.Y, pose.Angle));
        }));
    }

    private static PositionData Join(Caller caller, long room) =>
        caller.Ask(Routes.JoinRoom, new SimulateRoomDto { RoomId = room, StudyType = StudyType.Exam });

    /// <summary>
    /// The route is used both ways: clients report on it and hear the other cars on it.
    /// </summary>
    private static void Report(Caller caller, MoveUpload sample) =>
        caller.Send(Routes.RoomCarStates, new DataProto { MoveUpload = sample });
}
