/*
 * Computes its figures afresh from RecordService at each request and stores none. Progress,
 * frequent faults and the forecast rest on `Attempts`, which covers lessons in cars only, while
 * `Totals` counts whole lessons and includes simulated ones. Attempts are rated by being clean,
 * lessons by their verdict.
 */
namespace Chenglan.Demo;

/// <summary>Works a user's progress, faults, pass rate and totals out of their records. Only a clean attempt passes.</summary>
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

    /// <summary>
    /// Nothing tried gives 0 rather than a division by zero. Halves round to the even number: 1 of
    /// 8 is 12.5 and gives 12, 3 of 8 is 37.5 and gives 38.
    /// </summary>
    private static int Percent(int part, int whole) => whole == 0 ? 0 : (int)Math.Round(100.0 * part / whole);

    private static int PassRate(List<Attempt> attempts) => Percent(attempts.Count(attempt => attempt.IsClean), attempts.Count);

    /// <summary>
    /// Minutes are rounded up per lesson before they are added, so two lessons of 10.2 minutes make
    /// 22.
    /// </summary>
    private static (int Minutes, int Times, int Rate) Sum(IEnumerable<Lesson> lessons)
    {
        var all = lessons.ToList();
        return (all.Sum(lesson => lesson.Minutes), all.Count, Percent(all.Count(lesson => lesson.Verdict.IsPass), all.Count));
    }

    /// <summary>Every attempt in a car, oldest first.</summary>
    private List<Attempt> Attempts(Account account, int subject) =>
    [
        .. from lesson in records.LessonsOf(account)
           where lesson.Ground.Subject == subject
           orderby lesson.Start
           from attempt in lesson.Verdict.Attempts
           select attempt,
    ];

    private RealProjectData Progress(Account account, int subject)
    {
        var all = Attempts(account, subject);
        // A name shared by several items gives one row, and an item never tried shows zeros. A
        // subject without a ground gives no rows.
        var items =
            from name in Grounds.ForSubject(subject)?.Items.Select(item => item.Name).Distinct() ?? []
            let attempts = all.FindAll(attempt => attempt.Item.Name == name)
            select new RealProjectDto
            {
                ProjectName = name,
                PracticeCount = attempts.Count,
                PassCount = attempts.Count(attempt => attempt.IsClean),
                PassRate = PassRate(attempts),
            };
        // The total weighs items by their attempts: 9 clean of 10 and 0 of 2 give 75, not the mean
        // of 90 and 0.
        return new() { RealProjectDtoList = { items }, TotalRate = PassRate(all) };
    }

    /// <summary>
    /// Counts deductions, not attempts, so an attempt with two different faults adds to both.
    /// </summary>
    private IEnumerable<EasyWrongDto> Faults(Account account, EasyWrongRe query) => Attempts(account, query.ProjectType)
        .Where(attempt => attempt.Item.Name == query.ProjectName).SelectMany(attempt => attempt.Deductions)
        .CountBy(deduction => deduction.Text).OrderByDescending(fault => fault.Value)
        .Select(fault => new EasyWrongDto { Text = fault.Key, Count = fault.Value });

    /// <summary>
    /// Attempts come oldest first, so the last 30 are the latest. With fewer, all count.
    /// </summary>
    private int Forecast(Account account, int subject) => PassRate([.. Attempts(account, subject).TakeLast(RecentAttempts)]);

    private UserInformationProto Totals(Account account)
    {
        var real = Sum(records.LessonsOf(account));
        // Practice is split by its verdict into exams and study, so each simulated lesson falls
        // into exactly one of the two sums.
        var exams = Sum(records.PracticeOf(account).Where(lesson => lesson.Verdict.IsExam));
        var study = Sum(records.PracticeOf(account).Where(lesson => !lesson.Verdict.IsExam));
        return new()
        {
            RealRecordByUser = new() { TotalTime = real.Minutes, Times = real.Times },
            SimulateExamRecordByUser = new() { TotalTime = exams.Minutes, Times = exams.Times, Rate = exams.Rate },
            SimulatePracticeRecordByUser = new() { TotalTime = study.Minutes, Times = study.Times, Rate = study.Rate },
        };
    }
}
