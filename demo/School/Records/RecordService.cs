/*
 * Holds two stores, periods by car and practice by account, each filled from History when first
 * asked for and then added to as trainings and practices end. Lists and statistics read from these
 * stores, so a made-up lesson and a new one are treated alike. A track request finds its lesson
 * through the car number at the end of the id, then sends the chunks one by one and a notice at
 * the end.
 */
namespace Chenglan.Demo;

/// <summary>Keeps the records of all lessons, lists them by user and by car, and streams their tracks.</summary>
public sealed class RecordService : Service
{
    private const double ChunkInterval = 0.01; // seconds

    private readonly FleetService fleet;
    /// <summary>
    /// PeriodsOf may add to this while LessonsOf goes through the cars, which is why LessonsOf
    /// copies the keys to a list first.
    /// </summary>
    private readonly Dictionary<FleetCar, List<OnlinePeriod>> periods = [];
    private readonly Dictionary<Account, List<Lesson>> practice = [];

    /// <summary>
    /// Looks up FleetService at once, so that service must have been made before this one.
    /// </summary>
    public RecordService(School school) : base(school)
    {
        fleet = school.Service<FleetService>();
        Answer(Routes.ListOwnRecords, (visitor, type) => new() { UserRealRecordDtoList = { Own(visitor.Account, type) } });
        Answer(Routes.ListDrives, (_, query) => new() { CarRecordReplayDtoList = { Drives(query) } });
        ServeTracks(Routes.GetRecordTrack, Routes.RecordTrackSent);
        ServeTracks(Routes.GetDriveTrack, Routes.DriveTrackSent);
    }

    /// <summary>Oldest first.</summary>
    public List<OnlinePeriod> PeriodsOf(FleetCar car) =>
        periods.GetValueOrDefault(car) ?? (periods[car] = History.Of(car, School.Options.OpensAt));

    /// <summary>A user's lessons in cars. Only the regular cars' made-up past has demo accounts in it.</summary>
    public IEnumerable<Lesson> LessonsOf(Account account) => fleet.Cars.Take(Roster.Regulars).Union(periods.Keys).ToList()
        .SelectMany(LessonsIn).Where(lesson => lesson.Trainee == account);

    /// <summary>
    /// Spread into a list because AddPractice adds to it; a lazy query would also make the lessons
    /// anew at each reading.
    /// </summary>
    public List<Lesson> PracticeOf(Account account) =>
        practice.GetValueOrDefault(account) ?? (practice[account] = [.. History.PracticeOf(account, School.Options.OpensAt)]);

    /// <summary>Files a training in a car as it ends.</summary>
    public Lesson AddTraining(CarRoom room, Training training)
    {
        // The last period is the one that History puts on the opening day. Its end follows from
        // its lessons, so filing one extends it.
        var period = PeriodsOf(room.Car)[^1];
        var lesson = File(period.Lessons, Ended(training.Trainee, training.Routes, training.Judge) with
        {
            Car = room.Car,
            Samples = training.Track,
            Viewers = room.Viewers,
            Likes = room.Likes,
        });
        // Union counts an account once even if it is both a member and an onlooker. Minutes add up
        // over the lessons of the period.
        foreach (var viewer in room.Members.Select(member => member.Account).Union(room.Onlookers))
            period.Viewers[viewer] = period.Viewers.GetValueOrDefault(viewer) + lesson.Minutes;
        return lesson;
    }

    /// <summary>Files a simulated practice as it ends.</summary>
    public Lesson AddPractice(Account account, string groundName, TrainingRoute route, Judge judge) =>
        File(PracticeOf(account), Ended(account, [route], judge) with { GroundName = groundName });

    // Two lessons that start within one second would share an id.
    private static Lesson File(List<Lesson> lessons, Lesson lesson)
    {
        // Repeats because the next second may be taken as well: with lessons at 10:00:05 and
        // 10:00:06, a third from 10:00:05 moves to 10:00:07. The length stays, so the end moves
        // along.
        while (lessons.Any(other => other.Id == lesson.Id))
            lesson = lesson with { Start = lesson.Start.AddSeconds(1) };
        lessons.Add(lesson);
        return lesson;
    }

    /// <summary>
    /// The start is counted back from now by the time the judge has measured.
    /// </summary>
    private Lesson Ended(Account trainee, IReadOnlyList<TrainingRoute> routes, Judge judge) =>
        new(trainee, routes, School.Now - judge.Elapsed, judge.Elapsed, judge.Verdict);

    private IEnumerable<Lesson> LessonsIn(FleetCar? car) =>
        car is null ? [] : PeriodsOf(car).SelectMany(period => period.Lessons);

    private IEnumerable<UserRealRecordDto> Own(Account account, RecordType type) =>
        from lesson in type.IsReal == RecordSource.Simulator ? PracticeOf(account) : LessonsOf(account)
        where lesson.Ground.Subject == type.ProjectType
        orderby lesson.Start descending
        select lesson.Summary();

    /// <summary>
    /// Periods and their lessons are stored oldest first, so reversing the whole row lists the
    /// latest drive first.
    /// </summary>
    private IEnumerable<CarRecordReplayDto> Drives(CarReplayRe query) =>
        from lesson in LessonsIn(fleet.WithDeviceId(query.MoveId)).Reverse()
        where lesson.Start.Date == Dates.ParseDay(query.Date)
        select new CarRecordReplayDto
        {
            CarRecordReplayId = lesson.Id,
            MoveDeviceId = query.MoveId,
            StartTimeLong = lesson.Start.Milliseconds(),
            EndTimeLong = lesson.End.Milliseconds(),
            DateStr = lesson.Start.Day(),
            TimeStr = Dates.Span(lesson.Start, lesson.End),
            TrainId = lesson.Ground.Id,
        };

    private void ServeTracks(Route<StringValue, CarRecordListProto> route, NoticeRoute end) => On(route, (visitor, request) =>
    {
        var id = request.ToInt64();
        // The remainder is used as a position, so a car's number must equal its place in
        // fleet.Cars: an id ending in 003 means the fourth car. Simulated lessons end in 999,
        // which finds no car in a smaller fleet.
        var car = fleet.Cars.ElementAtOrDefault((int)(id % Lesson.CarNumbers));
        var lesson = LessonsIn(car).FirstOrDefault(lesson => lesson.Id == id);
        // An unknown id leaves nothing to enumerate, so the visitor gets just the end notice.
        var chunks = (lesson?.Chunks() ?? []).GetEnumerator();
        SendNext();

        // One at a time, so that a long track holds nothing else up.
        void SendNext()
        {
            // The enumerator is shared by the calls, each of which takes one chunk and schedules
            // the next. A visitor who has left ends the chain.
            if (School.Visitors.Contains(visitor) && chunks.MoveNext())
            {
                visitor.Send(route, chunks.Current);
                After(ChunkInterval, SendNext);
            }
            else
            {
                visitor.Send(end);
            }
        }
    });
}
