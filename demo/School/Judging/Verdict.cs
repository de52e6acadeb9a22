namespace Chenglan.Demo;

/// <summary>What the judge makes of a whole drive.</summary>
public sealed record Verdict(int Subject, int StudyType, IReadOnlyList<Attempt> Attempts)
{
    private const int GroundPassMark = 80, RoadPassMark = 90;

    public bool IsExam => StudyType == Messages.StudyType.Exam;

    public IEnumerable<Deduction> Deductions => Attempts.SelectMany(attempt => attempt.Deductions);

    /// <summary>Full marks less every deduction. Doing no item earns nothing.</summary>
    public int Score => Attempts is [] ? 0 : Deduction.MarksLeftAfter(Deductions);

    /// <summary>What the score comes from, a line for each kind of fault.</summary>
    public string Details => Attempts is [] ? "未进行任何项目，不计分" : string.Join('\n', Deductions.CountBy(fault => fault.Text)
        .Select(fault => fault.Value > 1 ? $"{fault.Key}（{fault.Value}次）" : fault.Key));

    public bool IsPass => Score >= (Subject == Messages.Subject.Two ? GroundPassMark : RoadPassMark);
}
