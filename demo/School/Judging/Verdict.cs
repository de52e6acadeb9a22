namespace Chenglan.Demo;

/// <summary>What the judge makes of a whole drive.</summary>
public sealed record Verdict(int Subject, int StudyType, IReadOnlyList<Attempt> Attempts)
{
    private const int GroundPassMark = 80, RoadPassMark = 90;

    public bool IsExam => StudyType == Messages.StudyType.Exam;

    public IEnumerable<Deduction> Deductions => Attempts.SelectMany(attempt => attempt.Deductions);

    /// <summary>An exam counts every deduction in full; study averages the items. Doing no item earns nothing.</summary>
    public int Score => Attempts switch
    {
        [] => 0,
        _ when IsExam => Math.Max(0, Attempt.FullMarks - Deductions.Sum(deduction => deduction.Points)),
        _ => (int)Math.Round(Attempts.Average(attempt => attempt.Score)),
    };

    public bool IsPass => Score >= (Subject == Messages.Subject.Two ? GroundPassMark : RoadPassMark);
}
