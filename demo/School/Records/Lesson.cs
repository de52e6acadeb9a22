namespace Chenglan.Demo;

/// <summary>The record of one training, in a car or in a practice room. It keeps how to make its track, not the track.</summary>
public sealed record Lesson(
    Account Trainee, IReadOnlyList<TrainingRoute> Routes, DateTime Start, TimeSpan Length, Verdict Verdict)
{
    /// <summary>An id ends in the number of its car, or in the last of these if it has none.</summary>
    public const int CarNumbers = 1000;

    private const int SamplesPerChunk = 300;

    /// <summary>Clients keep tracks by id from run to run, so it follows from the start rather than from a count.</summary>
    public long Id => IdOf(Start, Car);

    /// <summary>Null for simulated practice.</summary>
    public FleetCar? Car { get; init; }

    public IEnumerable<MoveUpload> Samples { get; init; } = [];

    public int Viewers { get; init; }

    public int Likes { get; init; }

    public GroundPlan Ground => Grounds.Of(Routes[0]);

    /// <summary>A branch has a name of its own for the plan that it is built to.</summary>
    public string GroundName { get => field ?? Ground.Name; init; }

    public DateTime End => Start + Length;

    public int Minutes => (int)Math.Ceiling(Length.TotalMinutes);

    public static long IdOf(DateTime start, FleetCar? car) =>
        start.Milliseconds() / 1000 * CarNumbers + (car?.Number ?? CarNumbers - 1);

    public UserRealRecordDto Summary() => new()
    {
        UserRealRecordId = Id,
        UserId = Trainee.Id,
        Name = Trainee.Name,
        Date = Start.Day(),
        Time = Dates.Span(Start, End),
        StartTimeLong = Start.Milliseconds(),
        EndTimeLong = End.Milliseconds(),
        TotalTime = Minutes,
        Numberplate = Car?.Plate ?? "模拟车辆",
        Model = Car?.Model ?? "",
        TrainId = Ground.Id,
        TrainingGroundName = GroundName,
        ProjectType = Ground.SubjectName(),
        ProjectRouteDataList = { Routes.Select(route => route.Id) },
        Score = Verdict.Score,
        WrongProject = Verdict.Deductions.Count(),
        WrongProjectList = { Verdict.Deductions.Select(Describe) },
        DetailWrongProject = Verdict.Details,
        Viewers = Viewers,
        Likes = Likes,
    };

    /// <summary>The track in chunks of a minute, judged anew as it is read.</summary>
    public IEnumerable<CarRecordListProto> Chunks() => Track().Chunk(SamplesPerChunk)
        .Select(chunk => new CarRecordListProto { UserRealRecordId = Id, CarRecordList = { chunk } });

    private WrongProject Describe(Deduction fault) =>
        new() { JudgeInfoStr = fault.Text, Time = (Start + fault.Time).Milliseconds() };

    private IEnumerable<CarRecord> Track()
    {
        var judge = new Judge(Ground, Verdict.StudyType);
        foreach (var (index, sample) in Samples.Index())
        {
            var time = (Start + judge.Elapsed).Milliseconds();
            var record = new CarRecord { Time = time, DataProto = new() { MoveUpload = sample } };
            record.JudgeInfoList.Add(judge.Watch(sample).Events);
            if (judge.Elapsed == Length)
                record.JudgeInfoList.Add(judge.Finish().Events);
            sample.FStar = index;
            sample.TimeCount = judge.Countdown;
            yield return record;
        }
    }
}
