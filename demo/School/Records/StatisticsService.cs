namespace Chenglan.Demo;

/// <summary>Works a user's progress, frequent faults, pass rate and totals out of their records.</summary>
public sealed class StatisticsService : Service
{
    private const int RecentAttempts = 30;

    private readonly RecordService records;

    public StatisticsService(School school) : base(school)
    {
        records = school.Service<RecordService>();
        Answer(Routes.GetProgress, (visitor, subject) => Progress(visitor.Account, subject.ToInt32()));
        Answer(Routes.ListFrequentFaults, (visitor, item) => new() { EasyWrongDtoList = { Faults(visitor.Account, item) } });
        Answer(Routes.GetPredictedPassRate, (visitor, subject) => StringValue.Of(Forecast(visitor.Account, subject.ToInt32())));
        Answer(Routes.GetTrainingTotals, visitor => Totals(visitor.Account));
    }

    private static int Percent(int part, int whole) => whole == 0 ? 0 : (int)Math.Round(100.0 * part / whole);

    private static int PassRate(IReadOnlyList<Result> results) => Percent(results.Count(result => result.IsPass), results.Count);

    private static (int Minutes, int Times, int Rate) Sum(IEnumerable<Lesson> lessons)
    {
        var all = lessons.ToList();
        return (all.Sum(lesson => lesson.Minutes), all.Count, Percent(all.Count(lesson => lesson.Verdict.IsPass), all.Count));
    }

    /// <summary>Every attempt in a car, oldest first.</summary>
    private List<Result> Results(Account account, int subject) =>
    [
        .. from lesson in records.LessonsOf(account)
           where lesson.Ground.Subject == subject
           orderby lesson.Start
           from attempt in lesson.Verdict.Attempts
           select new Result(attempt.Item.Name, lesson.Verdict.Passes(attempt.Score), attempt.Deductions),
    ];

    private RealProjectData Progress(Account account, int subject)
    {
        var results = Results(account, subject);
        var items =
            from name in Grounds.ForSubject(subject)?.Items.Select(item => item.Name).Distinct() ?? []
            let attempts = results.FindAll(result => result.Item == name)
            select new RealProjectDto
            {
                ProjectName = name,
                PracticeCount = attempts.Count,
                PassCount = attempts.Count(attempt => attempt.IsPass),
                PassRate = PassRate(attempts),
            };
        return new() { RealProjectDtoList = { items }, TotalRate = PassRate(results) };
    }

    private IEnumerable<EasyWrongDto> Faults(Account account, EasyWrongRe query) => Results(account, query.ProjectType)
        .Where(result => result.Item == query.ProjectName).SelectMany(result => result.Deductions)
        .CountBy(deduction => deduction.Text).OrderByDescending(fault => fault.Value)
        .Select(fault => new EasyWrongDto { Text = fault.Key, Count = fault.Value });

    private int Forecast(Account account, int subject) => PassRate([.. Results(account, subject).TakeLast(RecentAttempts)]);

    private UserInformationProto Totals(Account account)
    {
        var real = Sum(records.LessonsOf(account));
        var exams = Sum(records.PracticeOf(account).Where(lesson => lesson.Verdict.IsExam));
        var study = Sum(records.PracticeOf(account).Where(lesson => !lesson.Verdict.IsExam));
        return new()
        {
            RealRecordByUser = new() { TotalTime = real.Minutes, Times = real.Times },
            SimulateExamRecordByUser = new() { TotalTime = exams.Minutes, Times = exams.Times, Rate = exams.Rate },
            SimulatePracticeRecordByUser = new() { TotalTime = study.Minutes, Times = study.Times, Rate = study.Rate },
        };
    }

    private sealed record Result(string Item, bool IsPass, IReadOnlyList<Deduction> Deductions);
}
