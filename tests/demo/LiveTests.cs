/*
 * Tests live viewing, judging and the fleet. Some tests log callers into a fresh school, act
 * through routes, advance time with Tick and read what each client heard. Others leave the
 * messages out and feed samples straight to a Judge or Lap, or ask the FleetService for the cars'
 * states.
 */
namespace Chenglan.Demo.Tests;

public sealed class LiveTests
{
    private readonly School school = Caller.OpenSchool();

    [Fact]
    public void The_first_car_touches_a_line_soon_after_it_is_first_watched_and_is_marked_down_once()
    {
        var student = new Caller(school, Account.Student);
        var car = student.Ask(Routes.ListOnlineCars).CarManagerListProto_[0];
        // Time passes before anyone watches, which shows that the touch is timed from the first
        // viewer and not from the school's opening.
        school.Tick(100);

        student.Ask(Routes.JoinLiveRoom, car.UniqueId);
        school.Tick(2);
        student.Ask(Routes.GetSeatInCar, car.UniqueId);
        Assert.Equal("倒车入库", student.JudgeEvents()[^1].ProjectName);
        school.Tick(25);

        // Judge events with an empty text carry no deduction, so only the others count, and there
        // must be exactly one.
        var deduction = Assert.Single(student.JudgeEvents(), said => said.JudgeInfoStr != "");
        Assert.Matches("^倒车入库：.侧车身出线，扣100分$", deduction.JudgeInfoStr);
        Assert.NotNull(school.Files.Read("/downloadByApp" + deduction.AudioFilePath));
        var touches = student.Heard(Routes.TouchedLines);
        Assert.Contains(SchoolGround.Plan.Lines, line => line.Id == touches[0].BldPressList.Single().Id);
        // The last push is empty: the client is also told when the car no longer touches the line.
        Assert.Empty(touches[^1].BldPressList);
    }

    [Fact]
    public void A_clean_lap_of_any_route_passes_just_its_items_without_a_deduction()
    {
        Assert.All(Grounds.All.SelectMany(ground => ground.Routes), route =>
        {
            var attempts = Lap.Of(route, Manner.Clean).Attempts;
            // The attempts must match the route's items in order, with none missing, added or
            // repeated.
            Assert.Equal(route.Items, attempts.Select(attempt => attempt.Item));
            Assert.Empty(attempts.SelectMany(attempt => attempt.Deductions));
        });
    }

    [Theory]
    [InlineData(StudyType.Exam, 1)]
    [InlineData(StudyType.Study, 0)]
    public void Dawdling_in_a_bay_costs_marks_only_in_an_exam(int studyType, int deductions)
    {
        var ground = SchoolGround.Plan;
        var judge = new Judge(ground, studyType);
        var sample = Drive.Parked(ground, ground.Items.OfType<SideBay>().First().Entry.Moved(0, 3), 0, default);

        // The same motionless sample is fed again and again. The loop ends only because Watch
        // moves Elapsed forward.
        while (judge.Elapsed < TimeSpan.FromSeconds(100))
            judge.Watch(sample);

        Assert.Equal(deductions, judge.Verdict.Deductions.Count());
    }

    [Fact]
    public void A_room_shares_comments_and_likes_and_relays_voice_to_all_but_the_speaker()
    {
        var (student, coach) = (new Caller(school, Account.Student), new Caller(school, Account.Coach));
        var car = school.Service<FleetService>().WithDeviceId(Roster.FreeCar)!;
        student.Ask(Routes.JoinLiveRoom, car.UniqueId);
        coach.Ask(Routes.JoinLiveRoom, car.UniqueId);

        coach.Send(Routes.Voice, new AudioByte { AudioByte_ = ByteString.CopyFrom(1, 2) });
        coach.Send(Routes.Comment, new CommentData { Input = "看镜子" });
        // After these twelve likes the last count that the coach has heard is 10, as checked
        // below.
        for (var i = 0; i < 12; i++)
            student.Send(Routes.Like, StringValue.Of(car.DeviceId));

        // The speaker hears nothing of the voice message, while the other member gets it once.
        Assert.Equal((1, 0), (student.Heard(Routes.Voice).Count, coach.Heard(Routes.Voice).Count));
        Assert.Equal(new LiveComment { UserName = Account.Coach.Name, Comment = "看镜子" }, student.Heard(Routes.Comment).Single());
        Assert.Equal(("10", "2"), (coach.Heard(Routes.GetLikeCount)[^1].Value, student.Heard(Routes.ViewerCount)[^1].Value));
    }

    [Fact]
    public void A_live_room_joined_from_a_ground_streams_once_the_ground_is_left()
    {
        var coach = new Caller(school, Account.Coach);
        var car = school.Service<FleetService>().Cars[1];

        coach.Ask(Routes.JoinGroundView, 60);
        coach.Ask(Routes.JoinLiveRoom, car.UniqueId);
        school.Tick(1);
        // While the ground view is open, the stray stream is that ground's id and no car states
        // arrive, although the live room has been joined.
        Assert.Equal("60", coach.Ask(Routes.FindStrayStream, car.DeviceId).Value);
        Assert.Empty(coach.Heard(Routes.LiveCarStates));

        // Leaving the ground is enough to start the car states; the live room is not joined again.
        coach.Ask(Routes.LeaveGroundView, 60);
        school.Tick(1);
        Assert.Equal(car.Plate, coach.Heard(Routes.LiveCarStates)[^1].DataProtoList[0].Numberplate);

        coach.Ask(Routes.LeaveLiveRoom, car.UniqueId);
        // With both views left, no stream remains and the answer is -1.
        Assert.Equal("-1", coach.Ask(Routes.FindStrayStream, car.DeviceId).Value);
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(200, 60)]
    public void Cars_keep_out_of_each_other_as_far_as_the_grounds_have_room(int count, int mostPercent)
    {
        var fleet = Caller.OpenSchool(count).Service<FleetService>();

        // Looks at every twentieth tick of one cycle. Each car gives 100 if it overlaps another
        // and 0 if not, so the average is a percentage: 3 overlapping cars in 12 entries would
        // give 25.
        var overlaps =
            from tick in Enumerable.Range(0, Drive.Cycle / 20)
            from ground in Grounds.All
            let outlines = fleet.On(ground).Where(car => !car.IsDrone)
                .Select(car => TrainingCar.Outline(PlanPose.Of(car.StateAt(tick * 20).DataProto.MoveUpload))).ToList()
            from outline in outlines
            select outlines.Count(outline.Overlaps) > 1 ? 100 : 0;

        Assert.Equal(count, fleet.Cars.DistinctBy(car => car.Plate).Count());
        Assert.InRange(overlaps.Average(), 0, mostPercent);
    }
}
