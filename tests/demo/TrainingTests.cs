/*
 * Plays a student, a coach and an administrator against one demo school and checks code scanning,
 * the start and end of a training, and the record it leaves. xUnit builds a new instance for each
 * test, so the callers are made afresh each time. Tests that need a training go through Start,
 * which scans the car's code, asks for the training and joins the live room, and returns the car's
 * id for the later requests. The tests move the school on with Tick and then read what was pushed
 * to the student with Heard.
 */
using SkiaSharp;
using ZXing;

namespace Chenglan.Demo.Tests;

public sealed class TrainingTests
{
    private readonly School school = Caller.OpenSchool();
    private readonly Caller student, coach;

    public TrainingTests()
    {
        student = new(school, Account.Student);
        coach = new(school, Account.Coach);
    }

    [Fact]
    public void Renewing_a_code_makes_the_old_one_fail_and_only_the_staff_may_do_it()
    {
        var old = coach.Ask(Routes.GetQRCode, Roster.FreeCar).Value;
        Assert.Empty(student.Ask(Routes.RenewQRCode, Roster.FreeCar).Value);
        // The old code still scans after the student's attempt, which shows that the refused
        // renewal changed nothing.
        Assert.Equal(0, student.Scan(old).Status);

        var renewed = coach.Ask(Routes.RenewQRCode, Roster.FreeCar).Value;

        // After the coach's renewal the old code gives -6, a text that was never a code gives -9,
        // and only the new code gives 0.
        Assert.Equal([-6, -9, 0], new[] { old, "你好", renewed }.Select(code => student.Scan(code).Status));
    }

    [Fact]
    public void The_camera_picture_holds_the_code_of_a_free_car()
    {
        using var picture = SKBitmap.Decode(CodePicture.Png());
        // ZXing gets bare bytes with a width, a height and a format, so the format named here has
        // to match the pixel layout that the decoding produces.
        var pixels = new RGBLuminanceSource(picture.Bytes, picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.BGRA32);

        Assert.Equal(0, student.Scan(new BarcodeReaderGeneric().Decode(pixels).Text).Status);
    }

    [Fact]
    public void A_scan_says_what_stands_in_the_way_and_nobody_starts_without_one()
    {
        var cars = school.Service<FleetService>().Cars;
        // Scans anew on each call, so the answers depend on when it is asked: cars 0 and 7 are
        // checked before the training starts, cars 2 and 6 after.
        int StatusOf(int car) => student.Scan(CodeService.FirstCodeOf(cars[car].DeviceId)).Status;

        // This request has to come before any scan of car 2, because the refusal it expects is for
        // the missing scan.
        var unscanned = new ReceiveMapDto { UniqueId = cars[2].UniqueId, Project = Subject.Two };
        Assert.NotEqual("0", student.Ask(Routes.StartTraining, unscanned).Value);
        Assert.Equal((1, 3), (StatusOf(0), StatusOf(7)));
        Start(Subject.Two, 603);
        Assert.Equal((2, 5), (StatusOf(2), StatusOf(6)));
    }

    [Theory]
    [InlineData(Subject.Two, 601, 60)]
    [InlineData(Subject.Three, 612, 61)]
    public void A_training_ends_as_a_record_whose_track_repeats_what_was_seen_live(int subject, long route, long ground)
    {
        var car = Start(subject, route);
        Assert.Equal("1", student.Ask(Routes.GetSeatInCar, car).Value);
        school.Tick(90);

        Assert.Equal("0", student.Ask(Routes.GetOutOfCar, car).Value);

        var result = student.Heard(Routes.TrainingResult).Single();
        // The result pushed to the student must equal the first entry in the student's list of
        // records for that subject.
        Assert.Equal(result, student.Records(subject)[0]);
        Assert.Equal((ground, route), (result.TrainId, result.ProjectRouteDataList.Single()));
        Assert.NotEmpty(result.WrongProjectList);

        student.Ask(Routes.GetRecordTrack, result.UserRealRecordId);
        school.Tick(1);
        var track = student.Heard(Routes.GetRecordTrack).SelectMany(chunk => chunk.CarRecordList).ToList();
        var seen = student.Heard(Routes.LiveCarStates).Select(push => push.DataProtoList[0].DataProto.MoveUpload.X);
        // The live pushes may outnumber the track's samples, so only as many as the track holds
        // are compared, in order.
        Assert.Equal(seen.Take(track.Count), track.Select(sample => sample.DataProto.MoveUpload.X));
        Assert.Equal(student.JudgeEvents(), track.SelectMany(sample => sample.JudgeInfoList));
    }

    [Fact]
    public void Only_the_trainee_and_the_coach_of_the_car_can_end_a_training()
    {
        var car = Start(Subject.Two, 602);

        // The administrator's attempt must leave the training running, or the coach's request on
        // the next line could not succeed.
        Assert.Equal("-3", new Caller(school, Account.Administrator).Ask(Routes.GetOutOfCar, car).Value);
        Assert.Equal("0", coach.Ask(Routes.CoachGetOutOfCar, car).Value);

        // The student learns of the coach's act through a push on the coach's route; a second
        // attempt to leave then gets -7, as the training is over.
        Assert.Equal("0", student.Heard(Routes.CoachGetOutOfCar).Single().Value);
        Assert.Equal("-7", student.Ask(Routes.GetOutOfCar, car).Value);
    }

    /// <summary>
    /// Fails the test at once if the training is refused. The scan has to come first, since its
    /// offer supplies the car's id.
    /// </summary>
    private string Start(int subject, long route)
    {
        var car = student.Scan(CodeService.FirstCodeOf(Roster.FreeCar)).Offer!.UniqueId;
        var choice = new ReceiveMapDto { UniqueId = car, Project = subject, StudyType = StudyType.Exam };
        choice.ProjectRouteMapDataIdList.Add(route);
        Assert.Equal("0", student.Ask(Routes.StartTraining, choice).Value);
        student.Ask(Routes.JoinLiveRoom, car);
        return car;
    }
}
